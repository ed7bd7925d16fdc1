namespace BrikHill.Engine.Tests.Support;

/// <summary>
/// Bytes a warmed-up block of work allocates on this thread. The counter can jump by part of an
/// allocation quantum when a collection started by another test lands mid-block, so the block
/// runs up to three times and the smallest count is kept: a real allocation shows in every run.
/// </summary>
public static class SteadyAllocations
{
    public static long Of(Action block)
    {
        var fewest = long.MaxValue;
        for (var attempt = 0; attempt < 3 && fewest > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            block();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
