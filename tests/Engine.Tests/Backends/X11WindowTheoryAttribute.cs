using System.Runtime.CompilerServices;

namespace BrikHill.Engine.Tests.Backends;

/// <summary>A table of window cases that drive the X display itself: skipped, with the reason in the name, without one.</summary>
public sealed class X11WindowTheoryAttribute : TheoryAttribute
{
    const string NoX11Reason = "no X display (DISPLAY) to open a window on and drive (xvfb-run -a dotnet test runs it)";

    public X11WindowTheoryAttribute([CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        if (OperatingSystem.IsLinux() && !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        Skip = NoX11Reason;
        DisplayName = $"{Path.GetFileNameWithoutExtension(file)}.{test}: {NoX11Reason}";
    }
}
