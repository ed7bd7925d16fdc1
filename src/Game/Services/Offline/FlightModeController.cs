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
    public GameObject? _PopUpBlocker;
    public Text? _popUpText;
    public GameObject? _popupCloseButton;

    bool _isCurrentlyOnline = true;
    bool _isInGamePopupOpen;
    Routine? tracker;
    Action? _onInGameDisconnection;
    Action? _onInGameReconnection;

    const int INGAME_ONLINE_CHECK = 3;
    const int INGAME_OFFLINE_CHECK = 1;
    const float ConfigFallbackSeconds = 3f;

    static readonly WaitForSecondsRealtime OnlineWait = new(INGAME_ONLINE_CHECK);
    static readonly WaitForSecondsRealtime OfflineWait = new(INGAME_OFFLINE_CHECK);

    readonly IPublisherKit ias = PublisherKit.Instance;

    public bool VSCompleted { get; private set; }

    public FlightModeConfig? config { get; private set; }

    public readonly IReadOnlyList<AnalyticsBackEnd> analyticsProviders = [AnalyticsBackEnd.GameAnalytics, AnalyticsBackEnd.PublisherAnalytics];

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
        ias.initialisationFinished.Add(OnKitInitialised);
        DontDestroyOnLoad(gameObject);
        HidePopup();
    }

    // Routines start once the component is enabled, which is after Awake.
    protected override void Start()
    {
        if (Instance == this)
            StartCoroutine(ConfigFallback());
    }

    protected override void OnDestroy() => ias.initialisationFinished.Remove(OnKitInitialised);

    /// <summary>Lets in-game tracking run from now on, then starts the game.</summary>
    public void TryStartGame(Action? onStart)
    {
        // Before the record is read there is nothing to switch on, but the game must still start.
        if (config is not null)
            config.FlightModeEnabled = true;
        onStart?.Invoke();
    }

    public void ShowPopup()
    {
        Report("offline_mode_popup");
        _PopUpBlocker?.SetActive(true);
    }

    public void HidePopup() => _PopUpBlocker?.SetActive(false);

    public void RegisterToInGameDisconnection(Action? onDisconnected, Action? onReconnected)
    {
        if (config is not { FlightModeEnabled: true, InGamePopupEnabled: true } || ias.gamesPlayed < config.AllowedGames)
            return;
        if (tracker is not { isRunning: true })
            tracker = StartCoroutine(TrackConnection());
        _onInGameDisconnection = onDisconnected;
        _onInGameReconnection = onReconnected;
    }

    public void UnregisterFromInGameDisconnection()
    {
        if (config is not { InGamePopupEnabled: true })
            return;
        // Only a pop-up that is showing is hidden and reported as hidden.
        if (_isInGamePopupOpen)
            HideInGamePopup(false);
        StopCoroutine(tracker);
        tracker = null;
        _onInGameDisconnection = null;
        _onInGameReconnection = null;
    }

    public void ShowInGamePopup(bool playCallback)
    {
        Report("offline_mode_ingame_popup_on");
        _PopUpBlocker?.SetActive(true);
        _isInGamePopupOpen = true;
        _popupCloseButton?.SetActive(false);
        if (playCallback)
            _onInGameDisconnection?.Invoke();
    }

    public void HideInGamePopup(bool playCallback)
    {
        Report("offline_mode_ingame_popup_off");
        _isInGamePopupOpen = false;
        _PopUpBlocker?.SetActive(false);
        _popupCloseButton?.SetActive(true);
        if (playCallback)
            _onInGameReconnection?.Invoke();
    }

    void OnKitInitialised(KitInitResult result) => ReadConfig();

    void ReadConfig()
    {
        if (VSCompleted)
            return;
        config = ias.GetRemoteConfig<FlightModeConfig>() ?? new FlightModeConfig();
        VSCompleted = true;
        ias.initialisationFinished.Remove(OnKitInitialised);
        if (!string.IsNullOrEmpty(config.PopUpText) && _popUpText is not null)
            _popUpText.text = config.PopUpText;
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
            var wasOnline = _isCurrentlyOnline;
            _isCurrentlyOnline = ias.hasInternetConnection;
            if (wasOnline)
            {
                yield return OnlineWait;
            }
            else if (!_isCurrentlyOnline)
            {
                if (!_isInGamePopupOpen)
                    ShowInGamePopup(true);
                yield return OfflineWait;
            }
            else
            {
                if (_isInGamePopupOpen)
                    HideInGamePopup(true);
                yield return OnlineWait;
            }
        }
    }

    void Report(string eventName) =>
        ias.TrackEvent(eventName, [new("Game_count", ias.gamesPlayed)], "custom", analyticsProviders);
}
