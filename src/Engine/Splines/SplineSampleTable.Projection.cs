using System.Numerics;

namespace BrikHill.Engine.Splines;

internal sealed partial class SplineSampleTable
{
    const int RefineSteps = 4;

    /// <summary>The curve and parameter of the place on the spline nearest to <paramref name="point"/>.</summary>
    public void Project(Vector3 point, out int curve, out float t)
    {
        // A curve and its samples lie inside the box of its control points, so once the best
        // distance is below a box's distance nothing in that box can win. Starting from the
        // nearest box makes the best distance small early and most boxes drop out.
        var first = 0;
        for (var c = 0; c < curves.Length; c++)
        {
            boxDistances[c] = Vector3.DistanceSquared(point, Vector3.Clamp(point, boundsMin[c], boundsMax[c]));
            if (boxDistances[c] < boxDistances[first])
                first = c;
        }

        var best = float.MaxValue;
        var bestChord = 0;
        var bestFraction = 0f;
        SearchChords(first, point, ref best, ref bestChord, ref bestFraction);
        for (var c = 0; c < curves.Length; c++)
        {
            if (c != first && boxDistances[c] < best)
                SearchChords(c, point, ref best, ref bestChord, ref bestFraction);
        }

        curve = bestChord / samplesPerCurve;
        var guess = (bestChord - curve * samplesPerCurve + bestFraction) / samplesPerCurve;
        t = Refine(curves[curve], point, guess, 1f / samplesPerCurve);
    }

    void SearchChords(int curve, Vector3 point, ref float best, ref int bestChord, ref float bestFraction)
    {
        var end = (curve + 1) * samplesPerCurve;
        for (var k = curve * samplesPerCurve; k < end; k++)
        {
            var start = samples[k];
            var chord = samples[k + 1] - start;
            var chordSquared = chord.LengthSquared();
            var fraction = chordSquared > 0f ? Math.Clamp(Vector3.Dot(point - start, chord) / chordSquared, 0f, 1f) : 0f;
            var distance = Vector3.DistanceSquared(start + chord * fraction, point);
            if (distance < best)
            {
                best = distance;
                bestChord = k;
                bestFraction = fraction;
            }
        }
    }

    /// <summary>Newton steps on the squared distance, kept within a sample's reach of the guess from the chords.</summary>
    static float Refine(in Bezier curve, Vector3 point, float guess, float reach)
    {
        var low = MathF.Max(guess - reach, 0f);
        var high = MathF.Min(guess + reach, 1f);
        var t = guess;
        var offset = curve.Point(t) - point;
        var distance = offset.LengthSquared();
        for (var i = 0; i < RefineSteps; i++)
        {
            var velocity = curve.Derivative(t);
            var bend = velocity.LengthSquared() + Vector3.Dot(offset, curve.SecondDerivative(t));
            if (bend <= 0f)
                break;
            var next = Math.Clamp(t - Vector3.Dot(offset, velocity) / bend, low, high);
            var nextOffset = curve.Point(next) - point;
            var nextDistance = nextOffset.LengthSquared();
            if (nextDistance >= distance)
                break;
            (t, offset, distance) = (next, nextOffset, nextDistance);
        }
        return t;
    }
}
