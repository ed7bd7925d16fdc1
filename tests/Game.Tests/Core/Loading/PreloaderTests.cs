/*
 * Drives the loading screen frame by frame and reads its opacity, colour and active flag after the
 * steps. BootedGame covers the boot screen, whose fade starts when the test calls
 * LevelFinishedLoading; RunnerScene runs a real level for the full change from one level to the
 * next. Preloader.Instance is read only after one of these has booted. Frame counts stand for time
 * here, so a change to the fade lengths in the game means changing the two constants as well.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core.Loading;

public sealed class PreloaderTests
{
    // 0.1 s is six frames of 1/60 s; one more covers rounding in the frame times.
    const int FadeFrames = 7;

    // 0.25 s is fifteen frames.
    const int LevelChangeFadeFrames = 15;

    [Fact]
    public void The_loading_screen_covers_the_window_from_boot_until_the_first_level_is_ready()
    {
        // Level 2 is asked for so that the scene name proves the start level was followed.
        using var game = new BootedGame(startLevel: 2);
        Assert.Equal("Premade 2", game.ActiveScene);
        var preloader = Preloader.Instance;

        Assert.NotNull(preloader);
        Assert.Equal(SceneRegistry.PersistentSceneName, preloader.gameObject.scene?.name);
        Assert.True(preloader.LoadingScreenPanel!.activeInHierarchy);
        Assert.Equal(Preloader.PanelColour, preloader.LoadingImagePanel!.color);
        var window = UiSystem.current.screenSize;
        // Two opposite corners, one unit inside the edge, and the middle. The raycast has to
        // return the panel image itself, so it must cover these points with nothing hit in front
        // of it.
        foreach (var point in new[] { Vector2.One, window / 2f, window - Vector2.One })
            Assert.Same(preloader.LoadingImagePanel, UiSystem.current.Raycast(point));
    }

    [Fact]
    public void The_first_level_ready_fades_the_screen_out_in_a_tenth_of_a_second_then_hides_it()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        var image = preloader.LoadingImagePanel!;

        game.Manager.LevelFinishedLoading();
        // Three of the six frames put the alpha near one half. The wide range only asks that the
        // fade is under way, and the label must match the image to three decimals.
        game.Runtime.Step(3);
        Assert.True(preloader.LoadingScreenPanel!.activeSelf);
        Assert.InRange(image.color.a, 0.01f, 0.99f);
        Assert.Equal(image.color.a, preloader.LoadingLabel!.color.a, 3);

        // Four more frames bring the total to seven, when the fade must have ended and the hidden
        // panel no longer catches raycasts.
        game.Runtime.Step(FadeFrames - 3);
        Assert.Equal(0f, image.color.a);
        Assert.False(preloader.LoadingScreenPanel.activeSelf);
        Assert.Null(UiSystem.current.Raycast(UiSystem.current.screenSize / 2f));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_level_change_fades_the_screen_in_over_the_old_level_holds_it_until_the_new_one_is_ready_then_fades_it_out(float timeScale)
    {
        using var scene = new RunnerScene();
        var preloader = Preloader.Instance!;
        // The boot fade has to be over first, or its frames would be counted as part of the level
        // change.
        Assert.True(scene.Runtime.StepUntil(() => !preloader.LoadingScreenPanel!.activeSelf, 30), "The boot screen never went.");
        // Kept from before the reload, since the old and the new level are told apart only by
        // reference.
        var oldLevel = GameplayManager.Instance;

        scene.Game.Manager.ReloadLevel();
        // A paused clock must not hold the fades.
        Time.timeScale = timeScale;
        var frames = new List<(float opacity, bool shown, bool old, bool newReady)>();
        for (var frame = 0; frame < 90; frame++)
        {
            scene.Step();
            var gameplay = GameplayManager.Instance;
            // The old level may be ready too, so newReady also asks for a different instance.
            // Without that, frames before the load could pass for the end of the change.
            frames.Add((preloader.Opacity, preloader.LoadingScreenPanel!.activeSelf, ReferenceEquals(gameplay, oldLevel), gameplay is { IsLevelReady: true } && !ReferenceEquals(gameplay, oldLevel)));
            // With the alpha set to 1 only the tint is compared, so this holds at any point of a
            // fade.
            if (frames[^1].shown)
                Assert.Equal(Preloader.PanelColour, preloader.LoadingImagePanel!.color.WithAlpha(1f));
        }

        // The run is cut into consecutive stretches, each starting where the one before ended. A
        // screen that came back after its fade would fall in the remainder, which the last
        // assertion requires to be hidden.
        var fadeIn = frames.TakeWhile(f => f.old).ToList();
        var held = frames.Skip(fadeIn.Count).TakeWhile(f => !f.newReady).ToList();
        var fadeOut = frames.Skip(fadeIn.Count + held.Count).TakeWhile(f => f.shown).ToList();
        // Allows 12 to 15 frames, as the old level may go a little before the count is full.
        Assert.InRange(fadeIn.Count, LevelChangeFadeFrames - 3, LevelChangeFadeFrames);
        Assert.All(fadeIn, f => Assert.True(f.shown && f.opacity < 1f));
        // A sequence equal to its own sorted copy never falls; equal neighbours are accepted.
        Assert.Equal(fadeIn.Select(f => f.opacity).Order(), fadeIn.Select(f => f.opacity));
        Assert.False(preloader.LoadingLabel!.gameObject.activeSelf);
        Assert.NotEmpty(held);
        Assert.All(held, f => Assert.True(f.shown && f.opacity == 1f));
        Assert.InRange(fadeOut.Count, LevelChangeFadeFrames - 3, LevelChangeFadeFrames + 1);
        Assert.Equal(fadeOut.Select(f => f.opacity).OrderDescending(), fadeOut.Select(f => f.opacity));
        Assert.All(frames.Skip(fadeIn.Count + held.Count + fadeOut.Count), f => Assert.True(f.newReady && !f.shown && f.opacity == 0f));
    }

    [Fact]
    public void A_second_level_change_while_the_screen_fades_in_replaces_the_first_and_the_scene_loads_once()
    {
        using var game = new BootedGame();
        game.Manager.LevelFinishedLoading();
        // Ends the boot fade, so the level change starts from a hidden screen.
        game.Runtime.Step(FadeFrames);
        var loads = new List<string>();
        // Added after boot, so the load of the start level is not in the list.
        SceneManager.sceneLoaded.Add((loaded, _) => loads.Add(loaded.name));

        game.Manager.CurrentLevel = 2;
        game.Manager.ReloadLevel();
        // Five of fifteen frames leave the fade in about a third done, with the first reload still
        // waiting.
        game.Runtime.Step(5);
        game.Manager.CurrentLevel = 4;
        game.Manager.ReloadLevel();

        // No frame runs after the second ReloadLevel, so that call itself must load level 4 and
        // make the screen opaque. A later load of level 2 would need more frames to show.
        Assert.Equal("Premade 4", game.ActiveScene);
        Assert.Equal(["Premade 4"], loads);
        Assert.Equal(1f, Preloader.Instance!.Opacity);
    }

    [Fact]
    public void A_long_frame_after_the_load_moves_the_fade_on_by_a_thirtieth_of_a_second_so_the_fade_is_still_seen()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        game.Manager.LevelFinishedLoading();

        // The level's first frames build its meshes: a stall the clocks cut to a third of a second.
        game.Runtime.Runtime.Loop.RunFrame(1.0);

        Assert.True(preloader.LoadingScreenPanel!.activeSelf);
        // With a fade of 0.1 s and a longest step of 1/30 s, one frame takes off a third and
        // leaves about 0.667, however long the frame was.
        Assert.Equal(1f - Preloader.LongestFadeStep / Preloader.FadeSeconds, preloader.Opacity, 3);
    }

    [Fact]
    public void A_stop_during_the_fade_starts_it_again_and_still_hides_the_screen()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        game.Manager.LevelFinishedLoading();
        game.Runtime.Step(4);

        preloader.StopLoadingScreen();
        Assert.Equal(1f, preloader.LoadingImagePanel!.color.a);
        // These four frames make eight since the first fade began, more than its seven. A panel
        // still shown therefore proves that the stop restarted the fade.
        game.Runtime.Step(4);
        Assert.True(preloader.LoadingScreenPanel!.activeSelf);
        game.Runtime.Step(FadeFrames - 4);
        Assert.False(preloader.LoadingScreenPanel.activeSelf);
    }

    [Fact]
    public void Showing_the_screen_again_during_a_fade_keeps_it_shown_and_opaque()
    {
        using var game = new BootedGame();
        var preloader = Preloader.Instance!;
        game.Manager.LevelFinishedLoading();
        game.Runtime.Step(3);

        preloader.StartLoadingScreen();
        // Fourteen frames are twice a whole fade, so a fade left running would have hidden the
        // screen by now.
        game.Runtime.Step(FadeFrames * 2);

        Assert.True(preloader.LoadingScreenPanel!.activeSelf);
        Assert.Equal(Preloader.PanelColour, preloader.LoadingImagePanel!.color);
        Assert.Equal(1f, preloader.LoadingLabel!.color.a);
    }
}
