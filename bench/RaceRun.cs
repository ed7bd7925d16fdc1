using System.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Bench;

/// <summary>
/// The starter level in the race cohort, the autoplay player against the computer opponent,
/// raced again and again in one run (each race after the first is a reload, as a retry is), with
/// every frame from the start of play to the end of the race timed and weighed.
/// </summary>
internal sealed class RaceRun : IDisposable
{
    const int StarterLevel = 0;
    // A runner this far below the start has left the course; the race is over for it.
    const float FallenBelow = -10f;
    const int MaxRaceFrames = 60 * 60;
    const int MaxFramesUntilPlay = 900;
    readonly WeighedInput input = new(new AutoplayInput());
    readonly HeadlessGame game;
    bool raced;

    public RaceRun() => game = new HeadlessGame(LevelScenes.Definitions(), Cohorts.RaceMode, input, StarterLevel);

    /// <summary>How the last race ended, for the report.</summary>
    public string Ending { get; private set; } = "";

    /// <summary>Races once; the first <paramref name="timedFrames"/> frames of play are also timed together.</summary>
    public RaceTally Race(int timedFrames)
    {
        if (raced)
            GameManager.Instance!.ReloadLevel();
        raced = true;
        game.StepUntil(() => game.State == GameState.Gameplay, MaxFramesUntilPlay, "play");
        var player = game.Player;
        if (EngineObject.FindObjectOfType<OpponentCharacter>() is not { gameObject.activeInHierarchy: true })
            throw new InvalidOperationException("The race has no opponent running.");

        var tally = new RaceTally();
        var wasClimbing = false;
        var timer = new Stopwatch();
        for (var frame = 0; frame < MaxRaceFrames && !IsOver(player); frame++)
        {
            var climbingAtStart = player.State == CharacterState.Climbing;
            if (frame < timedFrames)
                timer.Start();
            var inputBefore = input.Bytes;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            timer.Stop();
            var climbing = climbingAtStart && player.State == CharacterState.Climbing;
            tally.Add(bytes, input.Bytes - inputBefore, climbing, startsClimb: climbing && !wasClimbing);
            wasClimbing = climbing;
        }
        if (tally.Frames < timedFrames)
            throw new InvalidOperationException($"The race lasted {tally.Frames} frames, fewer than the {timedFrames} to time.");
        tally.TimedSeconds = timer.Elapsed.TotalSeconds;
        Ending = EndingOf(player);
        return tally;
    }

    bool IsOver(MainCharacter player) => game.State != GameState.Gameplay || player.transform.position.Y < FallenBelow;

    string EndingOf(MainCharacter player) => game.State == GameState.Gameplay
        ? player.transform.position.Y < FallenBelow ? "the player falling off the course" : "running out of frames"
        : $"the game going to {game.State}";

    public void Dispose() => game.Dispose();
}
