using System.Diagnostics;
using System.Text.RegularExpressions;
using BrikHill.Engine.Tests.Backends.RaylibHost;
using BrikHill.Game.Level.Environment;

namespace BrikHill.App.Tests;

/// <summary>
/// The built app, launched as a player would launch it, in a real window: a few hundred frames of
/// the first level with the built-in player, then its last frame read back. A process of its own,
/// since a process holds one window at a time.
/// </summary>
public sealed partial class WindowSmokeTests : IDisposable
{
    // Past the loading screen on a fast machine, short of the score steps on a slow one.
    const int Frames = 240;

    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-window-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [GeneratedRegex("^Current palette is (.+)$", RegexOptions.Multiline)]
    private static partial Regex PaletteLine();

    [WindowFact]
    public void The_first_level_played_in_a_window_shows_its_palette_s_sky_bricks_and_walls()
    {
        var shot = Path.Combine(dataDir, "level-1.png");
        var (exitCode, output, errors) = RunApp("--level", "1", "--autoplay", "--frames", $"{Frames}", "--kit-init-delay", "0",
            "--screenshot", shot, "--data-dir", dataDir);
        Assert.True(exitCode == 0, $"The app exited with {exitCode}: {errors}");
        Assert.Empty(GameErrorLines(errors));

        var paletteName = PaletteLine().Match(output) is { Success: true } line ? line.Groups[1].Value.Trim() : null;
        Assert.True(paletteName is not null, $"The run never said which palette it painted with:\n{output}");
        var palette = PaletteLibrary.Load().Single(p => p.name == paletteName);
        var pixels = PngPixels.Read(shot);

        var sky = ShotColours.ShareOf(pixels, c => ShotColours.Exactly(c, palette.BackgroundColor));
        var bricks = ShotColours.ShareOf(pixels, c => ShotColours.SameHue(c, palette.BrickColor));
        var walls = ShotColours.ShareOf(pixels, c => ShotColours.SameHue(c, palette.ObstacleColor));
        Assert.True(sky > 0.2f, $"The sky of {paletteName} fills {sky:P1} of the frame.");
        Assert.True(bricks > 0.005f, $"Bricks of {paletteName} fill {bricks:P2} of the frame.");
        Assert.True(walls > 0.002f, $"Walls of {paletteName} fill {walls:P2} of the frame.");
        Assert.True(ShotColours.DistinctColours(pixels) > 100, "The frame is nearly flat.");
    }

    // On a machine without a sound card the system's sound library complains on the same stream; those lines are not the game's.
    static IEnumerable<string> GameErrorLines(string errors) =>
        errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Where(line => !line.StartsWith("ALSA lib ", StringComparison.Ordinal));

    static (int ExitCode, string Output, string Errors) RunApp(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BrikHill.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
