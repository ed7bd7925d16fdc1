/*
 * Tests the JSON dump of a running level: that it repeats exactly, lists patterns and objects in
 * the expected shape, rounds its numbers and refuses runs it cannot describe. The Dump helper
 * starts a LevelRun and asks LevelTools to dump it, returning the exit code and both texts. Some
 * tests use the shipped content, others a temporary copy of the base content that they may break.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools;
using BrikHill.Game.Tests.Level.Authored;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed partial class LevelDumpTests
{
    /// <summary>
    /// The level asked for and the level started can differ through startedAt, which is how a
    /// mismatch is tested.
    /// </summary>
    static (int ExitCode, string Output, string Error) Dump(LevelContentResult content, int screenLevel, bool generated = false, int? startedAt = null)
    {
        // Screen levels count from 1 and runs from 0, so screen level 9 starts index 8.
        using var run = new LevelRun(content, (startedAt ?? screenLevel) - 1, generated);
        var output = new StringWriter();
        var error = new StringWriter();
        var exitCode = LevelTools.Dump(screenLevel, run.Runtime.Runtime, output, error);
        return (exitCode, output.ToString(), error.ToString());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(9, true)]
    public void Two_runs_of_a_level_dump_the_same_text(int screenLevel, bool generated)
    {
        // Each call starts and disposes its own run, so equal text cannot come from state carried
        // over.
        var first = Dump(LevelContentLoader.Shipped, screenLevel, generated);
        var second = Dump(LevelContentLoader.Shipped, screenLevel, generated);

        Assert.Equal(0, first.ExitCode);
        Assert.Equal(first.Output, second.Output);
    }

    [Fact]
    public void The_premade_dump_lists_the_placed_patterns_and_their_objects()
    {
        using var content = Fixtures.CopyOfBase();

        var (exitCode, output, _) = Dump(LevelContentLoader.Load(content.Folder), screenLevel: 1);

        Assert.Equal(0, exitCode);
        using var dump = JsonDocument.Parse(output);
        Assert.Equal("Premade 0", dump.RootElement.GetProperty("scene").GetString());
        var patterns = dump.RootElement.GetProperty("patterns").EnumerateArray().ToList();
        Assert.Equal(["start", "wall-1", "wall-3", "floor", "finish"], patterns.Select(p => p.GetProperty("name").GetString()));
        // Only the pattern called floor stands on floor 1; the finish after it is back on 0.
        Assert.Equal([0, 0, 0, 1, 0], patterns.Select(p => p.GetProperty("floor").GetInt32()));
        // Single also fails the test if the pattern holds a second obstacle.
        var wall = patterns[1].GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("tag").GetString() == "Obstacle");
        Assert.Equal("wall[2]/0", wall.GetProperty("path").GetString());
        var position = wall.GetProperty("position").EnumerateArray().Select(n => n.GetDouble()).ToList();
        // The wall's centre is half a stair above the ground; the tolerance allows for rounding to
        // three decimals.
        Assert.Equal([0, TrackUnits.StairHeight / 2f, 11.25], position, (a, b) => Math.Abs(a - b) < 1e-4);
    }

    [Fact]
    public void Numbers_are_rounded_to_three_decimals()
    {
        var (_, output, _) = Dump(LevelContentLoader.Shipped, screenLevel: 9, generated: true);

        Assert.DoesNotMatch(LongDecimal(), output);
        // A small negative such as -0.0001 would round to negative zero and print as -0.
        Assert.DoesNotContain("-0,", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_started_at_another_level_is_refused()
    {
        // The run plays level 3 while the dump is asked for level 2, and nothing may be written to
        // the output.
        var (exitCode, output, error) = Dump(LevelContentLoader.Shipped, screenLevel: 2, startedAt: 3);

        Assert.Equal(1, exitCode);
        Assert.Empty(output);
        Assert.Contains("not at level 2", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_of_broken_content_is_refused_with_its_faults()
    {
        using var content = Fixtures.CopyOfBase(("broken/missing-field.json", "patterns/zz.json"));

        // The load result carries its faults into the run, and the dump reports them instead of a
        // level.
        var (exitCode, _, error) = Dump(LevelContentLoader.Load(content.Folder), screenLevel: 1);

        Assert.Equal(1, exitCode);
        Assert.Contains("patterns[0].objects[0].length: is missing", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Matches a digit, a point and four more digits, so 1.234 passes and 1.2345 is caught.
    /// </summary>
    [GeneratedRegex(@"\d\.\d{4}")]
    private static partial Regex LongDecimal();
}
