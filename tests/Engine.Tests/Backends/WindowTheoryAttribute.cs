using System.Runtime.CompilerServices;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Tests.Backends;

/// <summary>A table of cases that each open a window: skipped, with the reason in the name, where there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute([CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        if (Display.IsAvailable)
            return;
        Skip = WindowFactAttribute.NoDisplayReason;
        DisplayName = WindowFactAttribute.SkippedName(file, test);
    }
}
