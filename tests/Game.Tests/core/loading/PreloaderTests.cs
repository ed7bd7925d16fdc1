/*
 * Follows the loading screen from boot to its fade-out and checks that later loads, a repeated
 * stop or a new start leave it in the right state. Each test boots a game and takes the Preloader
 * instance. The fade is set off through the manager's LevelFinishedLoading or directly through
 * StopLoadingScreen, then advanced by stepping frames. Both the panel's active flag and the
 * colours' alpha are checked, because the panel is hidden only once the fade is over.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core.Loading;

public sealed class PreloaderTests
{
    // 0.1 s is six frames of 1/60 s; one more covers rounding in the frame times.
    const int FadeFrames = 7;

    [Fact]
    public void The_loading_screen_covers_the_window_from_boot_until_the_first_level_is_ready()
    {
        using var game = new BootedGame(startLevel: 2);
        Assert.Equal("Premade 2", game.ActiveScene);
        var preloader = Preloader.Instance;

        Assert.NotNull(preloader);
        // Living in the persistent scene lets the screen outlast the level scenes that are loaded
        // and dropped.
        Assert.Equal(SceneRegistry.PersistentSceneName, preloader.gameObject.scene?.name);
        Assert.True(preloader.loadingScreenPanel!.activeInHierarchy);
        Assert.Equal(Preloader.PanelColour, preloader.loadingImagePanel!.color);
        // The centre and points one unit in from two opposite corners must all hit the image, so
        // it spans the window and catches presses.
        var window = UiSystem.current.screenSize;
        foreach (var point in new[] { Vector2.One, window / 2f, window - Vector2.One })
            Assert.Same(preloader.loadingImagePanel, UiSystem.current.Raycast(point));
    }

    [Fact]
    public void The_first_level_ready_fades_the_screen_out_in_a_tenth_of_a_second_then_hides_it()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        var image = preloader.loadingImagePanel!;

        game.Manager.LevelFinishedLoading();
        // Three frames are about half of the fade, so alpha must lie strictly between its two
        // ends.
        game.Runtime.Step(3);
        Assert.True(preloader.loadingScreenPanel!.activeSelf);
        Assert.InRange(image.color.a, 0.01f, 0.99f);
        Assert.Equal(image.color.a, preloader.loadingLabel!.color.a, 3);

        game.Runtime.Step(FadeFrames - 3);
        Assert.Equal(0f, image.color.a);
        Assert.False(preloader.loadingScreenPanel.activeSelf);
        // With the screen hidden, a press at the centre no longer lands on it.
        Assert.Null(UiSystem.current.Raycast(UiSystem.current.screenSize / 2f));
    }

    [Fact]
    public void Later_levels_ready_leave_the_hidden_screen_hidden()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        game.Manager.LevelFinishedLoading();
        game.Runtime.Step(FadeFrames);

        game.Manager.ReloadLevel();
        game.Manager.LevelFinishedLoading();
        // Checking before each step catches a screen that flashes up briefly and is hidden again
        // by the end.
        for (var frame = 0; frame < FadeFrames * 2; frame++)
        {
            Assert.False(preloader.loadingScreenPanel!.activeInHierarchy);
            game.Runtime.Step();
        }
        Assert.Equal(0f, preloader.loadingImagePanel!.color.a);
    }

    [Fact]
    public void A_stop_during_the_fade_starts_it_again_and_still_hides_the_screen()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        game.Manager.LevelFinishedLoading();
        game.Runtime.Step(4);

        // The second stop begins again from full alpha. Four frames later, eight after the first
        // stop, the panel is still up, so the first fade did not finish it.
        preloader.StopLoadingScreen();
        Assert.Equal(1f, preloader.loadingImagePanel!.color.a);
        game.Runtime.Step(4);
        Assert.True(preloader.loadingScreenPanel!.activeSelf);
        game.Runtime.Step(FadeFrames - 4);
        Assert.False(preloader.loadingScreenPanel.activeSelf);
    }

    [Fact]
    public void Showing_the_screen_again_during_a_fade_keeps_it_shown_and_opaque()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        game.Manager.LevelFinishedLoading();
        game.Runtime.Step(3);

        preloader.StartLoadingScreen();
        // This is twice the fade's length, so a fade that was still running would have hidden the
        // panel by now.
        game.Runtime.Step(FadeFrames * 2);

        Assert.True(preloader.loadingScreenPanel!.activeSelf);
        Assert.Equal(Preloader.PanelColour, preloader.loadingImagePanel!.color);
        Assert.Equal(1f, preloader.loadingLabel!.color.a);
    }
}
