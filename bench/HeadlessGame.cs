using BrikHill.Engine.Hosting;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Kit;

namespace BrikHill.Bench;

/// <summary>
/// The game's build list in a headless runtime over a throwaway data folder, launched at one
/// level with the bench kit (or the kit it is given) and driven by the input source it is given.
/// </summary>
internal sealed class HeadlessGame : IDisposable
{
    readonly string dataDirectory = Directory.CreateTempSubdirectory("brikhill-bench-").FullName;
    // Keeps the game's log lines out of the report.
    readonly ErrorLogSink log = new();

    public HeadlessGame(IReadOnlyList<SceneDefinition> levelScenes, string? cohort, IInputSource input, int startLevel, params object[] remoteRecords)
        : this(levelScenes, input, startLevel, () => new BenchKit(cohort, remoteRecords))
    {
    }

    /// <param name="makeKit">Makes the kit once the runtime is current, as the local kit needs.</param>
    public HeadlessGame(IReadOnlyList<SceneDefinition> levelScenes, IInputSource input, int startLevel, Func<IPublisherKit> makeKit)
    {
        Host = new HeadlessHost(new RuntimeOptions
        {
            BuildList = GameBuild.Scenes(levelScenes),
            DataDirectory = dataDirectory,
            LogSink = log,
            Input = input,
        });
        var kit = makeKit();
        GameLaunch.Start(Host.Runtime, kit, startLevel);
        if (kit is BenchKit benchKit)
            benchKit.FinishInitialisation();
    }

    public HeadlessHost Host { get; }

    /// <summary>The game's error lines, and how many other lines it logged.</summary>
    public ErrorLogSink Log => log;

    public GameState? State => GameManager.Instance?.CurrentState;

    public MainCharacter Player => EngineObject.FindObjectOfType<MainCharacter>() ?? throw new InvalidOperationException("No player.");

    /// <summary>Steps until <paramref name="condition"/> holds, or fails naming <paramref name="what"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames, string what)
    {
        if (!Host.RunUntil(condition, maxFrames))
            throw new InvalidOperationException($"The bench game never reached {what} within {maxFrames} frames.");
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
