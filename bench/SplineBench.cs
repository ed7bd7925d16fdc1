/*
 * Builds one winding spline and times Evaluate and Project on it, then times a single hand-written
 * Bezier formula over the same points as the baseline. The three loops write into one shared
 * sample and step through the track by fixed strides, so each run visits the same places in the
 * same order.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;

namespace BrikHill.Bench;

/// <summary>Evaluate and project on a long winding track, against evaluating the curve pieces directly.</summary>
internal static class SplineBench
{
    const int Points = 200;

    public static void Run(TextWriter report)
    {
        using var host = new HeadlessHost();
        var spline = new GameObject("track").AddComponent<Spline>();
        spline.SetPoints(WindingTrack());
        // Rebuilds now, so the timed calls do not have to.
        spline.RebuildImmediate();

        var sample = default(SplineSample);
        var percent = 0.0;
        var evaluate = Measure.Run(() =>
        {
            // Wraps within 0 to 1: 0.99 goes on to about 0.0037.
            percent = (percent + 0.0137) % 1.0;
            spline.Evaluate(percent, ref sample);
        }, callsPerRound: 20_000);

        var probe = 0;
        var project = Measure.Run(() =>
        {
            // 7 and 200 share no factor, so all 200 points are visited before any repeats.
            probe = (probe + 7) % Points;
            var near = new Vector3(probe * 5f + 1.3f, 2f, MathF.Sin(probe * 0.3f) * 8f + 0.7f);
            spline.Project(near, ref sample);
        }, callsPerRound: 20_000);

        var raw = WindingTrack();
        var piece = 0;
        var baseline = Measure.Run(() =>
        {
            // The modulus is the number of segments, 199, so piece + 1 stays within the array.
            piece = (piece + 13) % (Points - 1);
            var a = raw[piece];
            var b = raw[piece + 1];
            sample.position = Bezier(a.position, a.tangent2, b.tangent, b.position, 0.37f);
        }, callsPerRound: 20_000);

        report.WriteLine($"spline, {Points} points: evaluate {evaluate.MicrosecondsPerCall:0.000} us ({evaluate.BytesPerCall:0} B), " +
            $"project {project.MicrosecondsPerCall:0.000} us ({project.BytesPerCall:0} B); one raw Bezier point {baseline.MicrosecondsPerCall:0.000} us " +
            $"(evaluate ratio {Measure.Ratio(evaluate.MicrosecondsPerCall, baseline.MicrosecondsPerCall)})");
    }

    static SplinePoint[] WindingTrack()
    {
        var points = new SplinePoint[Points];
        for (var i = 0; i < Points; i++)
        {
            var p = new Vector3(i * 5f, 0f, MathF.Sin(i * 0.3f) * 8f);
            // About a third of the curve's change per point, 5 along X and 2.4 times the cosine
            // along Z, which lets each cubic segment follow the sine closely.
            var along = new Vector3(1.6f, 0f, MathF.Cos(i * 0.3f) * 0.8f);
            // Handles are absolute positions mirrored about the point: tangent2 leads out to the
            // next segment, tangent leads in from the previous one.
            points[i] = new SplinePoint(p) with { tangent = p - along, tangent2 = p + along };
        }
        return points;
    }

    static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }
}
