/*
 * Measures the game in stages and collects the figures as rows of one FigureTable. Run drives them
 * in order: headless levels, launches of the built app, then a window. The headless and window
 * stages also feed one shared MemoryPeak, so the peak rows can only be added after both. A launch
 * or window that cannot be measured still leaves a row saying why. The table is written once the
 * stages are done, so an exception on the way leaves no partial table.
 */
using BrikHill.Bench.Bare;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;

namespace BrikHill.Bench;

/// <summary>
/// The game's headline figures in one table: a busy generated level raced headless, level
/// builds, the real app's launch, the window's frame rate against the raw baseline, and the
/// memory the run peaked at.
/// </summary>
internal static class TableBench
{
    // 0-based: the generated level 40 and the premade level 5 (with fans, pads and water).
    const int BusyLevel = 39;
    const int PremadeLevel = 4;
    const int WarmUpFrames = 1200;
    const int MeasuredFrames = 3000;
    const int WarmUpLoads = 2;
    const int MeasuredLoads = 6;
    /// <summary>
    /// Odd, so the sorted times have a single middle one: Launches / 2 is index 2 of 0 to 4.
    /// </summary>
    const int Launches = 5;
    /// <summary>
    /// Only printed beside the measured rate; nothing here compares the two or fails the run.
    /// </summary>
    const int TargetFramesPerSecond = 2000;
    const int WindowFrames = 300;
    const int MaxFramesToPlay = 900;

    public static void Run(TextWriter report)
    {
        var peak = new MemoryPeak();
        var table = new FigureTable();
        var errors = new List<string>();
        HeadlessRows(table, peak, errors);
        LaunchRow(table);
        WindowRows(table, peak);
        peak.Sample();
        // The working set is read from a static member, for the process as a whole, while the heap
        // peak comes from this run's own MemoryPeak and covers only the moments it was sampled.
        table.Add("peak working set over the run", MemoryPeak.Megabytes(MemoryPeak.WorkingSetBytes), "MB", "", "the bench process up to here: every row above, and every bench run before the table");
        table.Add("peak managed heap over the run", MemoryPeak.Megabytes(peak.HeapBytes), "MB", "", "sampled every measured frame and load, garbage included");
        report.WriteLine("table:");
        table.Write(report);
        // At most five lines follow the table. Errors are kept in the order of the runs, so those
        // of the first run can use up all five.
        foreach (var error in errors.Take(5))
            report.WriteLine($"table: the game logged an error: {error}");
    }

    static void HeadlessRows(FigureTable table, MemoryPeak peak, List<string> errors)
    {
        // The block disposes this game before the next is built, so its errors have to be copied
        // out before it closes.
        using (var busy = new BusyLevelRun(BusyLevel, generated: true, peak))
        {
            // Play goes before Loads on the same run, so the reloads are timed in a game that has
            // already been asked for 4200 frames.
            var play = Play(busy);
            table.Add($"simulated frames/s, generated level {BusyLevel + 1}, RaceMode, autoplay vs opponent, headless", $"{play.FramesPerSecond:0}", "frames/s", $"target {TargetFramesPerSecond}",
                $"{play.Count} frames of play over {play.Races} race ends, after {WarmUpFrames} to warm up");
            // The mean includes the input's share, which the note gives so it can be taken off:
            // 120 bytes with 100 from the input leaves 20 for the game.
            table.Add("bytes allocated per frame, mean", $"{play.MeanBytes:0}", "B/frame", "target 0",
                $"{play.MeanInputBytes:0} of them the autoplay input's; {play.AllocatingFrames} of {play.Count} frames allocate");
            table.Add("bytes allocated per frame, worst", $"{play.WorstBytes}", "B/frame", "target 0", "the worst single frame of the same window");
            table.Add($"level build, generated level {BusyLevel + 1}", $"{Loads(busy):0.0}", "ms", "", $"reload to level ready, mean of {MeasuredLoads} after {WarmUpLoads}");
            errors.AddRange(busy.Errors);
        }
        using (var race = new BusyLevelRun(BusyLevel, generated: false, peak))
        {
            var play = Play(race);
            table.Add($"simulated frames/s, premade level {BusyLevel + 1}, RaceMode, autoplay vs opponent", $"{play.FramesPerSecond:0}", "frames/s", $"target {TargetFramesPerSecond}",
                $"the generator off: level {BusyLevel + 1} plays premade level {LevelRouting.ActualLevelNumber(BusyLevel) + 1}; {play.MeanBytes:0} B/frame mean, {play.WorstBytes} worst");
            errors.AddRange(race.Errors);
        }
        // Nothing is played here, so the reloads in Loads are the only warm-up behind this figure,
        // unlike the generated level's.
        using var premade = new BusyLevelRun(PremadeLevel, generated: false, peak);
        table.Add($"level build, premade level {PremadeLevel + 1}", $"{Loads(premade):0.0}", "ms", "", $"reload to level ready, mean of {MeasuredLoads} after {WarmUpLoads}");
        errors.AddRange(premade.Errors);
    }

    static PlayFrames Play(BusyLevelRun run)
    {
        // The figures of this first call are dropped, which keeps start-up costs such as JIT
        // compilation out of the measured window.
        run.Play(WarmUpFrames);
        return run.Play(MeasuredFrames);
    }

    static double Loads(BusyLevelRun run)
    {
        for (var i = 0; i < WarmUpLoads; i++)
            run.Reload();
        // Select is lazy, so the reloads run one by one as Average draws their times. Average
        // throws on an empty sequence, so MeasuredLoads must stay above 0.
        return Enumerable.Range(0, MeasuredLoads).Select(_ => run.Reload()).Average();
    }

    static void LaunchRow(FigureTable table)
    {
        const string Figure = "launch to start screen, real app headless";
        if (AppLaunch.AppPath is not { } app)
        {
            table.Add(Figure, "skipped", "", "", "the app is not built beside the bench (dotnet build -c Release src/App)");
            return;
        }
        // ToList runs the launches once and keeps the results; without it each query below would
        // start the processes again.
        var runs = Enumerable.Range(0, Launches).Select(_ => AppLaunch.Once(app)).ToList();
        // One launch with a problem fails the whole row, since a median over the rest would no
        // longer be of Launches runs.
        if (runs.FirstOrDefault(r => r.Problem is not null) is { Problem: { } problem })
        {
            table.Add(Figure, "failed", "", "", problem);
            return;
        }
        // Sorted into a new list, so runs[0] below is still the first launch made.
        var sorted = runs.Select(r => r.ToStartScreenMs).Order().ToList();
        // Exit times are sorted separately, so the two medians can come from different launches.
        table.Add(Figure, $"{sorted[Launches / 2]:0}", "ms", "",
            $"median of {Launches} cold processes (first {runs[0].ToStartScreenMs:0}, range {sorted[0]:0}-{sorted[^1]:0}); to exit {runs.Select(r => r.ToExitMs).Order().ElementAt(Launches / 2):0} ms");
    }

    static void WindowRows(FigureTable table, MemoryPeak peak)
    {
        const string Figure = "window frames/s, level 1 with autoplay, 540x960, 4x MSAA";
        // A fresh folder keeps the run away from the player's own saves and gives it no earlier
        // progress to start from.
        var data = Directory.CreateTempSubdirectory("brikhill-window-");
        try
        {
            var options = new RuntimeOptions
            {
                BuildList = GameBuild.Scenes(LevelScenes.Definitions()),
                DataDirectory = data.FullName,
                LogSink = new Engine.Diagnostics.RecordingLogSink(),
            };
            var result = RenderBench.MeasureGame(options, Launch, () => GameManager.Instance?.CurrentState == GameState.Gameplay, MaxFramesToPlay, WindowFrames);
            peak.Sample();
            if (result is not { } r)
            {
                table.Add(Figure, "skipped", "", "", Display.MissingMessage);
                return;
            }
            table.Add(Figure, $"{r.FramesPerSecond:0}", "frames/s", $"baseline {r.BaselineFramesPerSecond:0}",
                $"median frame of {r.MeasuredFrames} ({r.FramesInPlay} in play), {r.DrawCalls} draw calls, uncapped");
            table.Add("window frame time against the raw Raylib baseline", $"{r.FrameTimeRatio:0.00}", "x", "",
                $"the baseline draws the frame's {r.Boxes} visible boxes in one instanced call, no UI, fog or shadow");
        }
        finally
        {
            // Runs on the skipped path and after an exception too; recursive, because the game may
            // have written files there.
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Passed to MeasureGame as the way to start the game. The input source is set before the game
    /// starts, and the kit is told to finish initialising last, once GameLaunch.Start has been
    /// given it.
    /// </summary>
    static void Launch(Runtime runtime)
    {
        runtime.Input.Source = new AutoplayInput();
        var kit = new BenchKit(cohort: null);
        GameLaunch.Start(runtime, kit, startLevel: 0);
        kit.FinishInitialisation();
    }
}
