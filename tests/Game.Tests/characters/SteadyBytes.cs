namespace BrikHill.Game.Tests.Characters;

/// <summary>
/// Bytes a warmed-up block allocates on this thread. A collection started elsewhere can nudge the
/// counter mid-block, so the block runs up to three times and the least is kept.
/// </summary>
public static class SteadyBytes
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
