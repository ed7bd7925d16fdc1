namespace BrikHill.Engine.Hosting;

/// <summary>Whether a window can be opened: without a display the native window call crashes, so ask first.</summary>
public static class Display
{
    public const string MissingMessage = "No display to open a window on: run with --headless, or under xvfb-run.";

    public static bool IsAvailable => IsAvailableWith(Environment.GetEnvironmentVariable);

    /// <summary>On Linux and BSD a window needs an X or Wayland display; elsewhere the desktop is always there.</summary>
    internal static bool IsAvailableWith(Func<string, string?> environment) =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || !string.IsNullOrWhiteSpace(environment("DISPLAY"))
        || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
}
