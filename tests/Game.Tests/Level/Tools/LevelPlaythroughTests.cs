/*
 * Plays whole levels frame by frame and checks what the playthrough reports: outcome, frames,
 * fingerprint, generated route and race place. A PlaythroughCase names the level, the cohort and
 * whether the generator is on; LevelPlaythrough.Play runs it on the given scenes within a frame
 * budget. Most tests use the shipped levels, and one plays a level written by BrickBudgetTests.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Definitions;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Tools.Playthrough;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class LevelPlaythroughTests
{
    /// <summary>
    /// The limit handed to every playthrough here.
    /// </summary>
    const int FrameBudget = 3000;

    [Fact]
    public void A_shipped_level_is_won_when_the_next_one_starts()
    {
        var result = LevelPlaythrough.Play(new PlaythroughCase(2, null, UseAutoGenerator: false), GameBuild.Scenes(LevelScenes.Definitions()), FrameBudget);

        Assert.Equal(PlaythroughOutcome.Won, result.Outcome);
        // Below the limit, so the win came before the frames ran out.
        Assert.InRange(result.Frames, 1, FrameBudget - 1);
    }

    [Fact]
    public void The_fingerprint_is_the_same_for_the_same_run_and_tells_another_run_apart()
    {
        var scenes = GameBuild.Scenes(LevelScenes.Definitions());
        // The level and scenes stay the same, so only the cohort can change the fingerprint.
        string Fingerprint(string? cohort) => LevelPlaythrough.Play(new PlaythroughCase(2, cohort, UseAutoGenerator: false), scenes, FrameBudget).Fingerprint;

        var first = Fingerprint(null);

        // Sixteen lowercase hexadecimal digits.
        Assert.Matches("^[0-9a-f]{16}$", first);
        Assert.Equal(first, Fingerprint(null));
        Assert.NotEqual(first, Fingerprint(PlaythroughSuite.RaceCohort));
    }

    [Fact]
    public void A_level_with_a_wall_and_no_bricks_is_failed()
    {
        // The folder replaces the first premade level, which is why the case below plays level 1.
        using var content = BrickBudgetTests.ContentWith(["b-wall-2"]);
        var scenes = GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Load(content.Folder)));

        var result = LevelPlaythrough.Play(new PlaythroughCase(1, null, UseAutoGenerator: false), scenes, FrameBudget);

        Assert.Equal(PlaythroughOutcome.Failed, result.Outcome);
    }

    [Fact]
    public void A_generated_level_reports_its_ground_route_and_the_budget_walks_it()
    {
        var content = LevelContentLoader.Shipped.Content!;
        var library = content.Library;
        static HashSet<string> Names(IEnumerable<NameRef> refs) => [.. refs.Select(r => r.Name)];

        var result = LevelPlaythrough.Play(new PlaythroughCase(30, null, UseAutoGenerator: true), GameBuild.Scenes(LevelScenes.Definitions()), FrameBudget);

        var route = result.GeneratedRoute;
        Assert.Contains(route[0], Names(library.StartingLinePatterns));
        Assert.Contains(route[^1], Names(library.FinishLinePatterns));
        // Everything between the starting line and the finish must come from the premade patterns
        // or the starting bricks.
        Assert.All(route.Skip(1).SkipLast(1), name => Assert.Contains(name, Names(library.PremadePatterns.Concat(library.StartingBricks))));
        // Walks the route that was really played, so the budget covers the level the generator
        // chose in this run.
        var budget = PlayedBudget.Of(result, content);
        Assert.True(budget.Collected > budget.Needed, $"{budget.Collected} bricks laid out for {budget.Needed} needed");
        Assert.Empty(budget.Shortfalls);
    }

    [Fact]
    public void A_premade_level_with_the_generator_on_reports_no_generated_route()
    {
        var result = LevelPlaythrough.Play(new PlaythroughCase(2, null, UseAutoGenerator: true), GameBuild.Scenes(LevelScenes.Definitions()), FrameBudget);

        // Level 2 comes before the generator takes over, so switching it on changes nothing here.
        Assert.Empty(result.GeneratedRoute);
    }

    [Theory]
    [InlineData(30, true, PlaythroughSuite.RaceCohort, true)]
    [InlineData(2, false, PlaythroughSuite.RaceCohort, true)]
    [InlineData(30, true, null, false)]
    public void A_won_level_reports_a_place_only_when_an_opponent_raced(int level, bool useAutoGenerator, string? cohort, bool raced)
    {
        var result = LevelPlaythrough.Play(new PlaythroughCase(level, cohort, useAutoGenerator), GameBuild.Scenes(LevelScenes.Definitions()), FrameBudget);

        Assert.Equal(PlaythroughOutcome.Won, result.Outcome);
        // Level 30 is won with and without the race cohort, but has a place only with it.
        Assert.Equal(raced, result.Place != RacePlace.None);
    }

    // The generator takes over after level 7 (index 6), not at it.
    [Theory]
    [InlineData(7, false, false, 6)]
    [InlineData(7, true, false, 6)]
    [InlineData(8, true, true, 7)]
    [InlineData(28, false, false, 19)]
    public void A_case_knows_which_level_plays(int level, bool useAutoGenerator, bool playsGenerated, int premadeIndex)
    {
        var played = new PlaythroughCase(level, null, useAutoGenerator);

        // The premade index is level minus one at first, 6 for level 7, and is set even when a
        // generated level plays; level 28 gives 19, so later levels do not follow that sum.
        Assert.Equal((playsGenerated, premadeIndex), (played.PlaysGenerated, played.PremadeIndex));
    }
}
