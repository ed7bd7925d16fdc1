using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Kit.Adverts;
using BrikHill.Kit.Analytics;
using BrikHill.Kit.Clock;
using BrikHill.Kit.Config;
using BrikHill.Kit.Initialisation;
using BrikHill.Kit.Offline;
using BrikHill.Kit.Screens;
using BrikHill.Kit.Storage;

namespace BrikHill.Kit;

/// <summary>
/// The publisher kit played locally, for the runtime current on the thread when it is made. What
/// the remote side would decide comes from <see cref="KitSettings"/>; adverts and the kit's
/// screens appear on canvases above the game's; reports go to <c>analytics.jsonl</c> and the
/// store to <c>kit-store.json</c> in the data folder. Its objects hang under one object that
/// survives scene loads.
/// <para>
/// Initialisation ends during the first frame in which the delay has passed in unscaled time,
/// counted from the kit's creation: a delay of 0 ends it in the first frame after, never at once,
/// so listeners that subscribe while the first scene is built still hear it.
/// </para>
/// </summary>
public sealed class LocalKit : IPublisherKit
{
    public const string GamesPlayedKey = "kit.gamesPlayed";

    readonly KitSettings settings;
    readonly KitStore kitStore;
    readonly AnalyticsLog analytics;
    readonly HashSet<string> reportedRecords = new(StringComparer.Ordinal);

    public LocalKit(KitSettings settings, IKitClock? clock = null)
    {
        var runtime = Runtime.Current;
        this.settings = settings;
        this.Clock = clock ?? new KitClock();
        HasInternetConnection = settings.Online;
        var folder = runtime.DataFolder.Path;
        kitStore = new KitStore(Path.Combine(folder, KitStore.FileName));
        runtime.quitting.Add(kitStore.SaveIfUnsaved);
        analytics = new AnalyticsLog(Path.Combine(folder, AnalyticsLog.FileName), this.Clock);

        var root = new GameObject("PublisherKit");
        EngineObject.DontDestroyOnLoad(root);
        Adverts = new AdvertService(settings, root.transform, runtime.Time);
        Screens = new KitScreens(root.transform, kitStore, settings);
        Offline = new OfflineGuard(root.transform, () => HasInternetConnection);
        if (settings.InitDelaySeconds is { } delay)
            KitInitialiser.Schedule(root, delay, FinishInitialisation);
    }

    internal AdvertService Adverts { get; }

    internal KitScreens Screens { get; }

    internal OfflineGuard Offline { get; }

    public bool IsInitialised { get; private set; }

    public Signal<KitInitResult> InitialisationFinished { get; } = new();

    public T GetRemoteConfig<T>() where T : class, new()
    {
        var className = typeof(T).Name;
        if (!settings.RemoteConfig.TryGetFields(className, out var fields))
            return new T();
        // A record read twice would say the same twice.
        var report = reportedRecords.Add(className) ? Log.Error : (Action<string>?)null;
        return RemoteRecordFiller.Fill<T>(fields, settings.RemoteConfig.Source, report);
    }

    public void CheckRemoteConfigClasses(IReadOnlyCollection<string> classNames)
    {
        foreach (var sent in settings.RemoteConfig.ClassNames)
        {
            if (!classNames.Contains(sent) && reportedRecords.Add(sent))
                Log.Error($"{settings.RemoteConfig.Source}: {sent} is not a record class the game reads; ignored.");
        }
    }

    public string? GetCohort() => settings.Cohort;

    public bool IsRewardedVideoAvailable(string? placement) => Adverts.IsAvailable(AdvertKind.RewardedVideo, placement);

    public void ShowRewardedVideo(string? placement, Action<bool> onFinished) => Adverts.ShowRewardedVideo(placement, onFinished);

    public void RewardedVideoButtonShown(string placement) => Log.Trace($"Kit: rewarded video button shown for '{placement}'.");

    public bool IsInterstitialAvailable(string? placement) => Adverts.IsAvailable(AdvertKind.Interstitial, placement);

    public void ShowInterstitial(string? placement, bool ignoreDisplayConditions = false, Action? onFinished = null) =>
        Adverts.ShowInterstitial(placement, ignoreDisplayConditions, onFinished);

    public void ShowBanner() => Screens.ShowBanner();

    public void HideBanner() => Screens.HideBanner();

    public void ReportGameStarted(string levelNumber) =>
        analytics.Append("game_started", [new("level_number", levelNumber)]);

    /// <summary>Also counts the game: <see cref="GamesPlayed"/> counts finished games, so a game under way is not yet "played". The count stops rather than wraps.</summary>
    public void ReportGameFinished(bool levelCompleted, float score, string levelNumber)
    {
        analytics.Append("game_finished", [new("level_completed", levelCompleted), new("score", score), new("level_number", levelNumber)]);
        if (GamesPlayed < int.MaxValue)
            kitStore.SetInt(GamesPlayedKey, GamesPlayed + 1);
    }

    public void TrackEvent(string name, IReadOnlyList<KeyValuePair<string, object>> properties, string? eventType = null, IReadOnlyList<AnalyticsBackEnd>? backEnds = null) =>
        analytics.Append(name, properties, eventType, backEnds);

    /// <summary>Kept in the store; counted at each game-finished report.</summary>
    public int GamesPlayed => kitStore.GetInt(GamesPlayedKey);

    public bool IsChineseBuild => settings.ChineseBuild;

    public void ShowCrossPromotion() => Screens.ShowCrossPromotion();

    public void HideCrossPromotion() => Screens.HideCrossPromotion();

    public void ShowPrivacyBanner() => Screens.ShowPrivacyBanner();

    public void ShowPrivacySettings() => Screens.ShowPrivacySettings();

    /// <summary>Starts as <see cref="KitSettings.Online"/>; tests and a debug key flip it.</summary>
    public bool HasInternetConnection { get; set; }

    public void CheckOfflineMode(Action onStart) => Offline.CheckOfflineMode(onStart);

    public IKitStore Store => kitStore;

    public IKitClock Clock { get; }

    void FinishInitialisation()
    {
        IsInitialised = true;
        Log.Info("Kit: initialised.");
        InitialisationFinished.Invoke(new KitInitResult(true, "The local kit is ready."));
    }
}
