/*
 * Shows the result of a won level and offers restart and next level. While enabled it listens for
 * the win event, and OpenPanel then fills in the title, score and coins, but only for the star
 * cohort. Update keeps the coin count current while the panel is open. Stars are not part of
 * opening: ShowStars has to be called separately with the step reached.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Endgame.Stars;

/// <summary>The won-level panel of the star cohort: up to three stars by the score step reached.</summary>
public sealed class StarRatingPanel : Component, IUpdate
{
    public const string CheckpointKey = "CheckpointIndex";

    public GameObject? Panel;
    public Button? RestartButton;
    public Button? NextButton;
    public Text? ScoreText;
    public Text? TitleText;
    public Text? CoinsText;
    public GameObject[] Stars = [];

    /// <summary>The run of the level it closes, handed in by its builder; none outside a game.</summary>
    public LevelRun? Run { get; set; }
    /// <summary>
    /// Starts at -1 so that a balance of 0 is still written the first time.
    /// </summary>
    int shownCoins = -1;

    /// <summary>Three from the top step on (the rainbow steps lie past it); a quarter of the way up still earns one.</summary>
    public static int StarCount(float stepNumber, float ordinarySteps)
    {
        // With 8 ordinary steps, step 1 earns nothing, 2 one star, 4 two and 8 three. If both
        // values are 0 the ratio is not a number, every comparison fails and the result is 0.
        var ratio = stepNumber / ordinarySteps;
        if (ratio >= 1f)
            return 3;
        if (ratio >= 0.5f)
            return 2;
        return ratio >= 0.25f ? 1 : 0;
    }

    public void ShowStars(float stepNumber, float ordinarySteps)
    {
        var count = Math.Min(StarCount(stepNumber, ordinarySteps), Stars.Length);
        for (var k = 0; k < count; k++)
        {
            var star = Stars[k].transform;
            Stars[k].SetActive(true);
            star.localScale = Vector3.Zero;
            star.localEulerAngles = new Vector3(0f, 0f, 150f);
            // Each star starts a quarter second after the one before and takes one second to grow,
            // spin upright and settle, so three stars finish at 1.25, 1.5 and 1.75 seconds.
            Tweening.Sequence()
                .AppendInterval(0.25f * (k + 1))
                .Append(star.TweenScale(1.5f, 0.75f))
                .Join(star.TweenLocalRotate(Vector3.Zero, 0.5f))
                .Append(star.TweenScale(1f, 0.25f));
        }
        // Lights all earned stars together after one second per star: three light at 3 seconds,
        // well after landing, while a single one lights at 1 second, just as it begins to settle.
        Tweening.Sequence().AppendInterval(count).AppendCallback(() => LightStars(count));
    }

    void LightStars(int count)
    {
        for (var k = 0; k < count; k++)
        {
            // The lit face must stay the star's first child, as StarPanelSetup builds it.
            if (Stars[k].transform.childCount > 0)
                Stars[k].transform.GetChild(0).gameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        // Buttons still null at this point are skipped and stay unbound until the next enable.
        RestartButton?.onClick.Add(Restart);
        NextButton?.onClick.Add(NextLevel);
        EventManager.StartListening(GameEventType.PlayerWon, OpenPanel);
    }

    protected override void OnDisable()
    {
        // Clear drops every listener on the button, including any added elsewhere.
        RestartButton?.onClick.Clear();
        NextButton?.onClick.Clear();
        EventManager.StopListening(GameEventType.PlayerWon, OpenPanel);
    }

    public void OpenPanel()
    {
        if (!Cohort.Is(Cohorts.StarSystem))
            return;
        Panel?.SetActive(true);
        if (GameManager.Instance is { } manager)
            TitleText?.text = PassedTitle.For(manager);
        if (Run is { } run)
            ShowCoins(run.Progress.softCurrency);
        ScoreText?.text = $"{Localiser.Get("TotalScore")}: {(GameplayManager.Instance?.Score ?? 0f):0}";
        NextButton?.gameObject.SetActive(true);
    }

    public void Update()
    {
        if (Panel is { activeSelf: true } && Run is { } run)
            ShowCoins(run.Progress.softCurrency);
    }

    // Rewritten only on a change, so an idle panel makes no new string each frame.
    void ShowCoins(int balance)
    {
        if (CoinsText is null || balance == shownCoins)
            return;
        shownCoins = balance;
        CoinsText.text = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Restart()
    {
        // Stored first, so the value is in place before either path below reloads the level.
        Prefs.SetInt(CheckpointKey, -1);
        if (GameManager.Instance is { } manager)
            manager.ReloadLevelAfterWin();
        else
            SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void NextLevel() => GameManager.Instance?.NextLevel(true);
}
