/*
 * Runs the level check as a command would, reading its exit code and the text it writes. Sound
 * content returns 0 and reports to the output only; faulty content returns 1 and lists its faults
 * on the error writer, one to a line, with a closing count.
 */
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools;
using BrikHill.Game.Tests.Level.Authored;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class LevelCheckTests
{
    [Fact]
    public void The_shipped_content_passes_the_check()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        // Without a folder the check reads the shipped content.
        Assert.Equal(0, LevelTools.Check(output, error));
        Assert.Contains("is sound", output.ToString(), StringComparison.Ordinal);
        Assert.Empty(error.ToString());
    }

    [Fact]
    public void Every_fault_is_printed_with_its_file_and_path()
    {
        // Each added file brings one fault, one in a pattern and one in a level, so the closing
        // line must count 2.
        using var content = Fixtures.CopyOfBase(("broken/unknown-kind.json", "patterns/zz.json"), ("broken/level-unknown-pattern.json", "levels/premade-01.json"));
        var error = new StringWriter();

        Assert.Equal(1, LevelTools.Check(TextWriter.Null, error, content.Folder));

        var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The list of kinds is taken from the factories, so adding a kind does not break this
        // test.
        Assert.Contains($"{content.PathOf("patterns/zz.json")}: patterns[0].objects[1].kind: is not a known kind: \"cannon\" (the kinds are {string.Join(", ", PieceFactories.Standard.Kinds)})", lines);
        Assert.Contains(lines, line => line.StartsWith($"{content.PathOf("levels/premade-01.json")}: sections[1].pattern: ", StringComparison.Ordinal));
        Assert.EndsWith("has 2 faults.", lines[^1], StringComparison.Ordinal);
    }
}
