using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.BrickExhausters;
using BrikHill.Game.Track.Hazards.Glass;

namespace BrikHill.Game.Tests.Track.Hazards;

public sealed class HazardLevelTests
{
    /// <summary>premade-05.json: the sixth level on screen.</summary>
    const int HazardLevel = 5;

    /// <summary>premade-26.json: the last level.</summary>
    const int LastLevel = 26;

    /// <summary>How far before the last level's exhauster the climb of its tower starts.</summary>
    const float TowerRun = 12f;

    [Theory]
    [InlineData(null)]
    [InlineData("RaceMode")]
    public void The_autoplay_gets_through_every_hazard_unhurt_and_is_carried_over_the_last_gap(string? cohort)
    {
        using var level = new PlayedLevel(HazardLevel, cohort);
        var player = level.Player;
        var detector = player.CollisionDetector!;
        var exhauster = EngineObject.FindObjectsOfType<BrickExhauster>().MinBy(e => MathF.Abs(e.Destination!.position.X - player.transform.position.X))!;
        var landing = exhauster.LandingPoint(isOpponent: false);
        var opponent = EngineObject.FindObjectOfType<OpponentCharacter>();
        var panes = EngineObject.FindObjectsOfType<GlassObstacle>().Count;
        var knockedBack = false;
        var landed = false;

        var done = level.Runtime.StepUntil(() =>
        {
            knockedBack |= detector.Collided;
            landed |= Vector3.Distance(player.transform.position, landing) < 0.05f;
            return detector.Failed || (player.transform.position.Z > landing.Z + 5f && opponent?.GameIsEnded != false);
        }, 3000);

        Assert.True(done, $"The runner stopped at {player.transform.position}, the opponent at {opponent?.transform.position}.");
        Assert.False(detector.Failed);
        Assert.False(knockedBack);
        Assert.True(landed, "The runner got past the gap without the exhauster.");
        Assert.True(EngineObject.FindObjectsOfType<GlassObstacle>().Count < panes, "No glass was broken on the way.");
    }

    /// <summary>
    /// The last level's exhauster stands over the gap behind a tall tower. Carried from above the
    /// tower's face, a runner's straight flight to the landing dipped into the tower's top and knocked it back.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("RaceMode")]
    public void The_last_level_s_exhauster_carries_the_autoplay_over_its_gap_without_touching_the_tower(string? cohort)
    {
        using var level = new PlayedLevel(LastLevel, cohort);
        var player = level.Player;
        var detector = player.CollisionDetector!;
        var exhauster = EngineObject.FindObjectsOfType<BrickExhauster>().MinBy(e => MathF.Abs(e.Destination!.position.X - player.transform.position.X))!;
        var landing = exhauster.LandingPoint(isOpponent: false);
        // From the foot of the tower on: what comes before is another test's.
        var towerFoot = exhauster.transform.position.Z - TowerRun;
        Vector3? knockedBackAt = null;
        var landed = false;

        var done = level.Runtime.StepUntil(() =>
        {
            if (detector.Collided && player.transform.position.Z > towerFoot)
                knockedBackAt ??= player.transform.position;
            landed |= Vector3.Distance(player.transform.position, landing) < 0.05f;
            return detector.Failed || player.transform.position.Z > landing.Z + 5f;
        }, 3000);

        Assert.True(done, $"The runner stopped at {player.transform.position}.");
        Assert.False(detector.Failed);
        Assert.True(knockedBackAt is null, $"Knocked back at {knockedBackAt}.");
        Assert.True(landed, "The runner got past the gap without the exhauster.");
    }
}
