using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Core.Loading;

/// <summary>
/// Sets a level scene up for its cohort: in race mode the opponent and its path come on and the
/// level's bricks and obstacles are copied into a lane of the opponent's own; otherwise the
/// opponent is removed.
/// </summary>
public sealed class LevelManager : Component
{
    public const string RaceModeOffLine = "GM is null or race mode is off";

    public GameObject? AiPath;
    public GameObject? AiPlayer;
    public GameObject? PickUpBricks;
    public GameObject? Obstacles;
    public Vector3 StraightOffset;

    public GameObject? PickUpBricksClone { get; private set; }

    public GameObject? ObstaclesClone { get; private set; }

    protected override void Start()
    {
        if (!Cohort.Is(Cohorts.RaceMode))
        {
            Log.Trace(RaceModeOffLine);
            Destroy(AiPlayer);
            return;
        }
        if (AiPlayer.IsAlive())
            AiPlayer.SetActive(true);
        if (AiPath.IsAlive())
            AiPath.SetActive(true);
        PickUpBricksClone = CopyIntoOpponentLane(PickUpBricks);
        ObstaclesClone = CopyIntoOpponentLane(Obstacles);
    }

    // The lane's first piece is offset as a whole; the second runs along z, so it moves forward by the sideways offset.
    GameObject? CopyIntoOpponentLane(GameObject? group)
    {
        if (!group.IsAlive())
            return null;
        var copy = Instantiate(group, group.transform.position, Quaternion.Identity, transform);
        var lane = copy.transform;
        if (lane.childCount > 0)
            lane.GetChild(0).position += StraightOffset;
        if (lane.childCount > 1)
            lane.GetChild(1).position += new Vector3(0f, 0f, StraightOffset.X);
        return copy;
    }
}
