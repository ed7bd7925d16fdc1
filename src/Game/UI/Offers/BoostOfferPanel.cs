/*
 * Runs the boost button from level load to grant. The boost on offer and the time it last changed
 * live in the kit's store, so both outlast the panel. Start subscribes to the gameplay events and
 * ends in LevelLoaded, which picks the boost, through CheckTimer when switching is on, and draws
 * it with SetupType. Update then watches the deadline: once it passes, the next boost is stored at
 * once and the panel slides out, is redrawn in SlidOut and slides back, with DontUpdateTimer set
 * throughout. A click shows an advert whose callback leads to GrantAndHide.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Localisation;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Offers;

/// <summary>
/// The start-of-level boost offer: a jetpack or a magnet for an advert. With switching on, the
/// boost on offer changes with real time, across levels and runs, and a countdown shows when.
/// </summary>
public sealed class BoostOfferPanel : Component, IUpdate
{
    public const string LastPowerKey = "Last_Power";
    public const string TimerKey = "Timer";
    public const string SwitchingText = "0s";
    public const float SlideDistance = 5f;
    public const float SlideSeconds = 0.5f;

    /// <summary>Availability is asked of the kit once a second: it logs every refusal, and a line a frame would bury the log.</summary>
    public const float AvailabilityCheckSeconds = 1f;

    /// <summary>
    /// Stands in shownSecondsLeft for the sliding text. Real counts are 0 or more, so -2 matches
    /// none of them and the countdown is written afresh after the slide.
    /// </summary>
    const long SwitchingShown = -2;

    public Image? Icon;
    public List<GameObject> PowerupIcons = [];
    public GameObject? VideoIcon;
    public GameObject? LoadingIcon;
    /// <summary>
    /// The boost taken at the click and later granted, because the stored one may switch while the
    /// advert is open.
    /// </summary>
    public int PowerSelected;
    public Vector2 StartPosition;
    public Text? PowerUpName;
    public Text? TimeLeftText;
    public DateTimeHolder? Holder;
    /// <summary>
    /// True from the start of a switch until SlidBack; it holds back the countdown, a second switch
    /// and clicks.
    /// </summary>
    public bool DontUpdateTimer;

    Action? gameStarted;
    Action? gameFinished;
    Action? slidOut;
    Action? slidBack;
    Action<bool>? rewardedFinished;
    Action? interstitialFinished;
    float nextAvailabilityCheck;
    /// <summary>
    /// -1 equals no real count, so the first ShowCountdown writes its text.
    /// </summary>
    long shownSecondsLeft = -1;
    RectTransform? rect;

    static IPublisherKit Kit => PublisherKit.Instance;

    static GeneralConfig Config => BootLoader.GeneralConfig;

    static bool Switching => Config.SecondsBetweenSwitch > 0f;

    RectTransform Rect => rect ??= GetComponent<RectTransform>()!;

    public int LastPowerSelected
    {
        get => Kit.Store.GetInt(LastPowerKey, BoostNumbers.Jetpack);
        set => Kit.Store.SetInt(LastPowerKey, value);
    }

    /// <summary>When the offered boost last switched; a missing record counts as now.</summary>
    public DateTime LastTimeChange
    {
        // Reads the store once and then answers from Holder. With no record the setter runs, which
        // fills Holder as well as the store, so the return below has a value.
        get
        {
            if (Holder is null)
            {
                Holder = Kit.Store.GetRecord<DateTimeHolder>(TimerKey);
                if (Holder is null)
                    LastTimeChange = Kit.Clock.UtcNow;
            }
            return Holder!.Utc;
        }
        set
        {
            Holder = DateTimeHolder.From(value);
            Kit.Store.SetRecord(TimerKey, Holder);
        }
    }

    public string Placement => BoostNumbers.PlacementOf(LastPowerSelected);

    DateTime Deadline
    {
        get
        {
            var from = LastTimeChange;
            // A period from the remote side too long for the calendar means the offer never switches.
            var seconds = Config.SecondsBetweenSwitch;
            // The comparison comes first because AddSeconds throws when the result passes the year
            // 9999.
            return seconds >= (DateTime.MaxValue - from).TotalSeconds ? DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc) : from.AddSeconds(seconds);
        }
    }

    protected override void Start()
    {
        StartPosition = Rect.anchoredPosition;
        gameStarted = GameStarted;
        gameFinished = GameFinished;
        slidOut = SlidOut;
        slidBack = SlidBack;
        rewardedFinished = RewardedFinished;
        interstitialFinished = GrantAndHide;
        if (GameplayManager.Instance is { } gameplay)
        {
            gameplay.OnGameStartCall += gameStarted;
            gameplay.OnGameCompletedCall += gameFinished;
        }
        // The subscriptions are already made at this point; OnDestroy takes them off again when
        // the offer is turned off.
        if (!Config.UseRvAtStart)
        {
            Destroy(gameObject);
            return;
        }
        LevelLoaded();
    }

    public void LevelLoaded()
    {
        // With switching off, a negative BoostSelected is rolled again on each call, and the
        // result replaces the stored boost.
        if (!Switching)
            LastPowerSelected = BoostNumbers.Configured(Config.BoostSelected);
        else
            CheckTimer();
        SetupType(LastPowerSelected);
    }

    public void CheckTimer()
    {
        var deadline = Deadline;
        // However many periods have gone by, the boost moves on once and a full period starts now:
        // with a period of 60 s and an absence of 200 s, there is one switch and 60 s left.
        if (Kit.Clock.HasDeadlinePassed(deadline))
        {
            LastTimeChange = Kit.Clock.UtcNow;
            deadline = Deadline;
            SwitchToNextBoost();
        }
        // Ends a slide still under way and puts back the flag and the position it changed, without
        // waiting for SlidBack.
        Tweening.KillTarget(Rect);
        DontUpdateTimer = false;
        Rect.anchoredPosition = StartPosition;
        ShowCountdown(deadline);
    }

    public void SetupType(int rVAtStartChoice)
    {
        var boost = BoostNumbers.Normalise(rVAtStartChoice);
        // Stored before Placement is read below, because Placement looks the boost up in the
        // store.
        LastPowerSelected = boost;
        // Boosts count from 1 and icons from 0: the jetpack shows icon 0, the magnet icon 1.
        ShowIcon(boost - 1);
        Kit.RewardedVideoButtonShown(Placement);
        var magnet = boost == BoostNumbers.Magnet;
        // With switching on, TimeLeftText belongs to the countdown, so only the name is written
        // here.
        if (Switching)
        {
            PowerUpName?.text = Localiser.Get(magnet ? OfferPhrases.MagnetName : OfferPhrases.JetpackName);
            return;
        }
        TimeLeftText?.text = Localiser.Get(magnet ? OfferPhrases.Magnet : OfferPhrases.Jetpack);
        PowerUpName?.text = Localiser.Get(OfferPhrases.Bonus);
    }

    public void Update()
    {
        RefreshLoadingIcon();
        if (!Switching)
            return;
        var deadline = Deadline;
        if (!DontUpdateTimer && Kit.Clock.HasDeadlinePassed(deadline))
        {
            // The new period starts now, not after the two slides of SlideSeconds each, so a 60 s
            // countdown reappears at about 59.
            LastTimeChange = Kit.Clock.UtcNow;
            SwitchToNextBoost();
            DontUpdateTimer = true;
            Rect.TweenAnchorPosX(StartPosition.X + SlideDistance, SlideSeconds).SetEase(Ease.Linear).OnComplete(slidOut!);
        }
        if (!DontUpdateTimer)
            ShowCountdown(deadline);
        else if (shownSecondsLeft != SwitchingShown)
        {
            shownSecondsLeft = SwitchingShown;
            TimeLeftText?.text = SwitchingText;
        }
    }

    public void PowerUpClicked()
    {
        // While the panel slides the number stored is already the next boost, the picture still the last.
        if (DontUpdateTimer)
            return;
        PowerSelected = LastPowerSelected;
        if (Config.UseRVForBoost)
        {
            Kit.ShowRewardedVideo(Placement, rewardedFinished!);
            return;
        }
        // An interstitial reports no watched flag, so its end alone grants the boost; with none
        // available the click does nothing.
        if (Kit.IsInterstitialAvailable(Placement))
            Kit.ShowInterstitial(Placement, ignoreDisplayConditions: true, interstitialFinished);
    }

    public void GameStarted()
    {
        if (Config.OnlyShowBoostOnStartScreen)
            gameObject.SetActive(false);
    }

    public void GameFinished() => gameObject.SetActive(false);

    protected override void OnDestroy()
    {
        if (GameplayManager.Instance is not { } gameplay)
            return;
        gameplay.OnGameStartCall -= gameStarted;
        gameplay.OnGameCompletedCall -= gameFinished;
    }

    void RewardedFinished(bool watched)
    {
        // An unwatched advert leaves the panel up, so it can be clicked again.
        if (watched)
            GrantAndHide();
    }

    // The advert may close after the level was left: then there is no panel and no runner to grant to.
    void GrantAndHide()
    {
        if (!this.IsAlive())
            return;
        BoostGrant.Apply(PowerSelected);
        gameObject.SetActive(false);
    }

    void SlidOut()
    {
        // At the far end of the slide the picture catches up with the boost that Update has
        // already stored.
        SetupType(LastPowerSelected);
        Rect.TweenAnchorPosX(StartPosition.X, SlideSeconds).SetEase(Ease.Linear).OnComplete(slidBack!);
    }

    void SlidBack() => DontUpdateTimer = false;

    void SwitchToNextBoost() => LastPowerSelected = BoostNumbers.Normalise(LastPowerSelected + 1);

    void ShowIcon(int index)
    {
        // Math.Clamp throws when its upper bound is below the lower one, as -1 would be for an
        // empty list.
        if (PowerupIcons.Count == 0)
            return;
        var shown = Math.Clamp(index, 0, PowerupIcons.Count - 1);
        for (var i = 0; i < PowerupIcons.Count; i++)
            PowerupIcons[i].SetActive(i == shown);
    }

    void RefreshLoadingIcon()
    {
        // Unscaled time keeps the check going whatever the time scale is. The field starts at 0,
        // so the first check is not held back.
        if (LoadingIcon is null || Time.unscaledTime < nextAvailabilityCheck)
            return;
        nextAvailabilityCheck = Time.unscaledTime + AvailabilityCheckSeconds;
        var available = Config.UseRVForBoost ? Kit.IsRewardedVideoAvailable(Placement) : Kit.IsInterstitialAvailable(Placement);
        LoadingIcon.SetActive(!available);
    }

    // The kit's countdown text is a new string: asked for only when the whole second shown changes.
    void ShowCountdown(DateTime deadline)
    {
        var left = deadline - Kit.Clock.UtcNow;
        // Rounds up, so 0 comes only at the deadline: 1.2 s left is 12,000,000 ticks, and adding
        // 9,999,999 before dividing by 10,000,000 gives 2.
        var seconds = left <= TimeSpan.Zero ? 0 : (left.Ticks + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        if (seconds == shownSecondsLeft)
            return;
        shownSecondsLeft = seconds;
        TimeLeftText?.text = Kit.Clock.CountdownText(deadline);
    }
}
