using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Offline;

/// <summary>The offline guard's remote record; field names are the remote keys.</summary>
public sealed class FlightModeConfig
{
    /// <summary>In-game tracking may run; switched on when a game starts.</summary>
    public bool FlightModeEnabled = false;

    /// <summary>Games that must have been played before in-game tracking starts.</summary>
    [RemoteRange(0, 10_000)]
    public int AllowedGames = 1;

    public bool UsePopUp = true;

    /// <summary>Replaces the pop-up's message when not empty.</summary>
    public string PopUpText = "";

    public bool UseFakeAd = true;

    public bool ForceNoInterstitial = false;

    [RemoteRange(0, 600)]
    public int AdSeconds = 5;

    /// <summary>The in-game pop-up may be used.</summary>
    public bool InGamePopupEnabled = false;
}
