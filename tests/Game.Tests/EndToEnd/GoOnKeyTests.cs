using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The shipped first level played from the keyboard: Space starts it from the start screen and
/// resumes it from the pause card, and the press that went on is not also a press in play.
/// </summary>
public sealed class GoOnKeyTests
{
    [Fact]
    public void Space_starts_the_level_without_a_press_on_the_track_and_resumes_a_paused_level()
    {
        var keys = new ScreenTouch();
        using var level = new PlayedLevel(0, input: keys);
        Assert.True(level.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
        var input = level.Runtime.Runtime.Input;

        keys.Space = true;
        Assert.True(level.Runtime.StepUntil(() => level.State == GameState.Gameplay, 60), "Space on the start screen did not start the level.");
        level.Runtime.Step(20);
        Assert.False(input.pointerHeld, "The Space that started the level is also held on the track.");
        keys.Space = false;
        level.Runtime.Step();
        keys.Space = true;
        level.Runtime.Step();
        Assert.True(input.pointerHeld, "A new Space press in play does not reach the track.");
        keys.Space = false;
        level.Runtime.Step();

        level.Runtime.Runtime.ReportFocus(false);
        Assert.Equal(GameState.Pause, level.State);
        keys.Space = true;
        level.Runtime.Step();
        keys.Space = false;
        level.Runtime.Step();

        Assert.Equal(GameState.Gameplay, level.State);
        var z = level.Player.transform.position.Z;
        level.Runtime.Step(10);
        Assert.True(level.Player.transform.position.Z > z, "The runner did not go on after Space resumed it.");
        BetweenLevels.AssertNoErrorLines(level);
    }
}
