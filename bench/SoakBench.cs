/*
 * Drives a SoakRun level by level, keeping one sample per level, and judges the samples once play
 * stops. Exceptions, error lines, leaks and a surviving first level all become strings in one
 * failures list, and the exit code is 0 only if that list is empty. Stale entries are looked for
 * in runs of any length, while the growth checks need enough samples for two separate windows.
 * Leaks and Summary share the same windows and medians, so the printed figures match the ones
 * judged.
 */
namespace BrikHill.Bench;

/// <summary>
/// Plays <see cref="DefaultLevels"/> levels in one run (see <see cref="SoakRun"/>), a line every
/// <see cref="ReportEvery"/> levels, and fails (exit code 1) on an exception, an error line, a
/// registry entry left behind by a destroyed object, or objects or memory that keep growing.
/// </summary>
internal static class SoakBench
{
    const int DefaultLevels = 200;
    // A shorter soak for a quick look, as BRIKHILL_SOAK_LEVELS=20.
    const string LevelsVariable = "BRIKHILL_SOAK_LEVELS";
    const int ReportEvery = 10;
    // Pools, caches and the JIT fill during the first levels; the baseline is taken after them.
    const int WarmUpLevels = 10;
    // Levels differ in size, so growth compares the medians of a window of levels at each end.
    const int Window = 20;
    /// <summary>
    /// Total objects may grow by a fraction and survivors by a fixed number; the heap may grow by
    /// whichever of its two allowances is larger.
    /// </summary>
    const double ObjectGrowthTolerance = 0.10;
    const int SurvivorSlack = 20;
    const double MemoryGrowthTolerance = 0.10;
    const long MemorySlackBytes = 8L * 1024 * 1024;

    public static int Run(TextWriter report)
    {
        var levels = LevelCount(report);
        report.WriteLine($"soak: {levels} levels in one run; the local kit, cohort RaceMode (premade levels 1-7 race the opponent; the generated levels past them have none), the autoplay player");
        using var run = new SoakRun();
        var samples = new List<SoakSample>();
        var failures = new List<string>();
        try
        {
            samples.Add(run.NextLevel());
            while (run.Played < levels)
            {
                // Integer division shows when a multiple of ten is crossed: going from 19 to 20
                // played changes 1 to 2 and prints a line, while 20 to 21 does not.
                var reported = run.Played / ReportEvery;
                samples.Add(run.NextLevel());
                if (run.Played / ReportEvery > reported)
                    Line(report, run, samples[^1]);
            }
        }
        catch (Exception e)
        {
            // An exception ends play but not the bench: the samples taken so far are still checked
            // and summarised.
            failures.Add($"an exception after {run.Played} levels: {e}");
        }
        // At most five error lines are quoted, to keep the report short; one is enough to fail.
        failures.AddRange(run.Errors.Take(5).Select(e => $"an error line: {e}"));
        failures.AddRange(Leaks(samples));
        // Skipped until more than one level has been played. A null holder means nothing was found
        // to report.
        if (run.Played > 1 && run.FirstLevelHolder() is { } holder)
            failures.Add($"the first level's GameplayManager outlived its scene, held by {holder}");
        // The summary comes before the verdict, so failures end the report. It also copes with an
        // empty sample list, as when the first level throws.
        Summary(report, run, samples);
        foreach (var failure in failures)
            report.WriteLine($"soak FAILED: {failure}");
        if (failures.Count == 0)
            report.WriteLine("soak passed: no exception, no error line, nothing left registered, no growth beyond the tolerances");
        return failures.Count == 0 ? 0 : 1;
    }

    static int LevelCount(TextWriter report)
    {
        var text = Environment.GetEnvironmentVariable(LevelsVariable);
        if (string.IsNullOrEmpty(text))
            return DefaultLevels;
        // NumberStyles.None accepts digits only, so "20" is taken, while "+20", " 20" and "0" are
        // reported and the default is played.
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var levels) && levels > 0)
            return levels;
        report.WriteLine($"soak: {LevelsVariable} must be a whole number of levels above 0, not '{text}'; playing {DefaultLevels}.");
        return DefaultLevels;
    }

    static void Line(TextWriter report, SoakRun run, SoakSample sample)
    {
        var c = sample.Census;
        report.WriteLine($"  {sample.Played,3} played (won {run.Won}, lost {run.Lost}), level {sample.Level} ready, {run.Elapsed.TotalSeconds:0.0} s, {run.Frames} frames: " +
            $"heap {MemoryPeak.Megabytes(sample.HeapBytes)} MB after a full GC; objects {c.SceneObjects} in the level + {c.SurvivorObjects} survivors " +
            $"({c.SceneComponents + c.SurvivorComponents} components, {c.UpdatingComponents} updating), {c.PhysicsBodies} bodies, {c.StaticColliders} static colliders, " +
            $"{c.DrawnRenderers} drawn renderers, {c.Tweens} tweens, {c.Routines} routines, {c.Stale} left by destroyed objects");
    }

    static IEnumerable<string> Leaks(List<SoakSample> samples)
    {
        // Three samples at most are named, since an entry that stays registered would show up
        // again at each later level.
        foreach (var sample in samples.Where(s => s.Census.Stale > 0).Take(3))
            yield return $"at level {sample.Level} ready, {sample.Census.Stale} registry entries of destroyed objects, the first a {sample.Census.StaleExample}";
        // 10 + 2 * 20 = 50 samples are needed; with fewer, the two windows would overlap or reach
        // into the warm-up, so growth is not judged.
        if (samples.Count < WarmUpLevels + 2 * Window)
            yield break;
        var (first, last) = Windows(samples);
        // A first median of 300 objects lets the last reach about 330; 331 is a failure.
        var objects = Median(first, s => s.Census.Objects);
        if (Median(last, s => s.Census.Objects) > objects * (1 + ObjectGrowthTolerance))
            yield return $"objects grew from {objects:0} to {Median(last, s => s.Census.Objects):0} (medians of {Window} levels)";
        var survivors = Median(first, s => s.Census.SurvivorObjects);
        if (Median(last, s => s.Census.SurvivorObjects) > survivors + SurvivorSlack)
            yield return $"survivor objects grew from {survivors:0} to {Median(last, s => s.Census.SurvivorObjects):0}";
        var heap = Median(first, s => s.HeapBytes);
        var heapLast = Median(last, s => s.HeapBytes);
        // A 40 MB heap may grow by 8 MB, because a tenth of it is only 4 MB; above 80 MB the tenth
        // is the larger allowance.
        if (heapLast > heap + Math.Max(MemorySlackBytes, heap * MemoryGrowthTolerance))
            yield return $"the heap after a full GC grew from {MemoryPeak.Megabytes((long)heap)} MB to {MemoryPeak.Megabytes((long)heapLast)} MB";
    }

    static void Summary(TextWriter report, SoakRun run, List<SoakSample> samples)
    {
        // The tiny lower bound keeps the division finite when no time has elapsed.
        report.WriteLine($"soak summary: {run.Played} levels played, won {run.Won}, lost {run.Lost}, {run.Frames} frames in {run.Elapsed.TotalSeconds:0.0} s " +
            $"({run.Frames / Math.Max(run.Elapsed.TotalSeconds, 1e-9):0} frames/s, a full GC and census at each level included)");
        report.WriteLine($"  peak: working set {MemoryPeak.Megabytes(MemoryPeak.WorkingSetBytes)} MB, managed heap {MemoryPeak.Megabytes(run.Peak.HeapBytes)} MB");
        // This return also guards the indexing and averaging below, which need samples to work on.
        if (samples.Count < WarmUpLevels + 2 * Window)
        {
            report.WriteLine($"  too few levels ({samples.Count}) to compare the first and last {Window}");
            return;
        }
        var (first, last) = Windows(samples);
        // The trend is fitted over all samples after the warm-up, including any between the
        // windows. It is printed for the reader and fails nothing.
        report.WriteLine($"  heap after a full GC: level 1 {MemoryPeak.Megabytes(samples[0].HeapBytes)} MB; median of levels {Span(first)} " +
            $"{MemoryPeak.Megabytes((long)Median(first, s => s.HeapBytes))} MB, of the last {Span(last)} {MemoryPeak.Megabytes((long)Median(last, s => s.HeapBytes))} MB; " +
            $"last {MemoryPeak.Megabytes(samples[^1].HeapBytes)} MB; trend {Slope(samples.Skip(WarmUpLevels).ToList()) / 1024:0.0} KB per level");
        report.WriteLine($"  objects: median {Median(first, s => s.Census.Objects):0} ({Median(first, s => s.Census.SurvivorObjects):0} survivors) over the first window, " +
            $"{Median(last, s => s.Census.Objects):0} ({Median(last, s => s.Census.SurvivorObjects):0} survivors) over the last; last level {samples[^1].Census.Objects} ({samples[^1].Census.SurvivorObjects} survivors)");
    }

    /// <summary>
    /// With 50 samples these are indices 10 to 29 and 30 to 49, which meet without sharing any.
    /// </summary>
    static (List<SoakSample> First, List<SoakSample> Last) Windows(List<SoakSample> samples) =>
        (samples.Skip(WarmUpLevels).Take(Window).ToList(), samples.TakeLast(Window).ToList());

    /// <summary>
    /// Gives the level numbers of the window's two ends, not the count of levels played; the window
    /// must not be empty.
    /// </summary>
    static string Span(List<SoakSample> window) => $"{window[0].Level}-{window[^1].Level}";

    /// <summary>
    /// For an even count this is the upper of the two middle values, not their average: with 20
    /// samples, the eleventh smallest.
    /// </summary>
    static double Median(List<SoakSample> window, Func<SoakSample, double> value)
    {
        var sorted = window.Select(value).Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Least-squares bytes per level played of the heap after a full GC.</summary>
    static double Slope(List<SoakSample> samples)
    {
        // Heaps of 100, 102 and 104 bytes at 11, 12 and 13 played give covariance 4 and variance
        // 2, so 2 bytes per level. An empty list would make Average throw.
        var meanX = samples.Average(s => (double)s.Played);
        var meanY = samples.Average(s => (double)s.HeapBytes);
        var covariance = samples.Sum(s => (s.Played - meanX) * (s.HeapBytes - meanY));
        var variance = samples.Sum(s => (s.Played - meanX) * (s.Played - meanX));
        // The variance is 0 when all samples share one Played value, and the slope is then given
        // as 0 rather than dividing by zero.
        return variance > 0 ? covariance / variance : 0;
    }
}
