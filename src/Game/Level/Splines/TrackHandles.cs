using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Splines;

/// <summary>
/// How the track bends between its points. The engine's spline is a Bezier chain through each
/// point's handles, but the handles the generator computes (a stub built from an absolute
/// tangent, pattern handles turned about the world origin) belong to no curve through the
/// points; followed literally they loop far off the course. So the track sets its own handles:
/// each along the line from the previous to the next point, a third of its neighbouring stretch
/// long. A straight run stays straight at its exact length, and a junction of two coincident
/// points becomes an empty stretch that leaves the track before it untouched.
/// </summary>
public static class TrackHandles
{
    // Below this squared distance two neighbours count as one place.
    const float SamePlaceSquared = 1e-12f;

    /// <summary>Sets the handles of every point from the positions around it.</summary>
    public static void Smooth(SplinePoint[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var here = points[i].position;
            var previous = i > 0 ? points[i - 1].position : here;
            var next = i < points.Length - 1 ? points[i + 1].position : here;
            var through = next - previous;
            var direction = through.LengthSquared() > SamePlaceSquared ? Vector3.Normalize(through) : Vector3.Zero;
            points[i] = points[i] with
            {
                tangent = here - direction * (Vector3.Distance(previous, here) / 3f),
                tangent2 = here + direction * (Vector3.Distance(here, next) / 3f),
            };
        }
    }
}
