namespace BrikHill.Tests.Shared;

/// <summary>
/// Bytes a warmed-up block of work allocates on this thread. The counter can jump by part of an
/// allocation quantum when a collection started by another test lands mid-block, so the block runs
/// three times, and on a busy machine, where that can happen run after run, on until one run sees
/// no collection (ten runs at most); the smallest count is kept: a real allocation shows in every run.
/// </summary>
public static class SteadyAllocations
{
    const int Runs = 3;
    const int MaxRuns = 10;

    public static long Of(Action block)
    {
        var fewest = long.MaxValue;
        var undisturbed = false;
        for (var run = 0; run < MaxRuns && (run < Runs || !undisturbed) && fewest > 0; run++)
        {
            var collections = GC.CollectionCount(0);
            var before = GC.GetAllocatedBytesForCurrentThread();
            block();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
            undisturbed |= GC.CollectionCount(0) == collections;
        }
        return fewest;
    }
}
