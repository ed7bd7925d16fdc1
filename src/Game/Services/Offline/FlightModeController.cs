using System.Collections;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Kit;

namespace BrikHill.Game.Services.Offline;

/// <summary>
/// The game's own offline guard: blocks the screen with a pop-up while there is no connection,
/// before a game and, once enough games were played, during play. Each pop-up is reported.
/// </summary>
public sealed class FlightModeController : Component
{
    public GameObject? PopUpBlocker;
    public Text? PopUpText;
    public GameObject? PopupCloseButton;

    bool isCurrentlyOnline = true;
    bool isInGamePopupOpen;
    Routine? tracker;
    Action? onInGameDisconnection;
    Action? onInGameReconnection;

    const int OnlineCheckSeconds = 3;
    const int OfflineCheckSeconds = 1;
    const float ConfigFallbackSeconds = 3f;

    static readonly WaitForSecondsRealtime OnlineWait = new(OnlineCheckSeconds);
    static readonly WaitForSecondsRealtime OfflineWait = new(OfflineCheckSeconds);

    readonly IPublisherKit kit = PublisherKit.Instance;

    public bool ConfigRead { get; private set; }

    public FlightModeConfig? Config { get; private set; }

    public readonly IReadOnlyList<AnalyticsBackEnd> AnalyticsBackEnds = [AnalyticsBackEnd.GameAnalytics, AnalyticsBackEnd.PublisherAnalytics];

    /// <summary>The live guard of this run, or null.</summary>
    public static FlightModeController? Instance => RunInstance<FlightModeController>.Live;

    protected override void Awake()
    {
        if (!RunInstance<FlightModeController>.TryClaim(this))
        {
            Log.Error("Two Flight Mode Controllers Present In Scene");
            Destroy(gameObject);
            return;
        }
        kit.InitialisationFinished.Add(OnKitInitialised);
        DontDestroyOnLoad(gameObject);
        HidePopup();
    }

    // Routines start once the component is enabled, which is after Awake.
    protected override void Start()
    {
        if (Instance == this)
            StartCoroutine(ConfigFallback());
    }

    protected override void OnDestroy() => kit.InitialisationFinished.Remove(OnKitInitialised);

    /// <summary>Lets in-game tracking run from now on, then starts the game.</summary>
    public void TryStartGame(Action? onStart)
    {
        // Before the record is read there is nothing to switch on, but the game must still start.
        if (Config is not null)
            Config.FlightModeEnabled = true;
        onStart?.Invoke();
    }

    public void ShowPopup()
    {
        Report("offline_mode_popup");
        PopUpBlocker?.SetActive(true);
    }

    public void HidePopup() => PopUpBlocker?.SetActive(false);

    public void RegisterToInGameDisconnection(Action? onDisconnected, Action? onReconnected)
    {
        if (Config is not { FlightModeEnabled: true, InGamePopupEnabled: true } || kit.GamesPlayed < Config.AllowedGames)
            return;
        if (tracker is not { isRunning: true })
            tracker = StartCoroutine(TrackConnection());
        onInGameDisconnection = onDisconnected;
        onInGameReconnection = onReconnected;
    }

    public void UnregisterFromInGameDisconnection()
    {
        if (Config is not { InGamePopupEnabled: true })
            return;
        // Only a pop-up that is showing is hidden and reported as hidden.
        if (isInGamePopupOpen)
            HideInGamePopup(false);
        StopCoroutine(tracker);
        tracker = null;
        onInGameDisconnection = null;
        onInGameReconnection = null;
    }

    public void ShowInGamePopup(bool playCallback)
    {
        Report("offline_mode_ingame_popup_on");
        PopUpBlocker?.SetActive(true);
        isInGamePopupOpen = true;
        PopupCloseButton?.SetActive(false);
        if (playCallback)
            onInGameDisconnection?.Invoke();
    }

    public void HideInGamePopup(bool playCallback)
    {
        Report("offline_mode_ingame_popup_off");
        isInGamePopupOpen = false;
        PopUpBlocker?.SetActive(false);
        PopupCloseButton?.SetActive(true);
        if (playCallback)
            onInGameReconnection?.Invoke();
    }

    void OnKitInitialised(KitInitResult result) => ReadConfig();

    void ReadConfig()
    {
        if (ConfigRead)
            return;
        Config = kit.GetRemoteConfig<FlightModeConfig>() ?? new FlightModeConfig();
        ConfigRead = true;
        kit.InitialisationFinished.Remove(OnKitInitialised);
        if (!string.IsNullOrEmpty(Config.PopUpText) && PopUpText is not null)
            PopUpText.text = Config.PopUpText;
    }

    IEnumerator ConfigFallback()
    {
        yield return new WaitForSeconds(ConfigFallbackSeconds);
        ReadConfig();
    }

    // Real time, so a paused game still notices the connection.
    IEnumerator TrackConnection()
    {
        while (true)
        {
            var wasOnline = isCurrentlyOnline;
            isCurrentlyOnline = kit.HasInternetConnection;
            if (wasOnline)
            {
                yield return OnlineWait;
            }
            else if (!isCurrentlyOnline)
            {
                if (!isInGamePopupOpen)
                    ShowInGamePopup(true);
                yield return OfflineWait;
            }
            else
            {
                if (isInGamePopupOpen)
                    HideInGamePopup(true);
                yield return OnlineWait;
            }
        }
    }

    void Report(string eventName) =>
        kit.TrackEvent(eventName, [new("Game_count", kit.GamesPlayed)], "custom", AnalyticsBackEnds);
}
