/*
 * Checks that a generated level takes its patterns and settings from loaded content, and that the
 * shipped content yields a complete track. Each test starts a LevelRun with the generator switched
 * on, steps it through GeneratedLevel until the generator reports ready, then reads the generator
 * or the tagged objects in the scene.
 */
using System.Numerics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Generation;

namespace BrikHill.Game.Tests.Level.Authored;

public sealed class LevelContainerTests
{
    /// <summary>
    /// The scene has to be active before Instance is read. Being active is not being ready, so up
    /// to ten more frames may pass.
    /// </summary>
    static LevelGenerator GeneratedLevel(LevelRun run)
    {
        Assert.Equal(LevelRouting.GeneratedLevelScene, run.StepUntilLevelScene());
        var generator = LevelGenerator.Instance!;
        Assert.True(run.Runtime.StepUntil(() => generator.IsReady, maxFrames: 10), "The generator never got ready.");
        return generator;
    }

    [Fact]
    public void The_generator_is_filled_from_the_content()
    {
        using var content = Fixtures.CopyOfBase();
        using var run = new LevelRun(LevelContentLoader.Load(content.Folder), level: 8, generated: true);

        var generator = GeneratedLevel(run);

        Assert.Equal(["flat-10", "wall-1"], generator.Patterns.StartingBricks.Select(d => d.Pattern!.name));
        Assert.Equal(["floor"], generator.Patterns.AerialPatterns.Select(d => d.Pattern!.name));
        Assert.Equal(2, generator.PremadeLevels.Length);
        var parameters = Assert.Single(generator.SplineParameters);
        Assert.Equal(10f, parameters.LengthPatternMin);
        Assert.Equal(200f, parameters.LengthTotal);
    }

    [Fact]
    public void The_shipped_library_generates_a_level_that_ends_where_its_track_ends()
    {
        using var run = new LevelRun(LevelContentLoader.Shipped, level: 12, generated: true);

        var generator = GeneratedLevel(run);

        Assert.Single(run.Tagged("FinishLine"));
        var end = Assert.Single(run.Tagged("EndGame")).transform.position;
        var trackEnd = generator.Spline!.GetPointPosition(generator.Spline.pointCount - 1, SplineSpace.World);
        // Only X and Z are compared, so a height difference between marker and track end does not
        // fail the test.
        Assert.True(Vector2.Distance(new(end.X, end.Z), new(trackEnd.X, trackEnd.Z)) < 0.01f, $"The track ends at {trackEnd}, its end marker is at {end}.");
        Assert.NotEmpty(run.Tagged("pickupBrick"));
    }
}
