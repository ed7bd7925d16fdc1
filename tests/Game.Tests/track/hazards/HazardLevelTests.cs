/*
 * Plays the whole hazard level on autoplay, once without a cohort and once in race mode, and
 * checks how the runner got through. What the run is measured against is looked up before the
 * first step; two flags then collect events during the run, and the verdicts are read after it
 * stops.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards;

namespace BrikHill.Game.Tests.Track.Hazards;

public sealed class HazardLevelTests
{
    /// <summary>premade-05.json: the sixth level on screen.</summary>
    const int HazardLevel = 5;

    [Theory]
    [InlineData(null)]
    [InlineData("RaceMode")]
    public void TheAutoplayGetsThroughEveryHazardUnhurtAndIsCarriedOverTheLastGap(string? cohort)
    {
        using var level = new PlayedLevel(HazardLevel, cohort);
        var player = level.Player;
        var detector = player.CollisionDetector!;
        // Several exhausters may exist, so the one whose destination lies nearest the player's x
        // at the start is taken as the one in its lane.
        var exhauster = EngineObject.FindObjectsOfType<brickExhauster>().MinBy(e => MathF.Abs(e.destination!.position.X - player.transform.position.X))!;
        var landing = exhauster.LandingPoint(isOpponent: false);
        var opponent = EngineObject.FindObjectOfType<IACharacter>();
        var panes = EngineObject.FindObjectsOfType<LO_GlassObstacle>().Count;
        var knockedBack = false;
        var landed = false;

        // The flags are latched on each check because a knock-back or a touch of the landing point
        // may last only a moment. A missing opponent counts as finished: `null != false` is true.
        var done = level.Runtime.StepUntil(() =>
        {
            knockedBack |= detector.collided;
            landed |= Vector3.Distance(player.transform.position, landing) < 0.05f;
            return detector.failed || (player.transform.position.Z > landing.Z + 5f && opponent?.GameIsEnded != false);
        }, 3000);

        Assert.True(done, $"The runner stopped at {player.transform.position}, the opponent at {opponent?.transform.position}.");
        Assert.False(detector.failed);
        Assert.False(knockedBack);
        Assert.True(landed, "The runner got past the gap without the exhauster.");
        Assert.True(EngineObject.FindObjectsOfType<LO_GlassObstacle>().Count < panes, "No glass was broken on the way.");
    }
}
