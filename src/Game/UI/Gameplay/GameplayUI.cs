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

    public GameObject? panel;
    public GameObject? jetpackBackground;
    public Image? JetpackFiller;
    public GameObject? QUitPanel;
    public Button? restartBtn;
    public Text? levelTxt;
    public Text? nextLevelTxt;
    public Text? scoreTxt;
    public Image? progressBar;
    public Text? coinsTxt;
    public Text? nearMissTxt;
    public Button? climbingBrickBonusRVBtn;
    public Text? climbingBrickBonusQuantityTxt;
    public GameObject? endBrickBonusPanel;
    public Button? endBrickBonusOkBtn;
    public Button? endBrickBonusSkipBtn;
    public Text? endBrickBonusQuantityTxt;
    public Image? endBrickBonusTimeGaugeImg;
    public string ScoreTextPrefetch = "";
    public GameplayManager? gameplayManager;

    readonly NumberText coins = new();
    int shownScore = int.MinValue;
    MainCharacter? player;
    Func<bool>? bonusRequest;

    protected override void OnEnable()
    {
        restartBtn?.onClick.Add(Restart);
        climbingBrickBonusRVBtn?.onClick.Add(EndBrickBonusClicked);
        endBrickBonusOkBtn?.onClick.Add(EndBrickBonusClicked);
        endBrickBonusSkipBtn?.onClick.Add(SkipBrickBonusClicked);
        EventManager.StartListening(GameEventType.GAME_STATE_CHANGED, GameStateChanged);
        EventManager.StartListening(GameEventType.PLAYER_WON, HidePanel);
        EventManager.StartListening(GameEventType.PLAYER_FAILED, HidePanel);
    }

    protected override void OnDisable()
    {
        restartBtn?.onClick.Clear();
        climbingBrickBonusRVBtn?.onClick.Clear();
        endBrickBonusOkBtn?.onClick.Clear();
        endBrickBonusSkipBtn?.onClick.Clear();
        EventManager.StopListening(GameEventType.GAME_STATE_CHANGED, GameStateChanged);
        EventManager.StopListening(GameEventType.PLAYER_WON, HidePanel);
        EventManager.StopListening(GameEventType.PLAYER_FAILED, HidePanel);
        if (player.IsAlive() && player!.BonusBrickButtonRequested == bonusRequest)
            player.BonusBrickButtonRequested = null;
    }

    protected override void Start()
    {
        ScoreTextPrefetch = Localiser.Get(PhraseKeys.Score);
        gameplayManager = FindObjectOfType<GameplayManager>();
        nearMissTxt?.color = Color.white.WithAlpha(0f);
        if (GameManager.Instance is { } manager)
        {
            var level = manager.progress.lastPlayedMapNumber;
            levelTxt?.text = (level + 1).ToString(CultureInfo.InvariantCulture);
            nextLevelTxt?.text = (level + 2).ToString(CultureInfo.InvariantCulture);
        }
        climbingBrickBonusRVBtn?.gameObject.SetActive(false);
        endBrickBonusPanel?.SetActive(false);
        // The runner asks this screen to put its bonus-brick offer up.
        player = FindObjectOfType<MainCharacter>();
        if (player is not null)
            player.BonusBrickButtonRequested = bonusRequest ??= AnswerBonusRequest;
    }

    public void Update()
    {
        var manager = GameManager.Instance;
        if (manager is not null && manager.CurrentState != GameState.GAMEPLAY)
            return;
        if (gameplayManager is not null)
        {
            progressBar?.fillAmount = gameplayManager.progress;
            ShowScore(gameplayManager.score);
        }
        if (manager is not null)
            coins.Show(coinsTxt, manager.progress.softCurrency);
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
        if (scoreTxt is not { gameObject.activeInHierarchy: true } || rounded == shownScore)
            return;
        shownScore = rounded;
        scoreTxt.text = ScoreText(ScoreTextPrefetch, score);
    }

    public void GameStateChanged()
    {
        // The language may have changed on the start screen since this screen started.
        ScoreTextPrefetch = Localiser.Get(PhraseKeys.Score);
        panel?.SetActive(GameManager.Instance?.CurrentState == GameState.GAMEPLAY);
        scoreTxt?.gameObject.SetActive(false);
    }

    public void HidePanel() => panel?.SetActive(false);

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
        if (nearMissTxt is null)
            return;
        var id = gameObject.GetInstanceID();
        Tweening.Kill(id);
        nearMissTxt.color = Color.white;
        nearMissTxt.TweenFade(0f, NearMissFadeSeconds).SetEase(Ease.InCubic).SetId(id);
    }

    public void ActivateJetPackUi(float duration)
    {
        if (JetpackFiller is null)
            return;
        jetpackBackground?.SetActive(true);
        JetpackFiller.fillAmount = 1f;
        JetpackFiller.TweenFillAmount(0f, duration).OnComplete(() =>
        {
            jetpackBackground?.SetActive(false);
            JetpackFiller.fillAmount = 1f;
        });
    }
}
