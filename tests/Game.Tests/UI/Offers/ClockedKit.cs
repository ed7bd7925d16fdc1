/*
 * Wraps a FakeKit so that tests control the time the game reads. The clock is the one kit service
 * supplied here; the other interface members pass straight to the inner kit, so requests, adverts
 * and stored data stay in a single place. Install has to run before the objects under test are
 * built, as BoostScene does, so that they find this clock and not the fake's.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Tests.Support;
using BrikHill.Kit;
using BrikHill.Kit.Clock;

namespace BrikHill.Game.Tests.UI.Offers;

/// <summary>The fake kit with the kit's real clock on a time the test moves.</summary>
public sealed class ClockedKit(FakeKit inner) : IPublisherKit
{
    /// <summary>
    /// A fixed start makes runs repeatable. Time moves when a test sets this or calls Advance, and
    /// stepping frames leaves it alone.
    /// </summary>
    public DateTime Now { get; set; } = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public FakeKit Fake => inner;

    /// <summary>
    /// Created on first use and then kept. The clock is given a function and not a value, so a
    /// later change of Now reaches the same clock object.
    /// </summary>
    public IKitClock Clock => field ??= new KitClock(() => Now);

    /// <summary>Wraps the kit the running game was given and puts the wrapper in its place.</summary>
    public static ClockedKit Install(FakeKit inner)
    {
        var kit = new ClockedKit(inner);
        PublisherKit.Install(kit);
        return kit;
    }

    /// <summary>
    /// Adds to the current time, so calls build up: 59.5 and then 0.5 make a full minute.
    /// </summary>
    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);

    public bool IsInitialised => inner.IsInitialised;

    public Signal<KitInitResult> InitialisationFinished => inner.InitialisationFinished;

    public T GetRemoteConfig<T>() where T : class, new() => inner.GetRemoteConfig<T>();

    public void CheckRemoteConfigClasses(IReadOnlyCollection<string> classNames) => inner.CheckRemoteConfigClasses(classNames);

    public string? GetCohort() => inner.GetCohort();

    public bool IsRewardedVideoAvailable(string placement) => inner.IsRewardedVideoAvailable(placement);

    public void ShowRewardedVideo(string placement, Action<bool> onFinished) => inner.ShowRewardedVideo(placement, onFinished);

    public void RewardedVideoButtonShown(string placement) => inner.RewardedVideoButtonShown(placement);

    public bool IsInterstitialAvailable(string placement) => inner.IsInterstitialAvailable(placement);

    public void ShowInterstitial(string placement, bool ignoreDisplayConditions = false, Action? onFinished = null) =>
        inner.ShowInterstitial(placement, ignoreDisplayConditions, onFinished);

    public void ShowBanner() => inner.ShowBanner();

    public void HideBanner() => inner.HideBanner();

    public void ReportGameStarted(string levelNumber) => inner.ReportGameStarted(levelNumber);

    public void ReportGameFinished(bool levelCompleted, float score, string levelNumber) => inner.ReportGameFinished(levelCompleted, score, levelNumber);

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, object>> properties, string? eventType = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null) =>
        inner.TrackEvent(name, properties, eventType, backEnds);

    public int GamesPlayed => inner.GamesPlayed;

    public bool IsChineseBuild => inner.IsChineseBuild;

    public void ShowCrossPromotion() => inner.ShowCrossPromotion();

    public void HideCrossPromotion() => inner.HideCrossPromotion();

    public void ShowPrivacyBanner() => inner.ShowPrivacyBanner();

    public void ShowPrivacySettings() => inner.ShowPrivacySettings();

    public bool HasInternetConnection => inner.HasInternetConnection;

    public void CheckOfflineMode(Action onStart) => inner.CheckOfflineMode(onStart);

    /// <summary>
    /// Being the inner kit's store, it outlives a panel, which lets the next level's panel read
    /// what the last one saved.
    /// </summary>
    public IKitStore Store => inner.Store;
}
