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

    public Button? restartBtn;
    public Button? extraLifeBtn;
    public Image? heartImg;
    public GameObject? skipBtn;
    public RewardedVideoController? skip;
    public GameObject? extraLifePanel;
    public float timeForTap = 5f;

    protected override void OnEnable()
    {
        extraLifeBtn?.onClick.Add(ExtraLife);
        EventManager.StartListening(GameEventType.PlayerFailed, PlayerLost);
    }

    protected override void OnDisable()
    {
        extraLifeBtn?.onClick.Remove(ExtraLife);
        EventManager.StopListening(GameEventType.PlayerFailed, PlayerLost);
    }

    protected override void Start()
    {
        if (!Cohort.Is(Cohorts.ExtraLife))
            return;
        skip?.enabled = false;
        skipBtn?.SetActive(false);
        extraLifePanel?.SetActive(true);
    }

    public void PlayerLost()
    {
        if (!Cohort.Is(Cohorts.ExtraLife))
            return;
        Tweening.KillTarget(this);
        var countdown = Tweening.Sequence();
        if (heartImg is not null)
            countdown.Append(heartImg.TweenFillAmount(0f, timeForTap).SetEase(Ease.Linear));
        countdown.AppendInterval(HideAfterHeartSeconds).AppendCallback(HidePanel).SetTarget(this);
        Tweening.DelayedCall(RestartShowsAfterSeconds, ShowRestart).SetTarget(this);
    }

    void HidePanel() => extraLifePanel?.SetActive(false);

    void ShowRestart() => restartBtn?.gameObject.SetActive(true);

    /// <summary>A watched video reloads the level, keeping the checkpoint reached.</summary>
    public void ExtraLife() => PublisherKit.Instance.ShowRewardedVideo(ExtraLifePlacement, ExtraLifeWatched);

    static void ExtraLifeWatched(bool watched)
    {
        if (watched)
            GameManager.Instance?.ReloadLevel();
    }
}
