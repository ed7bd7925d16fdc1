using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Construction;
using BrikHill.Game.Endgame.Course;

namespace BrikHill.Game.Level.Content.Scenes;

/// <summary>
/// The opponent's copy of the course, one lane over and inactive until the race starts. The
/// endgame course and the chest construction are not copied: the player's one widens to hold both lanes, and the scene must
/// hold one course for the endgame zone to find.
/// </summary>
internal static class RaceLane
{
    public const string Name = "aiPath";

    public static GameObject Copy(Transform course, Vector3 offset)
    {
        var lane = EngineObject.Instantiate(course.gameObject, course.position + offset, course.rotation);
        lane.name = Name;
        lane.SetActive(false);
        foreach (var builder in lane.GetComponentsInChildren<EngameInitializer>(true))
            Discard(builder.gameObject);
        foreach (var builder in lane.GetComponentsInChildren<LO_FinishLine>(true))
            Discard(builder.gameObject);
        foreach (var site in lane.GetComponentsInChildren<ConstructionEnding>(true))
            Discard(site.gameObject);
        return lane;
    }

    static void Discard(GameObject part)
    {
        part.SetActive(false);
        EngineObject.Destroy(part);
    }
}
