/*
 * Stands in for the publisher kit so that tests can decide what it answers and see what the game
 * asked of it. Tests set properties and records before or during a run, and FinishInitialisation
 * plays the moment when the kit becomes ready. Calls that show or report something add a line to
 * Requests, and tracked events are also kept in full in Events. Nothing is delayed: callbacks run
 * inside the call that receives them, the store lives in memory and the clock does not advance by
 * itself.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.Support;

/// <summary>A kit the test steers: initialisation on demand, records by class, a cohort, and a log of every request.</summary>
public sealed class FakeKit : IPublisherKit
{
    /// <summary>
    /// Holds one record per class; setting a second one of the same class replaces the first.
    /// </summary>
    readonly Dictionary<Type, object> records = [];

    public bool IsInitialised { get; private set; }

    public Signal<KitInitResult> InitialisationFinished { get; } = new();

    public string? Cohort { get; set; }

    /// <summary>What the game asked for, in order: "interstitial:Placement", "banner", "crosspromo", "privacy", events by name.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>
    /// Holds the details of tracked events, while Requests has only their names, placed in order
    /// among the other calls.
    /// </summary>
    public List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Properties, string? Type, IReadOnlyList<AnalyticsBackEnd>? BackEnds)> Events { get; } = [];

    public bool AdsAvailable { get; set; } = true;

    /// <summary>With <see cref="AdsAvailable"/>, whether interstitials in particular are there.</summary>
    public bool InterstitialsAvailable { get; set; } = true;

    /// <summary>With <see cref="AdsAvailable"/>, whether rewarded videos in particular are there.</summary>
    public bool RewardedVideosAvailable { get; set; } = true;

    public bool WatchesToTheEnd { get; set; } = true;

    public int GamesPlayed { get; set; }

    public bool IsChineseBuild { get; set; }

    public bool HasInternetConnection { get; set; } = true;

    public IKitStore Store { get; } = new MemoryStore();

    public IKitClock Clock { get; } = new FixedClock();

    /// <summary>
    /// The flag is set before the signal goes out, so a listener that checks IsInitialised already
    /// sees true. The kit does not start by itself: a test that needs it ready has to call this.
    /// </summary>
    public void FinishInitialisation()
    {
        IsInitialised = true;
        InitialisationFinished.Invoke(new KitInitResult(true, "ok"));
    }

    /// <summary>
    /// The key is the type argument, not the object's runtime type, so a record passed as its base
    /// class is not found under the derived one.
    /// </summary>
    public void SetRecord<T>(T record) where T : class => records[typeof(T)] = record;

    /// <summary>Installs a kit reporting <paramref name="cohort"/> in the current runtime.</summary>
    public static FakeKit Install(string? cohort = null)
    {
        var kit = new FakeKit { Cohort = cohort };
        PublisherKit.Install(kit);
        return kit;
    }

    /// <summary>
    /// Without a record the caller gets a new object with the class's own defaults on each call. A
    /// record that was set comes back as the same instance each time.
    /// </summary>
    public T GetRemoteConfig<T>() where T : class, new() => records.TryGetValue(typeof(T), out var r) ? (T)r : new T();

    /// <summary>Records are set by type here, so none can be misspelt.</summary>
    public void CheckRemoteConfigClasses(IReadOnlyCollection<string> classNames)
    {
    }

    public string? GetCohort() => Cohort;

    public bool IsRewardedVideoAvailable(string placement) => AdsAvailable && RewardedVideosAvailable;

    /// <summary>
    /// The callback runs before this method returns. It gets true only when ads are available and
    /// WatchesToTheEnd is set, so clearing the latter plays a video that was closed early.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action<bool> onFinished)
    {
        Requests.Add("rewarded:" + placement);
        onFinished(AdsAvailable && WatchesToTheEnd);
    }

    public void RewardedVideoButtonShown(string placement) => Requests.Add("button:" + placement);

    public bool IsInterstitialAvailable(string placement) => AdsAvailable && InterstitialsAvailable;

    /// <summary>
    /// The callback runs even when no ad is available, so a game flow that waits for it carries on.
    /// </summary>
    public void ShowInterstitial(string placement, bool ignoreDisplayConditions = false, Action? onFinished = null)
    {
        Requests.Add("interstitial:" + placement);
        onFinished?.Invoke();
    }

    public void ShowBanner() => Requests.Add("banner");

    public void HideBanner() => Requests.Add("banner off");

    public void ReportGameStarted(string levelNumber) => Requests.Add("started:" + levelNumber);

    /// <summary>
    /// The score is left out of the entry: winning level "4" gives "finished:True:4".
    /// </summary>
    public void ReportGameFinished(bool levelCompleted, float score, string levelNumber) => Requests.Add($"finished:{levelCompleted}:{levelNumber}");

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, object>> properties, string? eventType = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null)
    {
        Requests.Add(name);
        Events.Add((name, properties, eventType, backEnds));
    }

    public void ShowCrossPromotion() => Requests.Add("crosspromo");

    public void HideCrossPromotion() => Requests.Add("crosspromo off");

    public void ShowPrivacyBanner() => Requests.Add("privacy");

    public void ShowPrivacySettings() => Requests.Add("privacy settings");

    /// <summary>
    /// Starts at once, whatever HasInternetConnection says.
    /// </summary>
    public void CheckOfflineMode(Action onStart) => onStart();

    /// <summary>
    /// Keeps values as plain objects under one set of keys, so a key holds one value of one type at
    /// a time.
    /// </summary>
    sealed class MemoryStore : IKitStore
    {
        readonly Dictionary<string, object> values = [];

        public bool HasKey(string key) => values.ContainsKey(key);

        /// <summary>
        /// A value of another type counts as missing: after SetString on a key, GetInt returns the
        /// default instead of throwing.
        /// </summary>
        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public void SetInt(string key, int value) => values[key] = value;

        public string? GetString(string key, string? defaultValue = null) => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

        public void SetString(string key, string value) => values[key] = value;

        /// <summary>
        /// Returns the stored instance itself, so a change made to it is seen by the next read
        /// without another SetRecord.
        /// </summary>
        public T? GetRecord<T>(string key) where T : class => values.TryGetValue(key, out var v) ? v as T : null;

        public void SetRecord<T>(string key, T value) where T : class => values[key] = value;

        public void DeleteKey(string key) => values.Remove(key);
    }

    sealed class FixedClock : IKitClock
    {
        /// <summary>
        /// Stays at the same moment until it is set, so results that depend on time repeat from run
        /// to run.
        /// </summary>
        public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        /// <summary>
        /// The exact moment of the deadline already counts as passed.
        /// </summary>
        public bool HasDeadlinePassed(DateTime deadlineUtc) => UtcNow >= deadlineUtc;

        /// <summary>
        /// A deadline 90 seconds ahead reads "01:30".
        /// </summary>
        public string CountdownText(DateTime deadlineUtc) => (deadlineUtc - UtcNow).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
    }
}
