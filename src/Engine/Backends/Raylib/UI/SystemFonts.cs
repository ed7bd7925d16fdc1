using System.ComponentModel;
using System.Diagnostics;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// Finds a sans-serif font file on this machine: fontconfig's choice on Linux and BSD (a few
/// well-known files when fontconfig is missing), the usual font folders on Windows and macOS.
/// Whatever is found must be an existing TTF or OTF file, the formats raylib loads.
/// </summary>
internal static class SystemFonts
{
    static readonly TimeSpan FontConfigTimeout = TimeSpan.FromSeconds(10);

    static readonly string[] FontExtensions = [".ttf", ".otf"];

    static readonly string[] UnixRegular =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
    ];

    static readonly string[] UnixBold =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
    ];

    static readonly string[] MacRegular =
    [
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
    ];

    static readonly string[] MacBold =
    [
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    ];

    static readonly string[] WindowsRegular = ["segoeui.ttf", "arial.ttf"];

    static readonly string[] WindowsBold = ["segoeuib.ttf", "arialbd.ttf"];

    /// <summary>The path of a usable sans-serif font of the weight asked for, or null.</summary>
    public static string? Find(bool bold)
    {
        if (OperatingSystem.IsWindows())
        {
            var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return FirstUsable((bold ? WindowsBold : WindowsRegular).Select(name => Path.Combine(folder, name)));
        }
        if (OperatingSystem.IsMacOS())
            return FirstUsable(bold ? MacBold : MacRegular);
        var matched = FontConfigMatch(bold ? "sans:bold" : "sans");
        return IsUsableFontFile(matched) ? matched : FirstUsable(bold ? UnixBold : UnixRegular);
    }

    /// <summary>An absolute path to an existing file with a font extension raylib loads.</summary>
    internal static bool IsUsableFontFile(string? path) =>
        !string.IsNullOrWhiteSpace(path)
        && Path.IsPathFullyQualified(path)
        && FontExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase)
        && File.Exists(path);

    static string? FirstUsable(IEnumerable<string> paths) => paths.FirstOrDefault(IsUsableFontFile);

    /// <summary>Asks fc-match directly (no shell, the pattern as one argument); null when it is missing, fails or hangs.</summary>
    static string? FontConfigMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return null;
            // Drained and dropped: fontconfig warnings are no concern of the game.
            process.BeginErrorReadLine();
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(FontConfigTimeout))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? output.GetAwaiter().GetResult().Trim() : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
