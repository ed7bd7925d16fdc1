using BrikHill.Engine.Input;

namespace BrikHill.Bench;

/// <summary>Passes another input source on and counts the bytes it allocates, so a frame's figure can leave the driver out.</summary>
internal sealed class WeighedInput(IInputSource inner) : IInputSource
{
    public long Bytes { get; private set; }

    public InputFrame Sample(int frame, double unscaledTime)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sampled = inner.Sample(frame, unscaledTime);
        Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        return sampled;
    }
}
