using System.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Bench;

/// <summary>
/// A level of the race cohort played headless by the autoplay player, again and again (a reload,
/// as a retry is): its frames of play timed and weighed one by one, and its loads timed from the
/// reload to the level ready. Premade or generated (the generator on), the level races the opponent.
/// </summary>
internal sealed class BusyLevelRun : IDisposable
{
    const int MaxFramesUntilPlay = 900;
    const int MaxFramesUntilReady = 900;
    // A runner this far below the start has left the course; the race is over for it.
    const float FallenBelow = -10f;
    readonly WeighedInput input = new(new AutoplayInput());
    readonly HeadlessGame game;
    readonly MemoryPeak peak;

    /// <param name="level">0-based, as the save counts.</param>
    /// <param name="generated">With the generator on, so levels past 7 are generated.</param>
    public BusyLevelRun(int level, bool generated, MemoryPeak peak)
    {
        this.peak = peak;
        game = new HeadlessGame(LevelScenes.Definitions(), Cohorts.RaceMode, input, level, new GeneralConfig { UseAutoGenerator = generated });
        game.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }, MaxFramesUntilReady, "the first level ready");
    }

    public IEnumerable<string> Errors => game.Log.Errors;

    /// <summary>Plays until <paramref name="frames"/> frames of play are done, reloading the level each time a race ends.</summary>
    public PlayFrames Play(int frames)
    {
        var result = new PlayFrames(frames);
        while (result.Count < frames)
        {
            StartRace();
            var player = game.Player;
            while (result.Count < frames && game.State == GameState.Gameplay && player.transform.position.Y > FallenBelow)
            {
                var inputBefore = input.Bytes;
                var start = Stopwatch.GetTimestamp();
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Host.Step();
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                result.Add(Stopwatch.GetElapsedTime(start).TotalSeconds, bytes, input.Bytes - inputBefore);
                peak.Sample();
            }
            if (game.State == GameState.Gameplay)
                continue;
            result.Races += 1;
        }
        return result;
    }

    /// <summary>Milliseconds from the reload to the level ready, with the frames stepped in between.</summary>
    public double Reload()
    {
        var manager = GameplayManager.Instance;
        var start = Stopwatch.GetTimestamp();
        GameManager.Instance!.ReloadLevel();
        game.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } ready && ready != manager, MaxFramesUntilReady, "the level ready again");
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        peak.Sample();
        return milliseconds;
    }

    void StartRace()
    {
        if (game.State != GameState.MainMenu)
            Reload();
        game.StepUntil(() => game.State == GameState.Gameplay, MaxFramesUntilPlay, "play");
        if (EngineObject.FindObjectOfType<OpponentCharacter>() is not { gameObject.activeInHierarchy: true })
            throw new InvalidOperationException("The race has no opponent running.");
    }

    public void Dispose() => game.Dispose();
}
