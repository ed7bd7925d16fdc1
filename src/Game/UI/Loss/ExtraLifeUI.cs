/*
 * Swaps the skip-level offer for an extra-life offer when the player is in the matching cohort,
 * and runs that offer's timing after a loss. Start makes the swap once, PlayerFailed starts the
 * countdown through PlayerLost, and a click on the button asks for a rewarded video whose result
 * decides whether the level reloads. LossPanelSetup fills the fields while the canvas is inactive,
 * since OnEnable binds the button.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI.Adverts;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Loss;

/// <summary>
/// In cohort "ExtraLife" the loss screen offers another go from the checkpoint reached, for a
/// rewarded video, in place of the skip-level offer; the heart runs down while it is open.
/// </summary>
public sealed class ExtraLifeUI : Component
{
    public const string ExtraLifePlacement = "rv_extra_life";
    public const float HideAfterHeartSeconds = 0.5f;
    public const float RestartShowsAfterSeconds = 3f;

    public Button? RestartButton;
    public Button? ExtraLifeButton;
    public Image? HeartImage;
    public GameObject? SkipButton;
    public RewardedVideoController? Skip;
    public GameObject? ExtraLifePanel;
    public float TimeForTap = 5f;

    protected override void OnEnable()
    {
        ExtraLifeButton?.onClick.Add(ExtraLife);
        EventManager.StartListening(GameEventType.PlayerFailed, PlayerLost);
    }

    protected override void OnDisable()
    {
        ExtraLifeButton?.onClick.Remove(ExtraLife);
        EventManager.StopListening(GameEventType.PlayerFailed, PlayerLost);
    }

    protected override void Start()
    {
        if (!Cohort.Is(Cohorts.ExtraLife))
            return;
        Skip?.enabled = false;
        SkipButton?.SetActive(false);
        ExtraLifePanel?.SetActive(true);
    }

    public void PlayerLost()
    {
        if (!Cohort.Is(Cohorts.ExtraLife))
            return;
        // Both timelines below carry this component as their target, so a further loss cancels
        // pending ones before it starts new ones.
        Tweening.KillTarget(this);
        var countdown = Tweening.Sequence();
        if (HeartImage is not null)
            countdown.Append(HeartImage.TweenFillAmount(0f, TimeForTap).SetEase(Ease.Linear));
        // With the default TimeForTap the panel hides 5 + 0.5 = 5.5 seconds after the loss; with
        // no heart image only the half second remains.
        countdown.AppendInterval(HideAfterHeartSeconds).AppendCallback(HidePanel).SetTarget(this);
        // Runs beside the countdown, not after it: restart appears at 3 seconds, while the heart
        // still has 2 of its 5 left.
        Tweening.DelayedCall(RestartShowsAfterSeconds, ShowRestart).SetTarget(this);
    }

    void HidePanel() => ExtraLifePanel?.SetActive(false);

    void ShowRestart() => RestartButton?.gameObject.SetActive(true);

    /// <summary>A watched video reloads the level, keeping the checkpoint reached.</summary>
    public void ExtraLife() => PublisherKit.Instance.ShowRewardedVideo(ExtraLifePlacement, ExtraLifeWatched);

    static void ExtraLifeWatched(bool watched)
    {
        // An unwatched video changes nothing. StoredCheckpoint.Index is left alone here, whereas
        // LossUI.Restart sets it to None before reloading.
        if (watched)
            GameManager.Instance?.ReloadLevel();
    }
}
