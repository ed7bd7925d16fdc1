using System.Diagnostics;

namespace BrikHill.Bench;

/// <summary>The largest managed heap seen by <see cref="Sample"/>, and the process's peak working set as the system keeps it.</summary>
internal sealed class MemoryPeak
{
    public long HeapBytes { get; private set; }

    /// <summary>The heap as it stands, garbage included: what the process had to hold.</summary>
    public void Sample() => HeapBytes = Math.Max(HeapBytes, GC.GetTotalMemory(forceFullCollection: false));

    public static long WorkingSetBytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64;
        }
    }

    public static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0}";

    /// <summary>The heap after a full collection, finalisers run: what is still held.</summary>
    public static long HeapAfterFullCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
