using BrikHill.App.CommandLine;
using BrikHill.Engine.Backends.Raylib;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools;

namespace BrikHill.App;

/// <summary>The <c>levels</c> tools, run in the same kind of runtime the game plays in.</summary>
public static class LevelsRun
{
    // Boot (the kit's delay, at most 3 s) and a generated level take a few hundred frames at most.
    const int FramesToLevel = 300;

    // Landscape unless asked otherwise: the course is laid out in columns side by side.
    const int PreviewWidth = 1600;
    const int PreviewHeight = 900;

    /// <summary>The content check, then, unless <paramref name="contentOnly"/>, the autoplay player on every level.</summary>
    public static int Check(bool contentOnly, TextWriter output, TextWriter error)
    {
        var content = LevelTools.Check(output, error);
        return content != 0 || contentOnly ? content : LevelTools.CheckPlayability(output, error);
    }

    public static int Dump(AppOptions options, int screenLevel, TextWriter output, TextWriter error)
    {
        using var host = new HeadlessHost(GameStart.Runtime(options, new WriterLogSink(error, error)));
        GameStart.Launch(host.Runtime, options with { StartLevel = screenLevel - 1 });
        return LevelTools.Dump(screenLevel, host.Runtime, output, error);
    }

    public static int SavePoints(string? patternName, TextWriter output, TextWriter error)
    {
        var source = ContentFolders.FindSource(Environment.CurrentDirectory) ?? ContentFolders.FindSource(AppContext.BaseDirectory);
        if (source is null)
        {
            error.WriteLine("No authored content found: run this from the repository (it looks for src/Game/content up from the current folder).");
            return 1;
        }
        using var host = new HeadlessHost(new RuntimeOptions());
        return LevelTools.SavePoints(host.Runtime, patternName, source, output, error);
    }

    public static int Preview(AppOptions options, int screenLevel, string screenshotPath, TextWriter output, TextWriter error)
    {
        if (!Display.IsAvailable)
        {
            error.WriteLine(Display.MissingMessage);
            return 2;
        }
        var (width, height) = options.WindowSizeGiven ? (options.WindowWidth, options.WindowHeight) : (PreviewWidth, PreviewHeight);
        using var host = new WindowHost(new WindowOptions { Width = width, Height = height }, GameStart.Runtime(options, new WriterLogSink(output, error)));
        GameStart.Launch(host.Runtime, options with { StartLevel = screenLevel - 1 });
        host.Run(FramesToLevel);
        // As the level's own start would: the palette of its number, the level camera's background
        // included, which the preview's cameras then take.
        using (host.Runtime.MakeCurrent())
            GameManager.Instance?.LevelFinishedLoading();
        if (LevelTools.PlaceOverviewCameras(host.Runtime).Count == 0)
        {
            error.WriteLine($"Level {screenLevel} has nothing to show.");
            return 1;
        }
        // Long enough for the loading screen's fade to end.
        host.Run(30, screenshotPath);
        return File.Exists(screenshotPath) ? 0 : 1;
    }
}
