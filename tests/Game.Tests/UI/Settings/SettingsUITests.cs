/*
 * Works the settings card by touch and checks what each control changes: the progress, the sound
 * controller, haptics, the language, the stored preferences and the kit. WithStartScreen puts the
 * start screen into a LossScene, and the card is reached through LossScene.Settings. The settings
 * button has to be tapped first, since the other controls sit on the card it opens. Switches act
 * on the progress in memory at once, while the save file is written when the runtime stops; the
 * language goes to the preferences straight away.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Services.Settings;
using BrikHill.Game.Services.Sound;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.UI.Loss;
using BrikHill.Game.UI.Start;

namespace BrikHill.Game.Tests.UI.Settings;

public sealed class SettingsUITests
{
    /// <summary>The settings with their button on the start screen, as a level scene carries them.</summary>
    static LossScene WithStartScreen(Action<PlayerSettings>? settings = null, bool testPanel = false) => new(content: () =>
    {
        // This runs while the level is being set up, so a value changed through the callback is in
        // place before the first check.
        var manager = EngineObject.FindObjectOfType<GameplayManager>()!;
        manager.TapToStartPanel = StartScreen.Build(manager);
        settings?.Invoke(PlayerSettings.Current);
    }, testPanel: testPanel);

    /// <summary>
    /// Gives null when nothing has been saved, which is how a test tells that no write has happened
    /// yet.
    /// </summary>
    static PlayerData? Saved() => DataSerializer.Instance.Load(ProgressStore.FileName) as PlayerData;

    [Fact]
    public void The_kits_more_games_tile_makes_way_while_the_card_is_open_and_comes_back_on_the_start_screen()
    {
        using var loss = WithStartScreen();
        var settings = LossScene.Settings;
        Assert.Equal(GameState.MainMenu, loss.Manager.CurrentState);

        // Clears what the kit was asked while the scene was built, leaving the requests caused by
        // the taps.
        loss.Kit.Requests.Clear();
        loss.Tap(settings.SettingsButton!);
        Assert.Equal(["crosspromo off"], loss.Kit.Requests);

        loss.Tap(settings.CloseSettingsButton!);
        Assert.Equal(["crosspromo off", "crosspromo"], loss.Kit.Requests);
    }

    [Fact]
    public void The_switches_change_the_progress_at_once_and_reach_the_save_file_only_at_quit()
    {
        using var loss = WithStartScreen();
        var settings = LossScene.Settings;
        // The settings button is placed in the slot the start screen keeps for it, so it shows and
        // hides along with that screen.
        Assert.Same(loss.Scene.Gameplay.TapToStartPanel!.GetComponent<StartScreen>()!.SettingsSlot!.transform, settings.SettingsButton!.transform.parent);

        loss.Tap(settings.SettingsButton);
        Assert.True(settings.Panel!.activeSelf);
        Assert.False(settings.SettingsButton.gameObject.activeSelf);
        loss.Tap(settings.SoundButton!);
        loss.Tap(settings.VibrationButton!);

        Assert.Equal((false, false), (loss.Manager.Progress.isSFXOn, loss.Manager.Progress.isVibrationOn));
        Assert.False(SoundController.Instance!.SoundOn);
        // Each switch has two pictures, of which one shows; after one tap on each switch both read
        // off.
        Assert.Equal((false, true, false, true), (settings.SoundOnSprite!.activeSelf, settings.SoundOffSprite!.activeSelf, settings.VibrationOnSprite!.activeSelf, settings.VibrationOffSprite!.activeSelf));
        // The progress has changed by now, but nothing is on disk yet, and closing the card is not
        // what writes it.
        Assert.Null(Saved());

        loss.Tap(settings.CloseSettingsButton!);
        Assert.False(settings.Panel.activeSelf);
        Assert.True(settings.SettingsButton.gameObject.activeSelf);
        // Stopping the runtime stands for quitting the game and is what writes the save.
        loss.Scene.Runtime.Runtime.Stop();
        Assert.Equal((false, false), (Saved()?.isSFXOn, Saved()?.isVibrationOn));
    }

    [Fact]
    public void Sound_turned_off_before_shows_off_and_silences_the_sound_controller_when_the_level_loads()
    {
        // The sound is turned off during set-up, as if by an earlier session, and no switch is
        // touched before the first checks.
        using var loss = WithStartScreen(player => player.Sound.Value = false);
        var settings = LossScene.Settings;

        Assert.False(SoundController.Instance!.SoundOn);
        Assert.Equal((false, true), (settings.SoundOnSprite!.activeSelf, settings.SoundOffSprite!.activeSelf));
        Assert.Equal((true, false), (settings.VibrationOnSprite!.activeSelf, settings.VibrationOffSprite!.activeSelf));

        loss.Tap(settings.SettingsButton!);
        // Starting from off, a single tap has to turn the sound back on, so the switch follows the
        // stored value and not a state of its own.
        loss.Tap(settings.SoundButton!);
        Assert.True(SoundController.Instance.SoundOn);
    }

    /// <summary>
    /// Both switches start on, so a tap is made just for the one that has to be off. The rows cover
    /// both off and each one on alone.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void In_play_the_runner_sounds_and_pulses_only_as_the_switches_say(bool sound, bool vibration)
    {
        using var loss = WithStartScreen();
        var settings = LossScene.Settings;
        loss.Tap(settings.SettingsButton!);
        if (!sound)
            loss.Tap(settings.SoundButton!);
        if (!vibration)
            loss.Tap(settings.VibrationButton!);
        loss.Tap(settings.CloseSettingsButton!);
        // The list of pulses keeps growing, and the taps above may have added to it, so the check
        // compares against this count.
        var pulses = HapticFeedback.Pulses.Count;
        var effects = SoundController.Instance!.OneShotAudioSource!;
        // Cuts off any sound left from the button taps, which would otherwise make isPlaying true
        // whatever the switch says.
        effects.Stop();

        loss.Scene.StartPlay();
        // Taking a brick is the event that should sound and pulse.
        CarriedBricks.Give(loss.Scene.Player, 1);

        Assert.Equal(vibration, HapticFeedback.Pulses.Count > pulses);
        Assert.Equal(sound, effects.isPlaying);
    }

    /// <summary>
    /// Inactive children are searched too, so texts on a hidden screen can be read. The first text
    /// with the name is taken, and a missing name throws.
    /// </summary>
    static string Shown(GameObject root, string name) => root.GetComponentsInChildren<Text>(includeInactive: true).First(t => t.name == name).text;

    [Fact]
    public void The_language_button_switches_the_shown_and_hidden_screens_texts_at_once_stores_the_choice_and_goes_round()
    {
        using var loss = WithStartScreen();
        var settings = LossScene.Settings;
        var start = loss.Scene.Gameplay.TapToStartPanel!;
        // The pause panel is hidden during the first switch, which shows that hidden screens are
        // translated as well.
        var pause = LossScene.Pause.Panel!;
        loss.Tap(settings.SettingsButton!);

        loss.Tap(settings.LanguageButton!);

        Assert.Equal(("fr", "fr"), (Localiser.Current.Language, Prefs.GetString(LanguagePreference.PrefsKey)));
        Assert.Equal(("Réglages", "Français", "Son"), (Shown(settings.Panel!, "Title"), Shown(settings.LanguageButton!.gameObject, "Caption"), Shown(settings.Panel!, "SoundLabel")));
        Assert.Contains("Politique de confidentialité", settings.PolicyLinks!.text, StringComparison.Ordinal);
        Assert.Equal(("Touchez pour jouer", "Niveau 1"), (Shown(start, "TapToPlay"), Shown(start, "Level")));
        Assert.False(pause.activeSelf);
        // Shown after the switch to check that opening the panel does not bring the English texts
        // back.
        pause.SetActive(true);
        Assert.Equal(("Pause", "Reprendre"), (Shown(pause, "Title"), Shown(pause, "Caption")));

        // With English and French to choose from, the second tap goes round to English again. The
        // pause panel is active this time, so both cases are covered.
        loss.Tap(settings.LanguageButton);

        Assert.Equal(("en", "en"), (Localiser.Current.Language, Prefs.GetString(LanguagePreference.PrefsKey)));
        Assert.Equal(("Settings", "English", "Tap to play", "Level 1", "Paused"), (Shown(settings.Panel!, "Title"), Shown(settings.LanguageButton.gameObject, "Caption"), Shown(start, "TapToPlay"), Shown(start, "Level"), Shown(pause, "Title")));
        Assert.Empty(loss.Scene.Runtime.Log.Errors);
    }

    [Fact]
    public void The_privacy_button_opens_the_kits_privacy_settings()
    {
        using var loss = WithStartScreen();
        // The privacy button is on the card, so the card has to be open before it can be tapped.
        loss.Tap(LossScene.Settings.SettingsButton!);

        loss.Tap(LossScene.Settings.GDPRBtn!);

        Assert.Contains("privacy settings", loss.Kit.Requests);
    }

    /// <summary>
    /// Each name is the start of a button's object name on the test panel: ExtraLife is looked up
    /// as ExtraLifeButton.
    /// </summary>
    [Theory]
    [InlineData("ShorterLevels")]
    [InlineData("ExtraLife")]
    [InlineData("GoldenSnitch")]
    [InlineData("Boosters")]
    [InlineData("SkinProgression")]
    [InlineData("ABSkinShop")]
    [InlineData("Control")]
    public void A_test_command_clears_every_engine_preference_but_not_the_save_file(string command)
    {
        using var loss = WithStartScreen(testPanel: true);
        var settings = LossScene.Settings;
        // Saved first so that there is a file to survive; otherwise the last check would prove
        // nothing about the command.
        loss.Manager.SaveProgress();
        Prefs.SetInt("Tutorial", 1);
        Prefs.SetInt(GameManager.CheckpointIndexKey, 2);
        loss.Tap(settings.SettingsButton!);
        // The buttons are found by their path in the hierarchy, so renaming an object on the way
        // breaks this test.
        loss.Tap(settings.Panel!.transform.Find("Card/Face/TestPanelButton")!.GetComponent<Button>()!);
        Assert.True(settings.AbPanel!.activeSelf);

        loss.Tap(settings.AbPanel.transform.Find($"Card/Face/{command}Button")!.GetComponent<Button>()!);

        // The two keys stand for the preferences as a whole: one is a plain name, the other
        // belongs to GameManager, and neither is tied to the command tapped.
        Assert.False(Prefs.HasKey("Tutorial") || Prefs.HasKey(GameManager.CheckpointIndexKey));
        Assert.False(settings.AbPanel.activeSelf);
        Assert.NotNull(Saved());
    }
}
