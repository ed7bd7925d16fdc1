using BrikHill.Engine.Scenes;

namespace BrikHill.Kit;

/// <summary>
/// The publisher services the game calls on: initialisation, remote configuration and cohorts,
/// adverts, analytics, cross-promotion, privacy, the offline check, a key-value store, a clock
/// and the games-played count. Callbacks arrive on the main thread, during a frame.
/// </summary>
public interface IPublisherKit
{
    /// <summary>True once initialisation finished.</summary>
    bool IsInitialised { get; }

    /// <summary>Raised once, during the frame in which initialisation finishes.</summary>
    Signal<KitInitResult> InitialisationFinished { get; }

    /// <summary>The remote record of class <typeparamref name="T"/>: fields the remote side sent, defaults for the rest; a new default record when it sent none.</summary>
    T GetRemoteConfig<T>() where T : class, new();

    /// <summary>Names in one error line each a record class the remote side sent that is none of <paramref name="classNames"/>, the records the game reads.</summary>
    void CheckRemoteConfigClasses(IReadOnlyCollection<string> classNames);

    /// <summary>The player's A/B cohort, or null when in none.</summary>
    string? GetCohort();

    /// <summary>Whether a rewarded video could be shown now; the kit logs why not.</summary>
    bool IsRewardedVideoAvailable(string placement);

    /// <summary>Shows a rewarded video; <paramref name="onFinished"/> hears true only if it ran to the end, false at once if none can be shown.</summary>
    void ShowRewardedVideo(string placement, Action<bool> onFinished);

    /// <summary>Tells the kit an offer button for a rewarded video is on screen.</summary>
    void RewardedVideoButtonShown(string placement);

    /// <summary>Whether an interstitial could be shown now, pacing aside; the kit logs why not.</summary>
    bool IsInterstitialAvailable(string placement);

    /// <summary>
    /// Shows an interstitial unless the display conditions (pacing) forbid it, or regardless when
    /// <paramref name="ignoreDisplayConditions"/>; <paramref name="onFinished"/>, if given, runs when it closes or was not shown.
    /// </summary>
    void ShowInterstitial(string placement, bool ignoreDisplayConditions = false, Action? onFinished = null);

    void ShowBanner();

    void HideBanner();

    /// <summary>The standard report of a level attempt starting.</summary>
    void ReportGameStarted(string levelNumber);

    /// <summary>The standard report of a level attempt ending.</summary>
    void ReportGameFinished(bool levelCompleted, float score, string levelNumber);

    /// <summary>A custom event; properties keep their order; null type and back ends take the kit's defaults.</summary>
    void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, object>> properties, string? eventType = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null);

    /// <summary>Games played so far, over all runs.</summary>
    int GamesPlayed { get; }

    /// <summary>True in builds for the Chinese market, where cross-promotion is not shown.</summary>
    bool IsChineseBuild { get; }

    void ShowCrossPromotion();

    void HideCrossPromotion();

    void ShowPrivacyBanner();

    void ShowPrivacySettings();

    /// <summary>Whether the device has an internet connection now.</summary>
    bool HasInternetConnection { get; }

    /// <summary>Runs <paramref name="onStart"/> when play may begin: at once when online, else once the player is let through.</summary>
    void CheckOfflineMode(Action onStart);

    /// <summary>The kit's key-value store, kept across runs.</summary>
    IKitStore Store { get; }

    IKitClock Clock { get; }
}
