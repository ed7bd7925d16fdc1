using System.Diagnostics;
using BrikHill.Game.Characters;

namespace BrikHill.Bench;

/// <summary>
/// The runners at play: simulated frames per second of a race on the starter level, the bytes a
/// frame allocates while the player climbs and over a whole race, and the same for the player
/// alone climbing on flat ground, where stair laying is all there is.
/// </summary>
internal static class CharactersBench
{
    // The starter level is won in a little over 700 frames of play: time the part every race has.
    const int TimedFrames = 600;
    // Tiered JIT keeps speeding the frame up over the first races.
    const int WarmUpRaces = 3;
    const int MeasuredRaces = 5;
    const int TargetFramesPerSecond = 2000;
    const int StackedBricks = 300;
    // Past one full turn of the stair ring, so every stair brick has been laid once before.
    const int ClimbWarmUpFrames = 150;
    const int ClimbMeasuredFrames = 900;

    public static void Run(TextWriter report)
    {
        ReportRaces(report);
        ReportLoneClimb(report);
    }

    static void ReportRaces(TextWriter report)
    {
        using var run = new RaceRun();
        // JIT, pools and first-use caches settle in races that are not counted.
        for (var i = 0; i < WarmUpRaces; i++)
            run.Race(TimedFrames);
        var races = new List<RaceTally>();
        var endings = new HashSet<string>();
        for (var i = 0; i < MeasuredRaces; i++)
        {
            races.Add(run.Race(TimedFrames));
            endings.Add(run.Ending);
        }
        var framesPerSecond = races.Select(r => TimedFrames / r.TimedSeconds).Order().ElementAt(MeasuredRaces / 2);
        report.WriteLine($"characters, starter level raced against the opponent: {framesPerSecond:0} frames/s over {TimedFrames} frames of play " +
            $"(median of {MeasuredRaces} races after {WarmUpRaces} to warm up, target {TargetFramesPerSecond})");

        var climbFrames = races.Sum(r => r.ClimbFrames);
        report.WriteLine($"characters, the player climbing in those races: {PerFrame(races.Sum(r => r.ClimbBytes), climbFrames)} B/frame " +
            $"({PerFrame(races.Sum(r => r.ClimbInputBytes), climbFrames)} of them the autoplay input's) over {climbFrames} frames in {races.Sum(r => r.Climbs)} climbs, " +
            $"{races.Sum(r => r.AllocatingClimbFrames)} frames allocating besides the input (target 0)");

        var raceFrames = races.Sum(r => r.Frames);
        report.WriteLine($"characters, whole races: {PerFrame(races.Sum(r => r.Bytes), raceFrames)} B/frame " +
            $"({PerFrame(races.Sum(r => r.InputBytes), raceFrames)} of them the autoplay input's) over {raceFrames} frames, " +
            $"each ended by {string.Join(" or ", endings)} (target 0)");
    }

    static void ReportLoneClimb(TextWriter report)
    {
        using var scene = new ClimbScene(StackedBricks);
        for (var i = 0; i < ClimbWarmUpFrames; i++)
            scene.Step();
        long bytes = 0;
        var allocating = 0;
        var timer = Stopwatch.StartNew();
        for (var i = 0; i < ClimbMeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            scene.Step();
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += frameBytes;
            if (frameBytes > 0)
                allocating += 1;
        }
        timer.Stop();
        if (scene.Player.State != CharacterState.Climbing)
            throw new InvalidOperationException($"The lone climb stopped early, in state {scene.Player.State}.");
        report.WriteLine($"characters, the player alone climbing on flat ground with {StackedBricks} bricks: {PerFrame(bytes, ClimbMeasuredFrames)} B/frame " +
            $"over {ClimbMeasuredFrames} frames, {allocating} of them allocating (target 0); {timer.Elapsed.TotalMicroseconds / ClimbMeasuredFrames:0.0} us/frame");
    }

    static string PerFrame(long bytes, int frames) => frames > 0 ? $"{bytes / (double)frames:0}" : "n/a";
}
