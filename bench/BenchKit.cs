/*
 * Answers the game's calls to the publisher kit from memory, on the calling thread, so no call
 * waits for a service. The owner calls FinishInitialisation to set the ready flag and notify
 * subscribers; nothing here calls it by itself. Adverts and the offline check run their callbacks
 * before they return. Saved values live in a store that starts empty with each kit, and deadlines
 * are judged against a clock that stands still.
 */
using System.Globalization;
using BrikHill.Engine.Scenes;
using BrikHill.Kit;

namespace BrikHill.Bench;

/// <summary>
/// The publisher kit as a no-op in memory: a cohort, the remote records it is given (defaults for
/// the others), adverts that finish at once, reports dropped. Unlike the local kit it writes no
/// files, so a frame's bytes are the game's.
/// </summary>
internal sealed class BenchKit(string? cohort, params object[] remoteRecords) : IPublisherKit
{
    public bool IsInitialised { get; private set; }

    public Signal<KitInitResult> InitialisationFinished { get; } = new();

    public void FinishInitialisation()
    {
        // Set before the signal, so a handler that reads IsInitialised already sees true.
        IsInitialised = true;
        InitialisationFinished.Invoke(new KitInitResult(true, "bench"));
    }

    /// <summary>
    /// The first record that is a T wins, in the order given to the constructor. With no match,
    /// each call makes a new default object.
    /// </summary>
    public T GetRemoteConfig<T>() where T : class, new() => remoteRecords.OfType<T>().FirstOrDefault() ?? new();

    /// <summary>Records are given as objects here, so none can be misspelt.</summary>
    public void CheckRemoteConfigClasses(IReadOnlyCollection<string> classNames)
    {
    }

    public string? GetCohort() => cohort;

    public bool IsRewardedVideoAvailable(string placement) => true;

    public void ShowRewardedVideo(string placement, Action<bool> onFinished) => onFinished(true);

    public void RewardedVideoButtonShown(string placement)
    {
    }

    public bool IsInterstitialAvailable(string placement) => true;

    public void ShowInterstitial(string placement, bool ignoreDisplayConditions = false, Action? onFinished = null) => onFinished?.Invoke();

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ReportGameStarted(string levelNumber)
    {
    }

    public void ReportGameFinished(bool levelCompleted, float score, string levelNumber)
    {
    }

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, object>> properties, string? eventType = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null)
    {
    }

    public int GamesPlayed => 0;

    public bool IsChineseBuild => false;

    public void ShowCrossPromotion()
    {
    }

    public void HideCrossPromotion()
    {
    }

    public void ShowPrivacyBanner()
    {
    }

    public void ShowPrivacySettings()
    {
    }

    public bool HasInternetConnection => true;

    public void CheckOfflineMode(Action onStart) => onStart();

    public IKitStore Store { get; } = new MemoryStore();

    public IKitClock Clock { get; } = new FixedClock();

    sealed class MemoryStore : IKitStore
    {
        /// <summary>
        /// Ints, strings and records share one set of keys: SetString on a key that held an int
        /// replaces it, and GetInt then returns its default.
        /// </summary>
        readonly Dictionary<string, object> values = [];

        public bool HasKey(string key) => values.ContainsKey(key);

        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public void SetInt(string key, int value) => values[key] = value;

        public string? GetString(string key, string? defaultValue = null) => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

        public void SetString(string key, string value) => values[key] = value;

        /// <summary>
        /// Hands back the stored object itself, so changes made to it show in later reads without
        /// SetRecord.
        /// </summary>
        public T? GetRecord<T>(string key) where T : class => values.TryGetValue(key, out var v) ? v as T : null;

        public void SetRecord<T>(string key, T value) where T : class => values[key] = value;

        public void DeleteKey(string key) => values.Remove(key);
    }

    sealed class FixedClock : IKitClock
    {
        public DateTime UtcNow { get; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        /// <summary>
        /// A deadline equal to UtcNow counts as passed.
        /// </summary>
        public bool HasDeadlinePassed(DateTime deadlineUtc) => UtcNow >= deadlineUtc;

        /// <summary>
        /// The colon is escaped because TimeSpan formats need literals marked; a deadline 90
        /// seconds ahead gives 01:30.
        /// </summary>
        public string CountdownText(DateTime deadlineUtc) => (deadlineUtc - UtcNow).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
