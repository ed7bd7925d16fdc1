/*
 * Steps a headless host holding many trivial components, then runs the same addition over a plain
 * array, and reports both times with their ratio. What the ratio shows is the engine's cost of
 * reaching each Update, since the work inside is identical.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;

namespace BrikHill.Bench;

/// <summary>The cost of a frame with many updating components, against a plain loop of the same calls.</summary>
internal static class FrameLoopBench
{
    const int Components = 2000;

    public static void Run(TextWriter report)
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < Components; i++)
            new GameObject($"spinner {i}").AddComponent<Spinner>();
        // One step outside the measurement, so work done only on the components' first frame is
        // not timed.
        host.Step();
        var frame = Measure.Run(host.Step, callsPerRound: 200);

        var raw = Enumerable.Range(0, Components).Select(_ => new RawSpinner()).ToArray();
        var baseline = Measure.Run(() =>
        {
            foreach (var spinner in raw)
                spinner.Update();
        }, callsPerRound: 200);

        report.WriteLine($"frame loop, {Components} components with Update: {frame.MicrosecondsPerCall:0.0} us/frame, " +
            $"{frame.BytesPerCall:0} B/frame (plain loop {baseline.MicrosecondsPerCall:0.0} us, ratio {Measure.Ratio(frame.MicrosecondsPerCall, baseline.MicrosecondsPerCall)})");
    }

    sealed class Spinner : Component, IUpdate
    {
        float angle;

        public void Update() => angle += 0.1f;
    }

    /// <summary>
    /// Must keep the same Update body as Spinner, or the ratio would compare different work.
    /// </summary>
    sealed class RawSpinner
    {
        float angle;

        public void Update() => angle += 0.1f;
    }
}
