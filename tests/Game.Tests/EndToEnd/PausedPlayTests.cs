/*
 * Takes the window's focus away two seconds into play and leaves the built-in player to resume the
 * level and win it.
 */
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

public sealed class PausedPlayTests
{
    [Fact]
    public void A_level_paused_by_the_window_losing_focus_is_resumed_by_the_built_in_player_and_won()
    {
        using var played = new PlayedLevel(0);
        Assert.True(played.Runtime.StepUntil(() => GamePlay.IsRunning, 120), "Play never started.");
        played.Runtime.Step(120);

        played.Runtime.Runtime.ReportFocus(false);
        // No frame is stepped in between, so the pause has to take effect within the focus report
        // itself.
        Assert.Equal(GameState.Pause, played.State);

        Assert.True(played.Runtime.StepUntil(() => played.State == GameState.Gameplay, 300), "The built-in player never resumed the paused level.");
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), "The resumed level was never won.");
        BetweenLevels.AssertNoErrorLines(played);
    }
}
