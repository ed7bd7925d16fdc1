/*
 * Measures a headless host's frame while 1000 endless tweens move objects, then a plain loop that
 * eases and interpolates the same number of positions, and prints both with their ratio. A last
 * measurement on the same host starts short scale tweens and reports the bytes allocated per
 * frame. The endless moves are still running then, so their cost is part of that figure too.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;

namespace BrikHill.Bench;

/// <summary>The cost of a frame with many running tweens, against a plain loop doing the same sums.</summary>
internal static class TweenBench
{
    const int Count = 1000;

    public static void Run(TextWriter report)
    {
        using var host = new HeadlessHost();
        var movers = Enumerable.Range(0, Count).Select(i => new GameObject($"mover {i}").transform).ToArray();
        foreach (var mover in movers)
            mover.TweenMove(new Vector3(10, 5, 0), 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        // Stepping once before measuring keeps whatever the first frame does for the new tweens
        // out of the figure.
        host.Step();
        var frame = Measure.Run(host.Step, callsPerRound: 200);

        var positions = new Vector3[Count];
        var t = 0f;
        var baseline = Measure.Run(() =>
        {
            t = (t + 1 / 60f) % 1f;
            var eased = Easing.Evaluate(Ease.InOutSine, t);
            for (var i = 0; i < Count; i++)
                positions[i] = Vector3.Lerp(Vector3.Zero, new Vector3(10, 5, 0), eased);
        }, callsPerRound: 200);

        report.WriteLine($"tweens, {Count} running moves: {frame.MicrosecondsPerCall:0.0} us/frame, {frame.BytesPerCall:0} B/frame " +
            $"(plain loop {baseline.MicrosecondsPerCall:0.0} us, ratio {Measure.Ratio(frame.MicrosecondsPerCall, baseline.MicrosecondsPerCall)})");

        var churn = Measure.Run(() =>
        {
            foreach (var mover in movers.AsSpan(0, 100))
                mover.TweenScale(1.2f, 0.05f);
            // Four frames of 1/60 s last about 0.067 s, longer than the 0.05 s tweens, so a batch
            // can finish before the next call starts another on the same movers.
            host.Step();
            host.Step();
            host.Step();
            host.Step();
        }, callsPerRound: 50);
        report.WriteLine($"tweens, 100 short tweens made and finished every 4 frames: {churn.BytesPerCall / 4:0} B/frame");
    }
}
