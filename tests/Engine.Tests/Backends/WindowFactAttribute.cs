using System.Runtime.CompilerServices;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Tests.Backends;

/// <summary>
/// A test that opens a window: skipped, with the reason, where there is no display to open it on.
/// `dotnet test` prints a skipped test's name but not its reason, so the reason joins the name.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplayReason = "no display to open a window on (xvfb-run -a dotnet test runs it)";

    public WindowFactAttribute([CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        if (Display.IsAvailable)
            return;
        Skip = NoDisplayReason;
        DisplayName = SkippedName(file, test);
    }

    /// <summary>The test's class (its file's name, one class a file) and method, then the reason.</summary>
    public static string SkippedName(string file, string test) => $"{Path.GetFileNameWithoutExtension(file)}.{test}: {NoDisplayReason}";
}
