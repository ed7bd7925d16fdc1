using BrikHill.Engine.Hosting;
using BrikHill.Engine.Timing;
using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>Starts a run in a fresh runtime: installs the kit, passes on the host's choices, and loads the boot scene.</summary>
public static class GameLaunch
{
    public const float PhysicsStep = 1f / 60f;

    /// <param name="startLevel">A 0-based level to start at instead of the saved one.</param>
    /// <param name="quitAtLevel">The on-screen level whose start quits the run.</param>
    /// <param name="testPanel">Whether the settings lead to the test panel.</param>
    public static void Start(Runtime runtime, IPublisherKit kit, int? startLevel = null, int? quitAtLevel = null, bool testPanel = false)
    {
        using var scope = runtime.MakeCurrent();
        PublisherKit.Install(kit);
        // One physics step per 60 Hz frame: a runner under physics, and the camera riding on it,
        // then moves every frame instead of standing still one frame in six.
        Time.fixedDeltaTime = PhysicsStep;
        var start = runtime.Services.Get<RunStartOptions>();
        start.StartLevel = startLevel;
        start.QuitAtLevel = quitAtLevel;
        start.TestPanel = testPanel;
        runtime.Scenes.LoadScene(0);
    }
}
