using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Tests.Backends;

/// <summary>A table of cases that each open a window: skipped, with the reason, where there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!Display.IsAvailable)
            Skip = Display.MissingMessage;
    }
}
