/*
 * Compares two timings for each of two level lengths: a full procedural build, and the same number
 * of track pieces appended to a lone spline. Run takes the median build first, because its piece
 * count sets how far the second measurement grows. Every single measurement makes its own headless
 * host and disposes of it, with both steps outside the timed span.
 */
using System.Diagnostics;
using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Level.Splines;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Bench;

/// <summary>
/// Time to build a procedural level from the shipped pattern library, from the generator's
/// activation to its ready flag, against growing a bare track spline by the same number of
/// pieces (the spline rebuild share of the build).
/// </summary>
internal static class LevelBench
{
    const int Rounds = 9;

    public static void Run(TextWriter report)
    {
        if (LevelContentLoader.Shipped.Content is not { } content)
        {
            report.WriteLine("levels: skipped, the shipped content does not load (run `levels check`).");
            return;
        }
        foreach (var length in new[] { 200f, 2000f })
        {
            // The piece count belongs to the same run as the median time, and it feeds the next
            // line, so the order matters.
            var (build, pieces) = Median(() => BuildOnce(content, length));
            var (grow, _) = Median(() => GrowTrackOnce(content, length, pieces));
            report.WriteLine($"levels, procedural level of {length:0} units ({pieces} track pieces): {build:0.00} ms to build; " +
                $"track spline alone {grow:0.00} ms, {grow / build:P0} of it");
        }
    }

    static (double Milliseconds, int Pieces) Median(Func<(double, int)> once)
    {
        // Eleven runs are made and the first two dropped as warm-up; the other nine are sorted by
        // time, so index 9 / 2 = 4 is the true middle.
        var results = Enumerable.Range(0, Rounds + 2).Select(_ => once()).Skip(2).OrderBy(r => r.Item1).ToList();
        return results[Rounds / 2];
    }

    static (double, int) BuildOnce(LevelContent content, float length)
    {
        using var host = Host(length);
        var library = PatternLibrary.For(content);
        var start = Stopwatch.GetTimestamp();
        var generator = LevelGeneratorFactory.BuildProceduralLevel(host, library.Generator, library.CreateSplineParameters());
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Only splines directly under the generator count as track pieces; those nested deeper in
        // a pattern are left out. The count is taken after the clock is read.
        var pieces = generator.gameObject.GetComponentsInChildren<PatternCustomSpline>().Count(p => p.transform.parent == generator.transform);
        return (elapsed, pieces);
    }

    // The same growth without patterns: a stub, then the first starting-brick piece appended again and again.
    static (double, int) GrowTrackOnce(LevelContent content, float length, int pieces)
    {
        using var host = Host(length);
        var library = PatternLibrary.For(content);
        // The first starting brick must have a pattern that is a PatternCustomSpline, or this
        // throws before anything is timed.
        var piece = (PatternCustomSpline)library.Generator.StartingBricks[0].Pattern!;
        var spline = new GameObject("Track").AddComponent<Spline>();
        var start = Stopwatch.GetTimestamp();
        var track = new SplineGenerator(spline, library.CreateSplineParameters(), Vector3.Zero, 0);
        for (var i = 0; i < pieces; i++)
            track.AppendCustomSpline(piece.SavedPointSteps(), out _);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, pieces);
    }

    static HeadlessHost Host(float length)
    {
        var host = new HeadlessHost(new RuntimeOptions { LogSink = new RecordingLogSink() });
        // BuildOnce passes the length to the generator in no other way, so the config has to be in
        // place before the build starts.
        host.Runtime.Services.Get<ConfigSlots>().GeneralConfig = new GeneralConfig { UseAutoGenerator = true, GeneratedLevelLength = length };
        return host;
    }
}
