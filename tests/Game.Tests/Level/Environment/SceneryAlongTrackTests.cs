/*
 * Plays whole levels and checks that the background scenery stays off the track, the endgame
 * course and the opponent's lane. Played starts a level with fixed configuration, the test steps
 * it until the level or the race has come far enough, and Scenery then finds what the
 * BackgroundLoader shows. Clearance is measured on world bounds seen from above, through Distance
 * and Overlap. The lookups go through the running scene, so they hold only while the PlayedLevel
 * is alive and after it has been stepped.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.EndToEnd;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class SceneryAlongTrackTests
{
    // The track's own half width and a runner's shoulder beside it.
    const float Corridor = TrackUnits.TrackWidth / 2f + 1f;

    /// <summary>
    /// Without the generated flag no GeneralConfig is set, so the level runs on whatever
    /// configuration the kit holds otherwise. The environment settings apply in both cases.
    /// </summary>
    static PlayedLevel Played(int level, string? cohort = null, bool generated = true) => new(level, cohort, configure: kit =>
    {
        if (generated)
            kit.SetRecord(new GeneralConfig { UseAutoGenerator = true, UseGenerateLevelsFrom = 6, GeneratedLevelLength = 240 });
        kit.SetRecord(new EnvironmentsConfig { UseNewEnvironmnets = true, EnvironmentsChangeRate = 3 });
    });

    static GameObject Scenery => EngineObject.FindObjectOfType<BackgroundLoader>()!.CurrentlyLoadedEnvironment!;

    [Theory]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(20)]
    public void On_a_generated_level_the_scenery_flanks_the_bent_track_and_stands_on_neither_the_track_nor_the_endgame_course(int level)
    {
        using var played = Played(level);
        played.Runtime.Step(5);

        AssertClearOfTheLevel(level);
    }

    [Fact]
    public void The_scenery_kept_for_the_next_level_of_its_zone_follows_that_level_s_track()
    {
        using var played = Played(9);
        played.Runtime.Step(5);
        var kept = Scenery;
        // Remembered because the old generator stays ready until the new scene replaces it; the
        // wait below must not accept it.
        var first = LevelGenerator.Instance;

        GameManager.Instance!.CurrentLevel = 10;
        GameManager.Instance.LoadMainScene();
        Assert.True(played.Runtime.StepUntil(() => LevelGenerator.Instance is { IsReady: true } next && next != first, 900), "Level 10 never became ready.");
        played.Runtime.Step(5);

        // The same object must survive the change of level. Only then does the clearance check
        // show that kept scenery was laid out again for the new track.
        Assert.Same(kept, Scenery);
        AssertClearOfTheLevel(10);
    }

    // Levels the opponent wins, so it runs its whole lane to a step; level 13's scenery comes closest to its lane.
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, false)]
    [InlineData(9, true)]
    [InlineData(13, true)]
    [InlineData(23, true)]
    public void In_a_race_no_scenery_stands_on_or_over_the_way_the_opponent_runs_to_its_landing(int level, bool generated)
    {
        using var played = Played(level, Cohorts.RaceMode, generated);
        var opponent = EngineObject.FindObjectOfType<OpponentCharacter>()!;
        var run = new List<Vector3>();

        var landed = played.Runtime.StepUntil(() =>
        {
            // Recorded before the win is tested, so the run includes the landing position and the
            // failure message below has a last position to show.
            run.Add(opponent.transform.position);
            return opponent.GetComponent<OpponentCollisionDetector>() is { Won: true };
        }, BetweenLevels.FramesForALevel);

        Assert.True(landed, $"The opponent never landed on a step of level {level}; it stopped at {run[^1]}, the game in {played.State}.");
        var shown = Scenery.GetComponentsInChildren<MeshRenderer>(true).Where(piece => piece.gameObject.activeInHierarchy).ToList();
        Assert.NotEmpty(shown);
        // Compares with the positions the opponent really took, not with a computed lane. Height
        // is ignored, so a piece hanging over the lane counts as in the way too.
        var inTheWay = shown.Where(piece => run.Any(p => Distance(piece.bounds, p) < Corridor))
            .Select(piece => $"{piece.name} {piece.bounds.min}..{piece.bounds.max}").ToList();
        Assert.True(inTheWay.Count == 0, string.Join("\n", inTheWay));
    }

    static void AssertClearOfTheLevel(int level)
    {
        var track = LevelGenerator.Instance!.Spline!;
        var end = track.Evaluate(1).position;
        // Guards the test itself: along a straight track, scenery that ignored bends would pass as
        // well.
        Assert.True(MathF.Abs(end.X) > 10f, $"Level {level}'s track does not bend (it ends at {end}).");

        var scenery = Scenery.GetComponentsInChildren<MeshRenderer>(true);
        var shown = scenery.Where(piece => piece.gameObject.activeInHierarchy).Select(piece => piece.bounds).ToList();
        var course = EngineObject.FindObjectsOfType<EndgameCourse>()
            .SelectMany(builder => builder.gameObject.GetComponentsInChildren<MeshRenderer>()).Select(piece => piece.bounds).ToList();

        Assert.NotEmpty(course);
        // The total includes hidden pieces, so hiding most of the scenery can't pass for keeping
        // clear. More than half must show: 11 of 20 passes, 10 of 20 fails.
        Assert.True(shown.Count * 2 > scenery.Count, $"Only {shown.Count} of {scenery.Count} scenery pieces show.");
        // Some scenery must stand near the track's end, so the scenery follows the track all the
        // way round its bend.
        Assert.Contains(shown, box => Distance(box, end) < 40f);
        Assert.DoesNotContain(shown, box => OnTrack(track, box));
        Assert.DoesNotContain(shown, box => course.Any(step => Overlap(box, step)));
    }

    static bool OnTrack(Spline track, Bounds box)
    {
        // The length is cut to a whole number before doubling: 240.7 gives 480 samples, about half
        // a unit apart. The count is a divisor below, so the track must be at least 1 long.
        var samples = (int)track.CalculateLength() * 2;
        return Enumerable.Range(0, samples + 1).Any(i => Distance(box, track.Evaluate((double)i / samples).position) < Corridor);
    }

    // Seen from above: the scenery stands clear whatever its height.
    static float Distance(Bounds box, Vector3 point)
    {
        // Zero when the point lies within the box's span on this axis, otherwise the gap to the
        // nearer side: for a box from 2 to 4 and a point at 7, max(-5, 3) gives 3.
        var dx = MathF.Max(MathF.Max(box.min.X - point.X, point.X - box.max.X), 0f);
        var dz = MathF.Max(MathF.Max(box.min.Z - point.Z, point.Z - box.max.Z), 0f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>
    /// Seen from above, like Distance. The comparisons are strict, so boxes that merely touch along
    /// an edge don't overlap.
    /// </summary>
    static bool Overlap(Bounds a, Bounds b) =>
        a.min.X < b.max.X && a.max.X > b.min.X && a.min.Z < b.max.Z && a.max.Z > b.min.Z;
}
