using System.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Tests.Backends.RaylibHost;
using BrikHill.Game.Level.Environment;

namespace BrikHill.App.Tests;

/// <summary>
/// The built app, launched as a player would launch it, in a real window: the built-in player plays
/// the first level to a win, and the run quits as the second level's start screen comes up, whose
/// frame is read back. Ending on that screen rather than after a count of frames keeps the picture
/// the same however fast the machine draws. A fullscreen run fills the monitor, its UI out to the edges.
/// A process of its own, since a process holds one window at a time.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    // Only keeps a broken run from hanging the tests: the first level takes about 1300 frames at 60 a second, fewer when drawing is slower.
    const string FrameBudget = "6000";

    static readonly Color BannerColour = new(0.13f, 0.14f, 0.18f);

    /// <summary>
    /// The lines a normal run may print, each for the player or whoever looks after the machine:
    /// sound or fonts missing, the kit's readiness, the quit asked for, the picture written.
    /// Anything else (a debug line, a library's chatter) belongs to --verbose or nowhere.
    /// </summary>
    static readonly string[] NormalLines =
    [
        "No sound device: the game plays silently.",
        "No usable system font found: text is drawn with raylib's built-in font.",
        "Kit: initialised.",
        "Level 2 has started: quitting as asked.",
        "Screenshot written to ",
    ];

    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-window-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [WindowFact]
    public void The_first_level_won_in_a_window_leads_to_the_second_s_start_screen_in_its_palette_s_sky_track_bricks_and_walls_and_prints_no_chatter()
    {
        var shot = Path.Combine(dataDir, "level-2.png");
        var (exitCode, output, errors) = RunApp("--level", "1", "--autoplay", "--until-level", "2", "--frames", FrameBudget,
            "--kit-init-delay", "0", "--screenshot", shot, "--data-dir", dataDir);
        Assert.True(exitCode == 0, $"The app exited with {exitCode}: {errors}");
        Assert.Equal("", errors);
        Assert.Contains("Level 2 has started: quitting as asked.", output, StringComparison.Ordinal);
        Assert.All(Lines(output), line => Assert.True(NormalLines.Any(normal => line.StartsWith(normal, StringComparison.Ordinal)), $"A normal run printed: {line}"));

        // Level n is painted with the library's palette n - 1, round again past the end (checked headless where the choice is made).
        var palettes = PaletteLibrary.Load();
        var palette = palettes[1 % palettes.Count];
        var paletteName = palette.Name;
        var pixels = PngPixels.Read(shot);

        var sky = ShotColours.ShareOf(pixels, c => ShotColours.Exactly(c, palette.BackgroundColor));
        var track = ShotColours.ShareOf(pixels, c => ShotColours.SameHue(c, palette.PathColor));
        var bricks = ShotColours.ShareOf(pixels, c => ShotColours.SameHue(c, palette.BrickColor));
        var walls = ShotColours.ShareOf(pixels, c => ShotColours.SameHue(c, palette.ObstacleColor));
        Assert.True(sky > 0.2f, $"The sky of {paletteName} fills {sky:P1} of the frame.");
        Assert.True(track > 0.05f, $"The track of {paletteName} fills {track:P1} of the frame.");
        Assert.True(bricks > 0.005f, $"Bricks of {paletteName} fill {bricks:P2} of the frame.");
        Assert.True(walls > 0.001f, $"Walls of {paletteName} fill {walls:P2} of the frame.");
        Assert.True(ShotColours.DistinctColours(pixels) > 100, "The frame is nearly flat.");
    }

    [WindowFact]
    public void Fullscreen_fills_the_monitor_and_the_ui_follows_it_to_its_edges()
    {
        var shot = Path.Combine(dataDir, "fullscreen.png");
        var (exitCode, _, errors) = RunApp("--level", "1", "--fullscreen", "--frames", "120", "--kit-init-delay", "0", "--screenshot", shot, "--data-dir", dataDir);
        Assert.True(exitCode == 0, $"The app exited with {exitCode}: {errors}");

        var pixels = PngPixels.Read(shot);
        Assert.True(pixels.Width > 540 && pixels.Height > 960, $"A fullscreen frame of {pixels.Width} x {pixels.Height} is no bigger than the window.");
        // The kit's banner runs along the whole bottom edge; the coin balance sits in the top-right corner.
        var bottom = pixels.Height - 4;
        foreach (var x in new[] { 2, pixels.Width / 2, pixels.Width - 3 })
            Assert.True(ShotColours.Exactly(pixels[x, bottom], BannerColour), $"The bottom edge at x {x} is {pixels[x, bottom]}, not the banner.");
        // The pill is dark on the light sky.
        var corner = Enumerable.Range(pixels.Width - 120, 100).Count(x => MathF.Max(pixels[x, 40].r, MathF.Max(pixels[x, 40].g, pixels[x, 40].b)) < 0.45f);
        Assert.True(corner > 50, $"The top-right corner holds {corner} pixels of the dark coin pill along its row.");
    }

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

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
