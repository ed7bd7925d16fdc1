using System.Diagnostics;
using System.Text.Json.Nodes;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Config;
using BrikHill.Kit;
using BrikHill.Kit.Config;

namespace BrikHill.Bench;

/// <summary>
/// One process, one runtime, the game as it ships: the local kit, the race cohort, generated
/// levels past the premade ones, the autoplay player tapping the start screen, playing, and
/// pressing on at the win or loss screen, level after level. Each time a level is ready it is
/// weighed: a census of the engine and the heap after a full collection.
/// </summary>
internal sealed class SoakRun : IDisposable
{
    // Far past the longest level with its screens; a level still going by then is stuck.
    const int MaxFramesPerLevel = 60 * 60 * 3;
    readonly HeadlessGame game;
    readonly Stopwatch clock = new();
    GameplayManager? lastLevel;
    WeakReference<GameplayManager>? firstLevel;
    GameState? lastState;
    int framesThisLevel;

    public SoakRun()
    {
        var settings = new KitSettings
        {
            Cohort = Cohorts.RaceMode,
            RemoteConfig = RemoteConfigRecords.FromJson(new JsonObject { ["GeneralConfig"] = new JsonObject { ["UseAutoGenerator"] = true } }, "soak"),
            InitDelaySeconds = 0,
            AdvertSeconds = 1,
        };
        game = new HeadlessGame(LevelScenes.Definitions(), new AutoplayInput(), startLevel: 0, () => new LocalKit(settings));
    }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    public int Played => Won + Lost;

    public long Frames { get; private set; }

    public TimeSpan Elapsed => clock.Elapsed;

    public MemoryPeak Peak { get; } = new();

    public IEnumerable<string> Errors => game.Log.Errors;

    /// <summary>Plays on to the next level ready and weighs it there; throws when a level gets stuck.</summary>
    public SoakSample NextLevel()
    {
        clock.Start();
        try
        {
            while (true)
            {
                Step();
                if (GameplayManager.Instance is { IsLevelReady: true } level && level != lastLevel)
                {
                    firstLevel ??= new WeakReference<GameplayManager>(level);
                    lastLevel = level;
                    framesThisLevel = 0;
                    // One frame more, so the physics step has taken the new level's colliders in and the old one's out.
                    Step();
                    return Weigh();
                }
                if (++framesThisLevel > MaxFramesPerLevel)
                    throw new InvalidOperationException($"Level {OnScreenLevel} went {MaxFramesPerLevel} frames without a next level ready, in state {game.State}.");
            }
        }
        finally
        {
            clock.Stop();
        }
    }

    void Step()
    {
        game.Host.Step();
        Frames += 1;
        Peak.Sample();
        CountEnding();
    }

    int OnScreenLevel => (GameManager.Instance?.CurrentLevel ?? -1) + 1;

    void CountEnding()
    {
        var state = game.State;
        if (state == lastState)
            return;
        lastState = state;
        if (state == GameState.Finish)
            Won += 1;
        else if (state == GameState.Failed)
            Lost += 1;
    }

    /// <summary>
    /// How the first level's manager is still reached, long after its scene was unloaded; null
    /// when it has been collected, as it should be.
    /// </summary>
    public string? FirstLevelHolder()
    {
        MemoryPeak.HeapAfterFullCollection();
        if (firstLevel is null || !firstLevel.TryGetTarget(out var manager) || manager == lastLevel)
            return null;
        var assemblies = new[] { typeof(Runtime).Assembly, typeof(GameManager).Assembly, typeof(LocalKit).Assembly };
        return ReferencePath.Find(manager, game.Host.Runtime, assemblies) ?? "reached from outside the runtime and the game's statics";
    }

    SoakSample Weigh()
    {
        var census = EngineCensus.Take(game.Host.Runtime);
        return new SoakSample(OnScreenLevel, Played, census, MemoryPeak.HeapAfterFullCollection());
    }

    public void Dispose() => game.Dispose();
}
