using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Tests.Backends;

/// <summary>A test that opens a window: skipped, with the reason, where there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!Display.IsAvailable)
            Skip = Display.MissingMessage;
    }
}
