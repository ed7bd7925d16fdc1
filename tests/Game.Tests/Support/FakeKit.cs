using BrikHill.Engine.Scenes;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.Support;

/// <summary>A kit the test steers: initialisation on demand, records by class, a cohort, and a log of every request.</summary>
public sealed class FakeKit : IPublisherKit
{
    readonly Dictionary<Type, object> records = [];

    public bool isInitialised { get; private set; }

    public Signal<KitInitResult> initialisationFinished { get; } = new();

    public string? cohort { get; set; }

    /// <summary>What the game asked for, in order: "interstitial:Placement", "banner", "crosspromo", "privacy", events by name.</summary>
    public List<string> requests { get; } = [];

    public List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Properties, string? Type, IReadOnlyList<AnalyticsBackEnd>? BackEnds)> events { get; } = [];

    public bool adsAvailable { get; set; } = true;

    /// <summary>With <see cref="adsAvailable"/>, whether interstitials in particular are there.</summary>
    public bool InterstitialsAvailable { get; set; } = true;

    /// <summary>With <see cref="adsAvailable"/>, whether rewarded videos in particular are there.</summary>
    public bool RewardedVideosAvailable { get; set; } = true;

    public bool watchesToTheEnd { get; set; } = true;

    public int gamesPlayed { get; set; }

    public bool isChineseBuild { get; set; }

    public bool hasInternetConnection { get; set; } = true;

    public IKitStore store { get; } = new MemoryStore();

    public IKitClock clock { get; } = new FixedClock();

    public void FinishInitialisation()
    {
        isInitialised = true;
        initialisationFinished.Invoke(new KitInitResult(true, "ok"));
    }

    public void SetRecord<T>(T record) where T : class => records[typeof(T)] = record;

    /// <summary>Installs a kit reporting <paramref name="cohort"/> in the current runtime.</summary>
    public static FakeKit Install(string? cohort = null)
    {
        var kit = new FakeKit { cohort = cohort };
        PublisherKit.Install(kit);
        return kit;
    }

    public T GetRemoteConfig<T>() where T : class, new() => records.TryGetValue(typeof(T), out var r) ? (T)r : new T();

    /// <summary>Records are set by type here, so none can be misspelt.</summary>
    public void CheckRemoteConfigClasses(IReadOnlyCollection<string> classNames)
    {
    }

    public string? GetCohort() => cohort;

    public bool IsRewardedVideoAvailable(string placement) => adsAvailable && RewardedVideosAvailable;

    public void ShowRewardedVideo(string placement, Action<bool> onFinished)
    {
        requests.Add("rewarded:" + placement);
        onFinished(adsAvailable && watchesToTheEnd);
    }

    public void RewardedVideoButtonShown(string placement) => requests.Add("button:" + placement);

    public bool IsInterstitialAvailable(string placement) => adsAvailable && InterstitialsAvailable;

    public void ShowInterstitial(string placement, bool ignoreDisplayConditions = false, Action? onFinished = null)
    {
        requests.Add("interstitial:" + placement);
        onFinished?.Invoke();
    }

    public void ShowBanner() => requests.Add("banner");

    public void HideBanner() => requests.Add("banner off");

    public void ReportGameStarted(string levelNumber) => requests.Add("started:" + levelNumber);

    public void ReportGameFinished(bool levelCompleted, float score, string levelNumber) => requests.Add($"finished:{levelCompleted}:{levelNumber}");

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, object>> properties, string? eventType = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null)
    {
        requests.Add(name);
        events.Add((name, properties, eventType, backEnds));
    }

    public void ShowCrossPromotion() => requests.Add("crosspromo");

    public void HideCrossPromotion() => requests.Add("crosspromo off");

    public void ShowPrivacyBanner() => requests.Add("privacy");

    public void ShowPrivacySettings() => requests.Add("privacy settings");

    public void CheckOfflineMode(Action onStart) => onStart();

    sealed class MemoryStore : IKitStore
    {
        readonly Dictionary<string, object> values = [];

        public bool HasKey(string key) => values.ContainsKey(key);

        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public void SetInt(string key, int value) => values[key] = value;

        public string? GetString(string key, string? defaultValue = null) => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

        public void SetString(string key, string value) => values[key] = value;

        public T? GetRecord<T>(string key) where T : class => values.TryGetValue(key, out var v) ? v as T : null;

        public void SetRecord<T>(string key, T value) where T : class => values[key] = value;

        public void DeleteKey(string key) => values.Remove(key);
    }

    sealed class FixedClock : IKitClock
    {
        public DateTime utcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        public bool HasDeadlinePassed(DateTime deadlineUtc) => utcNow >= deadlineUtc;

        public string CountdownText(DateTime deadlineUtc) => (deadlineUtc - utcNow).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
    }
}
