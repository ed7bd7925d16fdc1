/*
 * Checks that projecting a position onto a spline finds the nearest point and reports a percent
 * that agrees with Evaluate. One test goes from percent to position and back, one compares
 * distances with a ReferenceCurve over a grid of queries, and one covers positions past the ends.
 */
using System.Numerics;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Splines;

public sealed class SplineProjectTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    public static TheoryData<string> CurvedShapes => SplineLengthTests.CurvedShapes;

    /// <summary>
    /// An evaluated point is at distance zero from the curve, so projection must return the percent
    /// it came from. This needs shapes that do not pass through a tested point twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(CurvedShapes))]
    public void Projecting_an_evaluated_point_gives_back_its_percent(string shape)
    {
        var spline = SplineShapes.Make(SplineLengthTests.Shape(shape));

        foreach (var percent in new[] { 0.0, 0.013, 0.2, 0.5, 0.77, 0.999, 1.0 })
        {
            var sample = spline.Evaluate(percent);
            var projected = spline.Project(sample.position);
            SplineAssert.Near(percent, projected.percent, 1e-5);
            SplineAssert.Near(sample.position, projected.position, 1e-4f);
            SplineAssert.Near(sample.forward, projected.forward, 1e-3f);
        }
    }

    [Fact]
    public void Projection_finds_the_nearest_point_from_near_and_far()
    {
        // Long enough that most pieces must be ruled out by their boxes rather than searched.
        var points = SplineShapes.Winding(40);
        var reference = new ReferenceCurve(points, chordsPerPiece: 2000);
        var spline = SplineShapes.Make(points);

        foreach (var x in new[] { -9f, -2f, 0.5f, 7f, 300f })
        {
            foreach (var y in new[] { -4f, 0f, 2.5f })
            {
                // The track runs from z = 0 to 156, so -30 and 170 lie past its ends, as x = 300
                // lies far to its side.
                foreach (var z in new[] { -30f, 3f, 61f, 118f, 170f })
                {
                    var query = new Vector3(x, y, z);
                    var projected = spline.Project(query);
                    var nearest = reference.DistanceTo(query);
                    var found = Vector3.Distance(query, projected.position);
                    // Distances are compared, not positions, because two places on the curve can
                    // be equally near. The check is one-sided: a point nearer than the reference's
                    // chords is no failure.
                    Assert.True(found <= nearest + 1e-4, $"{query}: found a point {found} away, the nearest is {nearest} away");
                    SplineAssert.Near(spline.Evaluate(projected.percent).position, projected.position, 1e-4f);
                }
            }
        }
    }

    /// <summary>
    /// Stepping 5 units outward along the end direction leaves the end itself nearest, and the
    /// percent must be exactly 0 or 1.
    /// </summary>
    [Fact]
    public void Points_beyond_the_ends_project_onto_the_ends()
    {
        var spline = SplineShapes.Make(SplineShapes.Winding(10));
        var start = spline.Evaluate(0);
        var end = spline.Evaluate(1);

        Assert.Equal(0.0, spline.Project(start.position - 5f * start.forward).percent);
        Assert.Equal(1.0, spline.Project(end.position + 5f * end.forward).percent);
    }
}
