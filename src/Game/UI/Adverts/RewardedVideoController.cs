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

    public Text? _rewardedText;
    public Button? _rewardedButton;
    public Image? _rewardedCircle;
    public Button? restartBtn;
    public AttentionPulse? skipBtnAnim;
    public AttentionPulse? retryBtnAnim;
    public float _timeForTap = 5f;
    RewardType _type;

    public RewardType type => _type;

    protected override void Awake()
    {
        skipBtnAnim?.Rewind();
        retryBtnAnim?.Rewind();
    }

    protected override void Start()
    {
        if (_rewardedCircle is not null)
            _rewardedCircle.TweenFillAmount(0f, _timeForTap).SetEase(Ease.Linear).OnComplete(TimeIsUp);
        skipBtnAnim?.Play();
    }

    void TimeIsUp()
    {
        _rewardedButton?.interactable = false;
        restartBtn?.gameObject.SetActive(true);
        retryBtnAnim?.Play();
    }

    public void SetType(RewardType type) => _type = type;

    public static bool IsRewardedVideoAvailable() => PublisherKit.Instance.IsRewardedVideoAvailable(NoPlacement);

    public void ShowRewardedButton(string rewardedText)
    {
        StopTimer();
        if (!IsRewardedVideoAvailable())
            return;
        transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        transform.TweenScale(1f, ShowSeconds).SetEase(Ease.Linear);
        _rewardedButton?.interactable = true;
        if (_timeForTap > 0f && _rewardedCircle is not null)
        {
            _rewardedCircle.fillAmount = 1f;
            _rewardedCircle.TweenFillAmount(0f, _timeForTap).SetEase(Ease.Linear).OnComplete(OfferRanOut);
        }
        _rewardedText?.text = rewardedText;
    }

    void OfferRanOut()
    {
        _rewardedButton?.interactable = false;
        gameObject.SetActive(false);
    }

    public void HideButton() => StopTimer();

    public void StopTimer()
    {
        if (_rewardedCircle is not null)
            Tweening.KillTarget(_rewardedCircle);
        _rewardedButton?.interactable = false;
        gameObject.SetActive(false);
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable())
            return;
        StopTimer();
        PublisherKit.Instance.ShowRewardedVideo(NoPlacement, VideoFinished);
    }

    static void VideoFinished(bool watched)
    {
        if (GameManager.Instance is not { } manager)
            return;
        if (watched)
            manager.NextLevelAfterRV();
        else
            manager.ReloadLevel();
    }
}
