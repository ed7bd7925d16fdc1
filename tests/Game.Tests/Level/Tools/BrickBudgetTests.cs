/*
 * Tests the count of bricks a runner holds on reaching each wall or gap of a level. ContentWith
 * writes a first level made of named patterns into a temporary copy of the base content, and
 * BudgetOf loads it and computes its budget. The tests then read the shortfalls, or run the whole
 * level check on the same folder.
 */
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools;
using BrikHill.Game.Level.Tools.Budget;
using BrikHill.Game.Tests.Level.Authored;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class BrickBudgetTests
{
    // Each wall of two stairs, or gap of two bricks, wants 2 + BrickBudget.Margin = 4 bricks in hand.
    [Theory]
    [InlineData("b-bricks-2x2 b-wall-2", "")]
    [InlineData("b-bricks-3 b-wall-2", "sections[1]")]
    [InlineData("b-wall-then-bricks", "sections[0]")]
    [InlineData("b-row-across-wall", "sections[0]")]
    [InlineData("b-bricks-3 b-row-across-wall", "")]
    [InlineData("b-bricks-3 b-bricks-3 b-wall-2 b-wall-2", "")]
    [InlineData("b-bricks-3 b-bricks-3 b-wall-2 b-wall-2 b-wall-2", "sections[4]")]
    [InlineData("b-bricks-2x2 b-gap-2", "")]
    [InlineData("b-bricks-3 b-gap-2", "sections[1]")]
    [InlineData("b-easier-wall", "sections[0]")]
    [InlineData("b-bricks-2x2 b-easier-wall", "")]
    [InlineData("b-easier-bricks", "sections[0]")]
    public void A_wall_or_gap_reached_with_too_few_bricks_is_a_fault(string sections, string shortAt)
    {
        // Three stacks of bricks show the sum: 3 + 3 gives 6, the first wall leaves 4, the second
        // leaves 2, and a third wall, at sections[4], finds 2 where 4 are wanted.
        var budget = BudgetOf(sections.Split(' '));

        // An empty expectation splits into no entries, which means no shortfall at all.
        Assert.Equal(shortAt.Split(' ', StringSplitOptions.RemoveEmptyEntries), budget.Shortfalls.Select(fault => fault.Path));
    }

    [Fact]
    public void A_fault_names_the_level_the_wall_and_the_stack()
    {
        var budget = BudgetOf(["b-bricks-3", "b-wall-2"]);

        var fault = Assert.Single(budget.Shortfalls);
        Assert.EndsWith("premade-00.json: sections[1]: wall[1] of b-wall-2 needs 2 bricks and 2 to spare, but the stack holds 3", fault.ToString(), StringComparison.Ordinal);
        // Needed counts the wall's own 2 bricks without the 2 to spare, so 3 collected against 2
        // needed is still a fault.
        Assert.Equal((3, 2), (budget.Collected, budget.Needed));
    }

    [Fact]
    public void The_check_fails_on_a_level_short_of_bricks()
    {
        using var content = ContentWith(["b-wall-2"]);
        var error = new StringWriter();

        Assert.Equal(1, LevelTools.Check(TextWriter.Null, error, content.Folder));
        Assert.Contains("sections[0]: wall[1] of b-wall-2 needs 2 bricks", error.ToString(), StringComparison.Ordinal);
    }

    static LevelBrickBudget BudgetOf(string[] sections)
    {
        using var folder = ContentWith(sections);
        var content = LevelContentLoader.Load(folder.Folder).Content ?? throw new InvalidOperationException("The fixture content has faults.");
        // The budget is worked out before the temporary folder is disposed on return.
        return BrickBudget.Of(content.PremadeLevels[0], content);
    }

    /// <summary>The base content with the budget patterns and a first level of <paramref name="sections"/>.</summary>
    internal static TemporaryContent ContentWith(string[] sections)
    {
        // The caller owns the returned folder and must dispose it.
        var content = Fixtures.CopyOfBase(("budget/patterns.json", "patterns/budget.json"));
        // With two dollar signs only double braces insert a value, so the single ones stay as
        // JSON.
        var list = string.Join(", ", sections.Select(name => $$"""{ "pattern": "{{name}}" }"""));
        // Replaces the base content's own first level, so sections[0] in a fault is the first name
        // passed in.
        File.WriteAllText(content.PathOf("levels/premade-00.json"), $$"""{ "start": "start", "sections": [{{list}}], "end": "finish" }""");
        return content;
    }
}
