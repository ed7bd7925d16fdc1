/*
 * Builds a track for the spline tests: a runtime, an object at the origin given, a Spline on it
 * and a SplineGenerator that extends it. Append grows the track and Positions reads it back. The
 * fixture owns the runtime, so tests must dispose it.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Tests.Level.Splines;

/// <summary>A track spline on its own object, grown by a spline generator.</summary>
internal sealed class TrackFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the runtime exists before the track's
    /// object is made.
    /// </summary>
    readonly RuntimeFixture runtime = new();

    public TrackFixture(float lengthTotal = 200f, float lengthPatternMin = 20f, int level = 0, Vector3 origin = default)
    {
        var holder = new GameObject("Track");
        holder.transform.position = origin;
        Spline = holder.AddComponent<Spline>();
        Parameters = new SplineParametersData { LengthTotal = lengthTotal, LengthPatternMin = lengthPatternMin };
        Generator = new SplineGenerator(Spline, Parameters, origin, level);
    }

    public Spline Spline { get; }

    public SplineParametersData Parameters { get; }

    public SplineGenerator Generator { get; }

    public IEnumerable<string> InfoLines => runtime.Log.Lines.Select(l => l.Line);

    /// <summary>Appends offsets from the track's end; returns the start percent.</summary>
    public double Append(params Vector3[] offsets)
    {
        // The points go into a new array, so the generator's changes in place never reach the
        // caller's offsets.
        Generator.AppendCustomSpline([.. offsets.Select(p => new SplinePoint(p))], out var start);
        return start;
    }

    public Vector3[] Positions => [.. Spline.GetPoints().Select(p => p.position)];

    public void Dispose() => runtime.Dispose();
}
