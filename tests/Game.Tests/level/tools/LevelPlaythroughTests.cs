/*
 * Plays whole levels without a player and checks how they end, then checks how a PlaythroughCase
 * picks its level. The played cases build the game's scenes from level content, shipped or made by
 * BrickBudgetTests.ContentWith, and pass them to LevelPlaythrough.Play with a limit on frames.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Level.Content;
using BrikHill.Game.Level.Content.Scenes;
using BrikHill.Game.Level.Tools.Playthrough;

namespace BrikHill.Game.Tests.Level.Tools;

public sealed class LevelPlaythroughTests
{
    const int FrameBudget = 3000;

    [Fact]
    public void A_shipped_level_is_won_when_the_next_one_starts()
    {
        var result = LevelPlaythrough.Play(new PlaythroughCase(2, null, UseAutoGenerator: false), GameBuild.Scenes(LevelScenes.Definitions()), FrameBudget);

        Assert.Equal(PlaythroughOutcome.Won, result.Outcome);
        // Staying below the budget shows that the win ended the run, not the frame limit.
        Assert.InRange(result.Frames, 1, FrameBudget - 1);
    }

    [Fact]
    public void A_level_with_a_wall_and_no_bricks_is_failed()
    {
        using var content = BrickBudgetTests.ContentWith(["b-wall-2"]);
        var scenes = GameBuild.Scenes(LevelScenes.Definitions(LevelContentLoader.Load(content.Folder)));

        var result = LevelPlaythrough.Play(new PlaythroughCase(1, null, UseAutoGenerator: false), scenes, FrameBudget);

        Assert.Equal(PlaythroughOutcome.Failed, result.Outcome);
    }

    // The generator takes over after level 7 (index 6), not at it.
    [Theory]
    [InlineData(7, false, false, 6)]
    [InlineData(7, true, false, 6)]
    [InlineData(8, true, true, 7)]
    [InlineData(28, false, false, 19)]
    public void A_case_knows_which_level_plays(int level, bool useAutoGenerator, bool playsGenerated, int premadeIndex)
    {
        // The premade index is the level minus one for 7 and 8, but level 28 maps to 19 instead of
        // 27.
        var played = new PlaythroughCase(level, null, useAutoGenerator);

        Assert.Equal((playsGenerated, premadeIndex), (played.PlaysGenerated, played.PremadeIndex));
    }
}
