using BrikHill.Engine.Hosting;
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>Starts a run in a fresh runtime: installs the kit, passes on the host's choices, and loads the boot scene.</summary>
public static class GameLaunch
{
    /// <param name="startLevel">A 0-based level to start at instead of the saved one.</param>
    public static void Start(Runtime runtime, IPublisherKit kit, int? startLevel = null)
    {
        using var scope = runtime.MakeCurrent();
        PublisherKit.Install(kit);
        runtime.Services.Get<RunStartOptions>().startLevel = startLevel;
        runtime.Scenes.LoadScene(0);
    }
}
