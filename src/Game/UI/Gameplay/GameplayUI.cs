using System.Globalization;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Input;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Track.Hazards;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Gameplay;

/// <summary>
/// The screen over a level in play: the level numbers at both ends of the progress bar, the coin
/// balance, the restart button, the quit question on the back key, the near-miss flash, the
/// jetpack gauge and the bonus-brick offers near the end of the course.
/// </summary>
public sealed partial class GameplayUI : Component, IUpdate, INearMissDisplay
{
    public const float NearMissFadeSeconds = 2f;

    public GameObject? Panel;
    public GameObject? JetpackBackground;
    public Image? JetpackFiller;
    public GameObject? QUitPanel;
    public Button? RestartButton;
    public Text? LevelText;
    public Text? NextLevelText;
    public Text? ScoreLabel;
    public Image? ProgressBar;
    public Text? CoinsText;
    public Text? NearMissText;
    public Button? ClimbingBrickBonusVideoButton;
    public Text? ClimbingBrickBonusQuantityText;
    public GameObject? EndBrickBonusPanel;
    public Button? EndBrickBonusOkButton;
    public Button? EndBrickBonusSkipButton;
    public Text? EndBrickBonusQuantityText;
    public Image? EndBrickBonusTimeGauge;
    public string ScoreTextPrefetch = "";
    public GameplayManager? GameplayManager;

    readonly NumberText coins = new();
    int shownScore = int.MinValue;
    MainCharacter? player;
    Func<bool>? bonusRequest;

    protected override void OnEnable()
    {
        RestartButton?.onClick.Add(Restart);
        ClimbingBrickBonusVideoButton?.onClick.Add(EndBrickBonusClicked);
        EndBrickBonusOkButton?.onClick.Add(EndBrickBonusClicked);
        EndBrickBonusSkipButton?.onClick.Add(SkipBrickBonusClicked);
        EventManager.StartListening(GameEventType.GameStateChanged, GameStateChanged);
        EventManager.StartListening(GameEventType.PlayerWon, HidePanel);
        EventManager.StartListening(GameEventType.PlayerFailed, HidePanel);
    }

    protected override void OnDisable()
    {
        RestartButton?.onClick.Clear();
        ClimbingBrickBonusVideoButton?.onClick.Clear();
        EndBrickBonusOkButton?.onClick.Clear();
        EndBrickBonusSkipButton?.onClick.Clear();
        EventManager.StopListening(GameEventType.GameStateChanged, GameStateChanged);
        EventManager.StopListening(GameEventType.PlayerWon, HidePanel);
        EventManager.StopListening(GameEventType.PlayerFailed, HidePanel);
        if (player.IsAlive() && player!.BonusBrickButtonRequested == bonusRequest)
            player.BonusBrickButtonRequested = null;
    }

    protected override void Start()
    {
        ScoreTextPrefetch = Localiser.Get(PhraseKeys.Score);
        GameplayManager = FindObjectOfType<GameplayManager>();
        NearMissText?.color = Color.white.WithAlpha(0f);
        if (GameManager.Instance is { } manager)
        {
            var level = manager.Progress.lastPlayedMapNumber;
            LevelText?.text = (level + 1).ToString(CultureInfo.InvariantCulture);
            NextLevelText?.text = (level + 2).ToString(CultureInfo.InvariantCulture);
        }
        ClimbingBrickBonusVideoButton?.gameObject.SetActive(false);
        EndBrickBonusPanel?.SetActive(false);
        // The runner asks this screen to put its bonus-brick offer up.
        player = FindObjectOfType<MainCharacter>();
        if (player is not null)
            player.BonusBrickButtonRequested = bonusRequest ??= AnswerBonusRequest;
    }

    public void Update()
    {
        var manager = GameManager.Instance;
        if (manager is not null && manager.CurrentState != GameState.Gameplay)
            return;
        if (GameplayManager is not null)
        {
            ProgressBar?.fillAmount = GameplayManager.PlayerProgress;
            ShowScore(GameplayManager.Score);
        }
        if (manager is not null)
            coins.Show(CoinsText, manager.Progress.softCurrency);
        // A back press that closed a panel (this question among them) asks nothing.
        if (GameInput.backPressed && !UiSystem.current.backPressTaken)
        {
            QUitPanel?.SetActive(true);
            Time.timeScale = 0f;
        }
    }

    /// <summary>The score with its translated prefix, rounded to a whole number.</summary>
    public static string ScoreText(string prefix, float score) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix} {score:0}");

    // Written only when the shown number changes; the text itself stays hidden during play.
    void ShowScore(float score)
    {
        var rounded = (int)MathF.Round(score, MidpointRounding.AwayFromZero);
        // Hidden in play: writing it would build a string for every brick laid.
        if (ScoreLabel is not { gameObject.activeInHierarchy: true } || rounded == shownScore)
            return;
        shownScore = rounded;
        ScoreLabel.text = ScoreText(ScoreTextPrefetch, score);
    }

    public void GameStateChanged()
    {
        // The language may have changed on the start screen since this screen started.
        ScoreTextPrefetch = Localiser.Get(PhraseKeys.Score);
        Panel?.SetActive(GameManager.Instance?.CurrentState == GameState.Gameplay);
        ScoreLabel?.gameObject.SetActive(false);
    }

    public void HidePanel() => Panel?.SetActive(false);

    public void Restart()
    {
        if (GameManager.Instance is { } manager)
            manager.ReloadLevel();
        else
            SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void OnContinueBtnClick()
    {
        QUitPanel?.SetActive(false);
        Time.timeScale = 1f;
    }

    public void OnQuitBtnClick() => Application.Quit();

    public void NearMiss()
    {
        if (NearMissText is null)
            return;
        var id = gameObject.GetInstanceID();
        Tweening.Kill(id);
        NearMissText.color = Color.white;
        NearMissText.TweenFade(0f, NearMissFadeSeconds).SetEase(Ease.InCubic).SetId(id);
    }

    public void ActivateJetPackUi(float duration)
    {
        if (JetpackFiller is null)
            return;
        JetpackBackground?.SetActive(true);
        JetpackFiller.fillAmount = 1f;
        JetpackFiller.TweenFillAmount(0f, duration).OnComplete(() =>
        {
            JetpackBackground?.SetActive(false);
            JetpackFiller.fillAmount = 1f;
        });
    }
}
