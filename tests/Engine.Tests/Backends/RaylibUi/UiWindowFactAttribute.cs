using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

/// <summary>A test that opens a window: skipped, with the reason, where there is no display to open it on.</summary>
public sealed class UiWindowFactAttribute : FactAttribute
{
    public UiWindowFactAttribute()
    {
        if (!Display.IsAvailable)
            Skip = Display.MissingMessage;
    }
}
