using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>The whole loop a player goes round, booted for real and played by the built-in player.</summary>
public sealed class WinToNextLevelTests
{
    static readonly int FirstGeneratedLevel = new GeneralConfig().UseGenerateLevelsFrom + 1;

    static GeneralConfig GeneratedFrom(int level) => new() { UseAutoGenerator = true, UseGenerateLevelsFrom = level };

    public static TheoryData<int, GeneralConfig?, bool, bool> Levels => new()
    {
        // the level (0-based), the record, whether it is generated, whether the next one is
        { 0, null, false, false },
        { 1, null, false, false },
        // Past the threshold with the generator on, both this level and the next are generated.
        { FirstGeneratedLevel + 20, new GeneralConfig { UseAutoGenerator = true }, true, true },
        // A threshold of the record's own: the level after it is the first generated.
        { 2, GeneratedFrom(2), false, true },
        { 3, GeneratedFrom(2), true, true },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void From_the_start_screen_a_tap_plays_the_level_to_a_win_and_the_win_screen_leads_to_the_next_level(int level, GeneralConfig? config, bool generated, bool nextGenerated)
    {
        using var played = new PlayedLevel(level, configure: config is null ? null : kit => kit.SetRecord(config));
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(level), 120), "The level opened without its start screen.");
        var sceneOfLevel = generated ? LevelRouting.GeneratedLevelScene : $"Premade {level}";
        var sceneOfNext = nextGenerated ? LevelRouting.GeneratedLevelScene : $"Premade {level + 1}";
        Assert.Equal(sceneOfLevel, SceneManager.GetActiveScene().name);

        Assert.True(played.Runtime.StepUntil(() => GamePlay.IsRunning, 120), "The tap on the start screen never started play.");
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), $"Level {level} was never won: the game is in {played.State}.");
        Assert.False(played.Player.CollisionDetector!.Failed);
        Assert.Equal(level + 1, GameManager.Instance!.Progress.lastPlayedMapNumber);

        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(level + 1), 600), "The win screen never led to the next level's start screen.");
        Assert.Equal(sceneOfNext, SceneManager.GetActiveScene().name);
        BetweenLevels.AssertNoErrorLines(played);
    }
}
