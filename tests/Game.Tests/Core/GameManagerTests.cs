/*
 * Drives GameManager through whole runs: routing a level to its scene, winning, skipping,
 * replaying, pausing, and carrying progress and settings into the save. Most tests boot a
 * BootedGame, call the manager's methods in the order play would, and compare the level number,
 * the active scene and the state. Saved reads the stored progress back, so a test can tell what
 * has been written from what is still in memory. BootedOver prepares a run whose save exists
 * before the manager loads it.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Settings;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Core;

public sealed class GameManagerTests
{
    /// <summary>
    /// Level 6 stays premade even with the generator on, and 7 is the first to go to
    /// LevelContainer. Without the generator, levels past 26 reuse earlier scenes; the rows fit
    /// level % 17 + 9, so 27 gives 10 + 9 = 19 and 34 gives 0 + 9 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Premade 0")]
    [InlineData(6, true, "Premade 6")]
    [InlineData(7, true, "LevelContainer")]
    [InlineData(7, false, "Premade 7")]
    [InlineData(26, false, "Premade 26")]
    [InlineData(27, false, "Premade 19")]
    [InlineData(34, false, "Premade 9")]
    [InlineData(43, false, "Premade 18")]
    [InlineData(44, true, "LevelContainer")]
    [InlineData(44, false, "Premade 19")]
    public void The_start_level_is_routed_to_its_premade_or_generated_scene(int level, bool useAutoGenerator, string scene)
    {
        var kit = new FakeKit();
        kit.SetRecord(new GeneralConfig { UseAutoGenerator = useAutoGenerator });
        kit.FinishInitialisation();
        using var game = new BootedGame(kit, startLevel: level);

        Assert.Equal(scene, game.ActiveScene);
        Assert.Equal((level, level), (game.Manager.CurrentLevel, game.Manager.Progress.lastPlayedMapNumber));
        // The state stays at Loading until LevelFinishedLoading is called, which this test doesn't
        // do.
        Assert.Equal(GameState.Loading, game.Manager.CurrentState);
    }

    [Fact]
    public void Without_a_scene_for_the_level_the_game_says_so_and_carries_on()
    {
        using var game = new BootedGame(withLevels: false);
        game.Runtime.Step(5);

        // A missing scene is reported as an error line and does not throw, so the run can go on
        // stepping.
        Assert.Contains(game.Runtime.Log.Errors, line => line.Contains("Premade level 0 has no scene", StringComparison.Ordinal));
        Assert.Equal(GameState.Loading, game.Manager.CurrentState);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_next_level_shows_an_interstitial_only_when_asked_and_configured(bool asked, bool configured, bool shown)
    {
        var kit = new FakeKit();
        kit.SetRecord(new GeneralConfig { ShowFSAfterEndScreen = configured });
        using var game = new BootedGame(kit, startLevel: 3);
        game.Manager.LevelFinishedLoading();
        game.Manager.PlayerWon();
        // A checkpoint left over from the finished level must not carry into the next one;
        // NextLevel is expected to put -1 here.
        Prefs.SetInt(GameManager.CheckpointIndexKey, 2);
        // Boot and the win made requests of their own, so they are cleared to leave what NextLevel
        // asks for.
        kit.Requests.Clear();

        game.Manager.NextLevel(asked);

        Assert.Equal(shown, kit.Requests.Contains("interstitial:InterstitialAfterEndScreen"));
        // With the interstitial filtered out, the same two requests remain in the same order in
        // all three cases.
        Assert.Equal(["crosspromo", "privacy"], kit.Requests.Where(r => !r.StartsWith("interstitial", StringComparison.Ordinal)));
        Assert.Equal(-1, Prefs.GetInt(GameManager.CheckpointIndexKey));
        // The win has already moved 3 to 4, and NextLevel loads that number without adding to it
        // again.
        Assert.Equal("Premade 4", game.ActiveScene);
    }

    [Fact]
    public void A_win_advances_and_saves_at_once_then_the_next_level_keeps_the_number()
    {
        using var game = new BootedGame(startLevel: 3);
        game.Manager.LevelFinishedLoading();
        game.Manager.OnPlayButtonClicked();

        game.Manager.PlayerWon();

        Assert.Equal(GameState.Finish, game.Manager.CurrentState);
        // Read before NextLevel is called, so the write must have come from PlayerWon itself.
        Assert.Equal(4, Saved(game)?.lastPlayedMapNumber);
        game.Manager.NextLevel(false);
        Assert.Equal((4, "Premade 4"), (game.Manager.CurrentLevel, game.ActiveScene));
    }

    [Fact]
    public void A_skipped_level_is_kept_only_in_memory_until_the_run_quits()
    {
        using var game = new BootedGame(startLevel: 3);
        // Puts level 3 on disk, so that the read after the skip has a known older value to find.
        game.Manager.SaveProgress();

        game.Manager.NextLevelAfterVideo();

        Assert.Equal((4, "Premade 4"), (game.Manager.CurrentLevel, game.ActiveScene));
        // The skip raised the number in memory to 4, but the file holds 3 until Stop writes it.
        Assert.Equal(3, Saved(game)?.lastPlayedMapNumber);
        game.Runtime.Runtime.Stop();
        Assert.Equal(4, Saved(game)?.lastPlayedMapNumber);
    }

    [Fact]
    public void Replaying_the_level_just_won_steps_the_number_back()
    {
        using var game = new BootedGame(startLevel: 5);
        game.Manager.PlayerWon();

        game.Manager.ReloadLevelAfterWin();

        // The win takes 5 to 6 and the replay takes it back to 5, in the saved progress as well as
        // in CurrentLevel.
        Assert.Equal((5, 5, "Premade 5"), (game.Manager.CurrentLevel, game.Manager.Progress.lastPlayedMapNumber, game.ActiveScene));
    }

    [Fact]
    public void The_state_raises_its_event_only_on_change_and_dispatch_is_re_entrant()
    {
        using var game = new BootedGame();
        var heard = new List<string>();
        EventManager.StartListening(GameEventType.GameStateChanged, () => heard.Add("changed to " + game.Manager.CurrentState));

        // Moves Loading to MainMenu, the first change heard. The manager's own play listener is in
        // place after this, so the one added next runs behind it.
        game.Manager.LevelFinishedLoading();
        EventManager.StartListening(GameEventType.PlayButtonClicked, () => heard.Add("play listener after the manager"));
        // The state is MainMenu already, so this assignment must raise nothing.
        game.Manager.CurrentState = GameState.MainMenu;
        // The manager's listener sets Gameplay, which raises GameStateChanged inside this
        // dispatch. That is why the change is heard before the second play listener.
        EventManager.TriggerEvent(GameEventType.PlayButtonClicked);

        Assert.Equal(["changed to MainMenu", "changed to Gameplay", "play listener after the manager"], heard);
    }

    [Fact]
    public void Loading_a_level_leaves_exactly_one_play_listener()
    {
        using var game = new BootedGame();
        var changes = 0;
        EventManager.StartListening(GameEventType.GameStateChanged, () => changes++);

        game.Manager.LevelFinishedLoading();
        game.Manager.ReloadLevel();
        game.Manager.LevelFinishedLoading();
        EventManager.TriggerEvent(GameEventType.PlayButtonClicked);

        Assert.Equal(3, changes);
        // A second play listener would set Gameplay again, and a repeated state raises no event,
        // so the change count alone could miss it. The listeners are therefore counted directly.
        Assert.Equal(1, EventManager.Instance.Signals[GameEventType.PlayButtonClicked].listenerCount);
    }

    [Fact]
    public void Restarting_from_pause_runs_the_new_level_at_full_speed()
    {
        using var game = new BootedGame(startLevel: 2);
        game.Manager.LevelFinishedLoading();
        game.Manager.OnPlayButtonClicked();

        game.Manager.TogglePause();
        Assert.Equal((GameState.Pause, 0f), (game.Manager.CurrentState, Time.timeScale));
        game.Manager.ReloadLevel();

        // Pausing stopped time by setting the scale to 0; reloading has to set it back to 1, or
        // the new level would stand still.
        Assert.Equal((GameState.Loading, 1f), (game.Manager.CurrentState, Time.timeScale));
        Assert.Equal("Premade 2", game.ActiveScene);
        // Two toggles starting from Loading end in Gameplay, so leaving pause leads to Gameplay
        // and not back to the state before it.
        game.Manager.TogglePause();
        game.Manager.TogglePause();
        Assert.Equal((GameState.Gameplay, 1f), (game.Manager.CurrentState, Time.timeScale));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays_in_charge()
    {
        using var game = new BootedGame();
        var first = game.Manager;

        var second = new GameObject("Another").AddComponent<GameManager>();
        // The extra manager is gone after this step, along with its whole game object.
        game.Runtime.Step();

        Assert.Same(first, GameManager.Instance);
        Assert.False(second.gameObject.IsAlive());
    }

    /// <summary>
    /// A saved level past the last one costs one error line and is brought back into range. The
    /// last level and the one before it are valid and log nothing.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1)]
    [InlineData(LevelRouting.MaxLevel, 0)]
    [InlineData(LevelRouting.MaxLevel - 1, 0)]
    public void Wins_from_the_last_level_or_a_saved_level_past_it_stay_on_the_last_level_the_build_plays(int savedLevel, int errorLines)
    {
        var saved = PlayerData.GetDefaultPlayerData();
        saved.lastPlayedMapNumber = savedLevel;
        using var game = BootedOver(saved);

        // Starting one below the last level, the first win reaches it and the second must stay
        // there. From int.MaxValue, an unchecked increment would overflow to a negative level.
        for (var win = 0; win < 2; win++)
        {
            game.Manager.LevelFinishedLoading();
            game.Manager.PlayerWon();
            game.Manager.NextLevel(false);
        }
        game.Manager.NextLevelAfterVideo();
        game.Manager.PlayerWon();
        // A replay normally steps back by one, but the win on the last level did not advance, so
        // the number has to stay.
        game.Manager.ReloadLevelAfterWin();

        var last = LevelRouting.MaxLevel;
        Assert.Equal((last, last, last), (game.Manager.CurrentLevel, game.Manager.Progress.lastPlayedMapNumber, Saved(game)?.lastPlayedMapNumber));
        Assert.Equal($"Premade {LevelRouting.ActualLevelNumber(last)}", game.ActiveScene);
        Assert.Equal(errorLines, game.Runtime.Log.Errors.Count());
    }

    /// <summary>
    /// The quit keeps the higher of the saved level and the level reached. From 48, three wins
    /// reach 51, which beats 49; from 0, one win reaches 1, so 49 stays.
    /// </summary>
    [Theory]
    // saved level, --level (0-based), wins => saved level at quit
    [InlineData(49, 0, 0, 49)]
    [InlineData(49, 0, 1, 49)]
    [InlineData(49, 48, 3, 51)]
    [InlineData(49, 60, 1, 61)]
    public void A_run_started_at_a_chosen_level_never_moves_the_saved_level_back_and_keeps_what_it_earned(int savedLevel, int startLevel, int wins, int savedAtQuit)
    {
        var saved = PlayerData.GetDefaultPlayerData();
        saved.lastPlayedMapNumber = savedLevel;
        saved.softCurrency = 100;
        using var game = BootedOver(saved, startLevel);
        Assert.Equal(startLevel, game.Manager.CurrentLevel);

        for (var win = 0; win < wins; win++)
        {
            game.Manager.LevelFinishedLoading();
            game.Manager.PlayerWon();
            game.Manager.NextLevel(false);
        }
        // Coins and skins are kept even when the level reached is below the saved one: 100 + 30
        // gives 130, and skin 3 joins the default skin 0.
        game.Manager.Progress.EarnCoins(30);
        game.Manager.Progress.purchasedCharacterSkins!.Add(3);
        game.Runtime.Runtime.Stop();

        var atQuit = Saved(game);
        Assert.Equal((savedAtQuit, 130), (atQuit?.lastPlayedMapNumber, atQuit?.softCurrency));
        Assert.Equal([0, 3], atQuit?.purchasedCharacterSkins);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_saved_switches_become_the_settings_and_a_changed_setting_reaches_the_save_at_quit(bool sound, bool vibration)
    {
        var saved = PlayerData.GetDefaultPlayerData();
        (saved.isSFXOn, saved.isVibrationOn) = (sound, vibration);
        using var game = BootedOver(saved);
        var settings = PlayerSettings.Current;
        Assert.Equal((sound, vibration), (settings.Sound.Value, settings.Vibration.Value));

        settings.Sound.Value = !sound;
        settings.Vibration.Value = !vibration;
        // A changed setting reaches the progress in memory at once; Stop then carries it to the
        // file.
        Assert.Equal((!sound, !vibration), (game.Manager.Progress.isSFXOn, game.Manager.Progress.isVibrationOn));
        game.Runtime.Runtime.Stop();

        var atQuit = Saved(game);
        Assert.Equal((!sound, !vibration), (atQuit?.isSFXOn, atQuit?.isVibrationOn));
    }

    /// <summary>A run booted over <paramref name="saved"/>, started at <paramref name="startLevel"/> as <c>--level</c> asks, or at the saved level.</summary>
    static BootedGame BootedOver(PlayerData saved, int? startLevel = null)
    {
        var kit = new FakeKit();
        kit.FinishInitialisation();
        var game = new BootedGame(kit, startLevel, boot: false);
        // The order matters: the run is built unbooted, the save is written, and only then is the
        // run stepped until the manager comes up and loads it. The caller owns the returned game
        // and must dispose of it.
        Assert.True(ProgressStore.SaveProgress(saved));
        Assert.True(game.Runtime.StepUntil(() => GameManager.Instance is not null), "The game manager never came up.");
        game.Runtime.Step();
        return game;
    }

    /// <summary>
    /// Loads the stored save anew and doesn't look at the manager's progress. The result is null
    /// when the load gives no PlayerData, and the callers' ?. then makes their comparison fail.
    /// </summary>
    static PlayerData? Saved(BootedGame game) => DataSerializer.Instance.Load(ProgressStore.FileName) as PlayerData;
}
