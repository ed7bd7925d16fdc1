using BrikHill.Engine.Scenes;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Services.Offline;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Services;

/// <summary>The run-long services the boot scene holds: the boot loader, sound, analytics, the offline guard and the loading screen.</summary>
public static class BootServices
{
    public static void Create()
    {
        new GameObject("ABTestLoader").AddComponent<BootLoader>();
        SoundSetup.Create();
        new GameObject("AnalyticsController").AddComponent<AnalyticsController>();
        FlightModeSetup.Create();
        // Made here, not in the main scene, so the screen is up while the first level loads.
        PreloaderSetup.Create();
    }
}
