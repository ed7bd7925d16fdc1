using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Values;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Settings;
using BrikHill.Game.Skins;
using BrikHill.Game.Services.Sound;
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>
/// Lives from the main scene to the end of the run: owns the saved progress, the level being
/// played and the game state, loads each level's scene, and saves at a win and at quit.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string CheckpointIndexKey = "CheckpointIndex";
    const string InterstitialAfterEndScreen = "InterstitialAfterEndScreen";

    public float OpponentStupidness;
    public PlayerData Progress = PlayerData.GetDefaultPlayerData();
    GameState currentState = GameState.MainMenu;
    public int CurrentLevel;
    public List<ColorPalette> UsedPalettes = [];
    public bool WinWithChest;
    public float RaceLaneDistance;
    public bool RandomColor;
    public bool ChestIsOpened;

    // A run started at a chosen level saves no lower a level than the save held when it began.
    int lowestLevelToSave;

    /// <summary>The live manager of this run, or null.</summary>
    public static GameManager? Instance => RunInstance<GameManager>.Live;

    public bool UseSceneGenerator { get; set; }

    public GameState CurrentState
    {
        get => currentState;
        set
        {
            if (currentState == value)
                return;
            currentState = value;
            GameStateChanged();
        }
    }

    /// <summary>The premade level that plays for <see cref="CurrentLevel"/>.</summary>
    public int ActualLevelNumber => LevelRouting.ActualLevelNumber(CurrentLevel);

    protected override void Awake()
    {
        ChestIsOpened = false;
        if (!RunInstance<GameManager>.TryClaim(this))
        {
            Destroy(gameObject);
        }
        else
        {
            DontDestroyOnLoad(gameObject);
            Application.quitting.Add(OnApplicationQuit);
            var settings = PlayerSettings.Current;
            settings.Sound.ValueChanged.Add(WriteSound);
            settings.Vibration.ValueChanged.Add(WriteVibration);
        }
        Prefs.SetInt(CheckpointIndexKey, -1);
    }

    protected override void Start()
    {
        if (Instance != this)
            return;
        LoadProgress();
        var start = Runtime.Current.Services.Get<RunStartOptions>();
        if (start.StartLevel is { } chosen)
        {
            lowestLevelToSave = Progress.lastPlayedMapNumber;
            Progress.lastPlayedMapNumber = chosen;
        }
        CurrentLevel = Progress.lastPlayedMapNumber;
        LoadMainScene();
        PublisherKit.Instance.ShowBanner();
        CrossPromotionTile.Show();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Application.quitting.Remove(OnApplicationQuit);
    }

    /// <summary>Called by the level once its player and track end are found.</summary>
    public void LevelFinishedLoading()
    {
        Preloader.Instance?.StopLoadingScreen();
        CurrentState = GameState.MainMenu;
        ChoosePalette();
        EventManager.StartListening(GameEventType.PlayButtonClicked, OnPlayButtonClicked);
        if (Runtime.Current.Services.Get<RunStartOptions>().QuitAtLevel == CurrentLevel + 1)
            StartCoroutine(QuitOnceShown());
    }

    /// <summary>A run asked to stop at this level quits once its loading cover is gone, so the last frame drawn is the level's start screen.</summary>
    IEnumerator<object?> QuitOnceShown()
    {
        yield return new WaitUntil(() => Preloader.Instance is not { Opacity: > 0f });
        Log.Info($"Level {CurrentLevel + 1} has started: quitting as asked.");
        Application.Quit();
    }

    public void OnPlayButtonClicked() => CurrentState = GameState.Gameplay;

    public void TogglePause()
    {
        if (CurrentState == GameState.Pause)
        {
            CurrentState = GameState.Gameplay;
            Time.timeScale = 1f;
        }
        else
        {
            CurrentState = GameState.Pause;
            Time.timeScale = 0f;
        }
    }

    public void PlayerFailed() => CurrentState = GameState.Failed;

    public void PlayerWon()
    {
        levelWon = CurrentLevel;
        Progress.AdvanceLevel();
        CurrentLevel = Progress.lastPlayedMapNumber;
        SaveProgress();
        CurrentState = GameState.Finish;
        if (SoundController.Instance is { } sound)
            sound.PlaySound(WinWithChest ? sound.GameWinWithChestSound : sound.GameWinSound);
        if (WinWithChest && Cohort.Is(Cohorts.LevelFinishWithSkin))
            FindObjectOfType<IConstructionEnding>()?.OnStartSendingBricks();
        WinWithChest = false;
    }

    public void SaveProgress()
    {
        if (Progress.lastPlayedMapNumber >= lowestLevelToSave)
        {
            ProgressStore.SaveProgress(Progress);
            return;
        }
        var kept = Progress.Copy();
        kept.lastPlayedMapNumber = lowestLevelToSave;
        ProgressStore.SaveProgress(kept);
    }

    /// <summary>Loads the save; a worn or owned skin the catalogue lacks is put right there.</summary>
    public void LoadProgress()
    {
        Progress = ProgressStore.LoadProgress(SkinInfo.Current.Count);
        var settings = PlayerSettings.Current;
        settings.Sound.Value = Progress.isSFXOn;
        settings.Vibration.Value = Progress.isVibrationOn;
    }

    /// <summary>Deletes stored preferences and save files; the progress in memory is kept and saved again next time.</summary>
    public static void ClearData() => DataSerializer.Instance.Reset();

    void OnApplicationQuit()
    {
        Prefs.SetInt(CheckpointIndexKey, -1);
        SaveProgress();
    }

    void WriteSound(ValueChange<bool> change) => Progress.isSFXOn = change.NewValue;

    void WriteVibration(ValueChange<bool> change) => Progress.isVibrationOn = change.NewValue;

    static void GameStateChanged() => EventManager.TriggerEvent(GameEventType.GameStateChanged);

    void ChoosePalette()
    {
        if (UsedPalettes.Count == 0)
            return;
        var palette = UsedPalettes[CurrentLevel % UsedPalettes.Count];
        if (FindObjectOfType<PalettePainter>() is { } painter)
        {
            painter.Palette = palette;
            painter.AssignColors();
        }
        Log.Trace("Current palette is " + palette.Name);
    }
}
