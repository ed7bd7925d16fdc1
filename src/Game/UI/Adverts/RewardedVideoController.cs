/*
 * Runs a timed offer to skip the level for a rewarded video. The countdown is a tween on the
 * ring's fill, begun either by Start or by ShowRewardedButton, and the two end differently: the
 * first leaves the object showing and brings up the restart button, the second hides the object.
 * Taking the offer stops the countdown, plays the video and passes its result to the game manager.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Adverts;

/// <summary>
/// The loss screen's skip-level offer: a rewarded video that loads the next level, taken while
/// its ring runs down. When the ring is empty the offer goes inert and the restart button shows.
/// </summary>
public sealed class RewardedVideoController : Component
{
    /// <summary>The skip-level video is asked for without a placement name.</summary>
    public const string NoPlacement = "";
    public const float ShowSeconds = 0.2f;

    public Text? RewardedText;
    public Button? RewardedButton;
    public Image? RewardedCircle;
    public Button? RestartButton;
    public AttentionPulse? SkipButtonPulse;
    public AttentionPulse? RetryButtonPulse;
    public float TimeForTap = 5f;
    RewardType type;

    public RewardType Type => type;

    protected override void Awake()
    {
        SkipButtonPulse?.Rewind();
        RetryButtonPulse?.Rewind();
    }

    protected override void Start()
    {
        if (RewardedCircle is not null)
            RewardedCircle.TweenFillAmount(0f, TimeForTap).SetEase(Ease.Linear).OnComplete(TimeIsUp);
        SkipButtonPulse?.Play();
    }

    void TimeIsUp()
    {
        RewardedButton?.interactable = false;
        RestartButton?.gameObject.SetActive(true);
        RetryButtonPulse?.Play();
    }

    public void SetType(RewardType type) => this.type = type;

    public static bool IsRewardedVideoAvailable() => PublisherKit.Instance.IsRewardedVideoAvailable(NoPlacement);

    public void ShowRewardedButton(string rewardedText)
    {
        // Ends any earlier countdown before a new one drives the same ring, and leaves the offer
        // hidden if no video is available.
        StopTimer();
        if (!IsRewardedVideoAvailable())
            return;
        // Zeroed before activation so the button grows from nothing to full size over 0.2 seconds.
        transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        transform.TweenScale(1f, ShowSeconds).SetEase(Ease.Linear);
        RewardedButton?.interactable = true;
        // With a TimeForTap of zero or less no countdown starts, and the offer stays until it is
        // taken or stopped.
        if (TimeForTap > 0f && RewardedCircle is not null)
        {
            RewardedCircle.fillAmount = 1f;
            RewardedCircle.TweenFillAmount(0f, TimeForTap).SetEase(Ease.Linear).OnComplete(OfferRanOut);
        }
        RewardedText?.text = rewardedText;
    }

    void OfferRanOut()
    {
        RewardedButton?.interactable = false;
        gameObject.SetActive(false);
    }

    public void HideButton() => StopTimer();

    public void StopTimer()
    {
        if (RewardedCircle is not null)
            Tweening.KillTarget(RewardedCircle);
        RewardedButton?.interactable = false;
        gameObject.SetActive(false);
    }

    public void ShowRewardedVideo()
    {
        // Without a video the tap changes nothing, and a running countdown carries on.
        if (!IsRewardedVideoAvailable())
            return;
        // Stopped first, so the ring can't run out while the video plays.
        StopTimer();
        PublisherKit.Instance.ShowRewardedVideo(NoPlacement, VideoFinished);
    }

    /// <summary>
    /// Static, so the result is handled without this component, whose object is already inactive by
    /// then. An unfinished video reloads the level instead of returning to the offer.
    /// </summary>
    static void VideoFinished(bool watched)
    {
        if (GameManager.Instance is not { } manager)
            return;
        if (watched)
            manager.NextLevelAfterVideo();
        else
            manager.ReloadLevel();
    }
}
