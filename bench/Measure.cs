/*
 * Run times whole rounds of calls rather than single ones, so timer overhead is spread thin, and
 * leaves the warm-up rounds out of both figures. Time is the median round; bytes are the mean over
 * all measured calls.
 */
using System.Diagnostics;

namespace BrikHill.Bench;

/// <summary>Times an action: warm-up first, then the median of several rounds, and the bytes it allocates.</summary>
internal static class Measure
{
    public readonly record struct Result(double MicrosecondsPerCall, double BytesPerCall);

    public static Result Run(Action action, int callsPerRound, int rounds = 9, int warmupRounds = 3)
    {
        for (var i = 0; i < warmupRounds; i++)
            Round(action, callsPerRound);
        var times = new double[rounds];
        long bytes = 0;
        for (var r = 0; r < rounds; r++)
        {
            // Counts this thread only: what the action allocates on other threads is missed.
            var before = GC.GetAllocatedBytesForCurrentThread();
            times[r] = Round(action, callsPerRound);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        return new Result(times[rounds / 2], bytes / (double)(rounds * callsPerRound));
    }

    static double Round(Action action, int calls)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < calls; i++)
            action();
        return watch.Elapsed.TotalMicroseconds / calls;
    }

    /// <summary>
    /// For example, 3 against 2 gives 1.5x; a zero baseline gives n/a.
    /// </summary>
    public static string Ratio(double value, double baseline) => baseline > 0 ? $"{value / baseline:0.0}x" : "n/a";
}
