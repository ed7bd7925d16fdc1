using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Construction;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Track.Launchers.TurnPads;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// The opponent's copy of the course, one lane over and inactive until the race starts. The
/// endgame course and the chest construction are not copied: the player's one widens to hold both lanes, and the scene must
/// hold one course for the endgame zone to find.
/// </summary>
internal static class RaceLane
{
    public const string Name = "aiPath";

    /// <summary>
    /// A premade course runs straight, so its lane is the course moved over by the offset. Where
    /// turning pads take it across the track, each lane's pads are left to its own runner.
    /// </summary>
    public static GameObject Copy(Transform course, Vector3 offset)
    {
        var lane = EngineObject.Instantiate(course.gameObject, course.position + offset, course.rotation);
        lane.name = Name;
        lane.SetActive(false);
        StripEnding(lane);
        OwnTurningPads(course.gameObject, TurnLane.Player);
        OwnTurningPads(lane, TurnLane.Opponent);
        return lane;
    }

    /// <summary>
    /// A generated course bends, and a course moved over as a whole would drift into the player's
    /// lane after a turn: every placed pattern is laid again where it stands, its pieces moved
    /// <paramref name="across"/> to the right of its own spline, so the lane follows each bend.
    /// </summary>
    public static GameObject Lay(LevelGenerator generator, PatternLibrary library, float across)
    {
        var lane = new GameObject(Name);
        lane.SetActive(false);
        foreach (var placed in generator.gameObject.GetComponentsInChildren<Pattern>(true))
        {
            if (library.LaneTemplate(placed.name, across) is not { } template)
                continue;
            EngineObject.Instantiate(template, placed.transform.position, placed.transform.rotation, lane.transform);
        }
        StripEnding(lane);
        return lane;
    }

    static void StripEnding(GameObject lane)
    {
        foreach (var builder in lane.GetComponentsInChildren<EndgameCourse>(true))
            Discard(builder.gameObject);
        foreach (var builder in lane.GetComponentsInChildren<PatternEndgameCourse>(true))
            Discard(builder.gameObject);
        foreach (var site in lane.GetComponentsInChildren<ConstructionEnding>(true))
            Discard(site.gameObject);
    }

    static void OwnTurningPads(GameObject course, TurnLane lane)
    {
        foreach (var pad in course.GetComponentsInChildren<TurnPad>(true))
            pad.Lane = lane;
        foreach (var pad in course.GetComponentsInChildren<PlayerTurnPad>(true))
            pad.Lane = lane;
    }

    static void Discard(GameObject part)
    {
        part.SetActive(false);
        EngineObject.Destroy(part);
    }
}
