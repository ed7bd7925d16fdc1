using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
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

    public bool m_UseSceneGenerator;
    public float stupidnessValue;
    public PlayerData progress = PlayerData.GetDefaultPlayerData();
    GameState m_CurrentState = GameState.MAIN_MENU;
    public int currentLevel;
    public List<ColorPalette> usedPalletes = [];
    public bool winWithChest;
    public float distanceBetweenRace;
    public bool RandomColor;
    public bool chestIsOpened;

    // A run started at a chosen level saves no lower a level than the save held when it began.
    int lowestLevelToSave;

    /// <summary>The live manager of this run, or null.</summary>
    public static GameManager? Instance => RunInstance<GameManager>.Live;

    public bool UseSceneGenerator => m_UseSceneGenerator;

    public GameState CurrentState
    {
        get => m_CurrentState;
        set
        {
            if (m_CurrentState == value)
                return;
            m_CurrentState = value;
            GameStateChanged();
        }
    }

    /// <summary>The premade level that plays for <see cref="currentLevel"/>.</summary>
    public int ActualLevelNumber => LevelRouting.ActualLevelNumber(currentLevel);

    protected override void Awake()
    {
        chestIsOpened = false;
        if (!RunInstance<GameManager>.TryClaim(this))
        {
            Destroy(gameObject);
        }
        else
        {
            DontDestroyOnLoad(gameObject);
            Application.quitting.Add(OnApplicationQuit);
        }
        Prefs.SetInt(CheckpointIndexKey, -1);
    }

    protected override void Start()
    {
        if (Instance != this)
            return;
        LoadProgress();
        var start = Runtime.Current.Services.Get<RunStartOptions>();
        if (start.startLevel is { } chosen)
        {
            lowestLevelToSave = progress.lastPlayedMapNumber;
            progress.lastPlayedMapNumber = chosen;
        }
        currentLevel = progress.lastPlayedMapNumber;
        LoadMainScene();
        PublisherKit.Instance.ShowBanner();
        CrossPromotionTile.Show();
        if (SoundController.Instance is { } sound)
            sound.canSound = progress.isSFXOn;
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
        CurrentState = GameState.MAIN_MENU;
        ChoosePalette();
        EventManager.StartListening(GameEventType.PLAY_BUTTON_CLICKED, OnPlayButtonClicked);
        if (Runtime.Current.Services.Get<RunStartOptions>().quitAtLevel == currentLevel + 1)
            StartCoroutine(QuitOnceShown());
    }

    /// <summary>A run asked to stop at this level quits once its loading cover is gone, so the last frame drawn is the level's start screen.</summary>
    IEnumerator<object?> QuitOnceShown()
    {
        yield return new WaitUntil(() => Preloader.Instance is not { Opacity: > 0f });
        Log.Info($"Level {currentLevel + 1} has started: quitting as asked.");
        Application.Quit();
    }

    public void OnPlayButtonClicked() => CurrentState = GameState.GAMEPLAY;

    public void TogglePause()
    {
        if (CurrentState == GameState.PAUSE)
        {
            CurrentState = GameState.GAMEPLAY;
            Time.timeScale = 1f;
        }
        else
        {
            CurrentState = GameState.PAUSE;
            Time.timeScale = 0f;
        }
    }

    public void PlayerFailed() => CurrentState = GameState.FAILED;

    public void PlayerWon()
    {
        levelWon = currentLevel;
        progress.AdvanceLevel();
        currentLevel = progress.lastPlayedMapNumber;
        SaveProgress();
        CurrentState = GameState.FINISH;
        if (SoundController.Instance is { } sound)
            sound.PlaySound(winWithChest ? sound.gameWinWithChestSound : sound.gameWinSound);
        if (winWithChest && Cohort.Is(Constants.AB.AB_LevelFinishWithSkin))
            FindObjectOfType<IConstructionEnding>()?.OnStartSendingBricks();
        winWithChest = false;
    }

    public void SaveProgress()
    {
        if (progress.lastPlayedMapNumber >= lowestLevelToSave)
        {
            ProgressStore.SaveProgress(progress);
            return;
        }
        var kept = progress.Copy();
        kept.lastPlayedMapNumber = lowestLevelToSave;
        ProgressStore.SaveProgress(kept);
    }

    /// <summary>Loads the save; a worn or owned skin the catalogue lacks is put right there.</summary>
    public void LoadProgress() => progress = ProgressStore.LoadProgress(SkinInfo.Current.Count);

    /// <summary>Deletes stored preferences and save files; the progress in memory is kept and saved again next time.</summary>
    public static void ClearData() => DataSerializer.Instance.Reset();

    void OnApplicationQuit()
    {
        Prefs.SetInt(CheckpointIndexKey, -1);
        SaveProgress();
    }

    static void GameStateChanged() => EventManager.TriggerEvent(GameEventType.GAME_STATE_CHANGED);

    void ChoosePalette()
    {
        if (usedPalletes.Count == 0)
            return;
        var palette = usedPalletes[currentLevel % usedPalletes.Count];
        if (FindObjectOfType<PalettePainter>() is { } painter)
        {
            painter.Palette = palette;
            painter.AssignColors();
        }
        Log.Trace("Current palette is " + palette.Name);
    }
}
