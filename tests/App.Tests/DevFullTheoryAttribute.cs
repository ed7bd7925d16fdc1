using BrikHill.Engine.Hosting;

namespace BrikHill.App.Tests;

/// <summary>
/// A theory that sends the app's streams to <c>/dev/full</c>, a device every write to fails on as on
/// a full disk: skipped where there is none, or, for a run in a window, where there is no display.
/// </summary>
public sealed class DevFullTheoryAttribute : TheoryAttribute
{
    public DevFullTheoryAttribute(bool window = false)
    {
        if (!File.Exists("/dev/full"))
            Skip = "no /dev/full on this system";
        else if (window && !Display.IsAvailable)
            Skip = WindowFactAttribute.NoDisplayReason;
    }
}
