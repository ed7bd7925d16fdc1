/*
 * Checks that length is measured along the arc and that percent is a share of that length, not the
 * curve parameter. Straight pieces are compared with exact distances and curved ones with a
 * ReferenceCurve built from the same points. The named shapes and the Shape lookup also feed the
 * evaluate and project tests, so changing one reaches those as well. Further tests cover lengths
 * between two percents, an appended piece and the sample rate.
 */
using System.Numerics;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Splines;

public sealed class SplineLengthTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    public static TheoryData<string> CurvedShapes => ["uneven bend", "quarter turn", "climb", "winding"];

    /// <summary>
    /// The last arm serves "winding" and also any name without an arm, so a new shape needs its own
    /// arm or it runs as the winding track.
    /// </summary>
    internal static SplinePoint[] Shape(string name) => name switch
    {
        "uneven bend" => SplineShapes.UnevenBend(),
        "quarter turn" => SplineShapes.QuarterTurn(),
        "climb" => SplineShapes.Climb(),
        _ => SplineShapes.Winding(12),
    };

    /// <summary>
    /// The handle fractions change how fast the parameter moves along the line but not the line
    /// itself, so position must stay linear in percent. The last case puts both handles on their
    /// points.
    /// </summary>
    [Theory]
    [InlineData(1f / 3f, 2f / 3f)]
    [InlineData(0.05f, 0.15f)]
    [InlineData(0.7f, 0.9f)]
    [InlineData(0f, 1f)]
    public void A_straight_piece_has_its_exact_length_and_percent_is_the_distance_along_it(float startHandle, float endHandle)
    {
        var start = new Vector3(1, 2, 3);
        var end = new Vector3(7, 2, -5);
        var spline = SplineShapes.Make(SplineShapes.Straight(start, end, startHandle, endHandle));

        // The ends differ by (6, 0, -8), which is 10 long. A quarter of the way is (2.5, 2, 1).
        SplineAssert.Near(10.0, spline.CalculateLength(), 1e-4);
        foreach (var percent in new[] { 0.0, 0.02, 0.25, 0.5, 0.8, 0.99, 1.0 })
            SplineAssert.Near(Vector3.Lerp(start, end, (float)percent), spline.Evaluate(percent).position, 1e-4f);
    }

    [Theory]
    [MemberData(nameof(CurvedShapes))]
    public void A_curved_length_matches_a_fine_integration(string shape)
    {
        var points = Shape(shape);
        var reference = new ReferenceCurve(points);

        // The tolerance grows with the curve, so long and short shapes are held to the same
        // relative accuracy.
        SplineAssert.Near(reference.length, SplineShapes.Make(points).CalculateLength(), 1e-5 * reference.length);
    }

    [Theory]
    [MemberData(nameof(CurvedShapes))]
    public void Percent_is_in_proportion_to_arc_length(string shape)
    {
        var points = Shape(shape);
        var reference = new ReferenceCurve(points);
        var spline = SplineShapes.Make(points);

        for (var percent = 0.0; percent <= 1.0; percent += 0.05)
            SplineAssert.Near(reference.PointAtDistance(percent * reference.length), spline.Evaluate(percent).position, 2e-4f);
    }

    [Fact]
    public void Half_way_is_the_middle_of_the_arc_not_of_the_curve_parameter()
    {
        var points = SplineShapes.UnevenBend();
        var reference = new ReferenceCurve(points);

        var middle = SplineShapes.Make(points).Evaluate(0.5).position;

        SplineAssert.Near(reference.PointAtDistance(reference.length / 2), middle, 2e-4f);
        // The point at parameter 0.5 is (start + 3 * handle + 3 * handle + end) / 8 = (2, 0,
        // 5.1875). Requiring more than one unit between it and the middle proves that the shape
        // can tell the two meanings of half way apart.
        Assert.True(Vector3.Distance(ReferenceCurve.PointAt(points[0], points[1], 0.5).ToVector3(), middle) > 1f);
    }

    /// <summary>
    /// Swapped percents give the same positive length, equal ones give zero, and values outside 0
    /// to 1 are clamped first: -0.5 to 0.4 counts as 0 to 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0, 1.0)]
    [InlineData(0.25, 0.75, 0.5)]
    [InlineData(0.75, 0.25, 0.5)]
    [InlineData(0.3, 0.3, 0.0)]
    [InlineData(-0.5, 0.4, 0.4)]
    [InlineData(0.6, 3.0, 0.4)]
    public void The_length_between_two_percents_is_their_share_of_the_whole(double from, double to, double share)
    {
        var points = SplineShapes.Winding(12);
        var reference = new ReferenceCurve(points);

        SplineAssert.Near(share * reference.length, SplineShapes.Make(points).CalculateLength(from, to), 1e-4 * reference.length);
    }

    [Fact]
    public void An_appended_piece_starts_at_its_share_of_the_new_length()
    {
        var bend = SplineShapes.UnevenBend();
        var spline = SplineShapes.Make(bend);
        var before = spline.CalculateLength();
        // The outgoing handle shapes just the piece after the point, so the length measured before
        // still holds for the first piece.
        bend[1] = bend[1] with { tangent2 = new Vector3(14, 0, 10) };
        var next = new SplinePoint(new Vector3(20, 3, 4)) with { tangent = new Vector3(18, 3, 9) };
        spline.SetPoints([.. bend, next]);

        var total = spline.CalculateLength();
        // This equals before / total, the percent at which the first piece ends and the new one
        // starts.
        var joint = 1.0 - (total - before) / total;

        SplineAssert.Near(before + new ReferenceCurve([bend[1], next]).length, total, 1e-4 * total);
        SplineAssert.Near(bend[1].position, spline.Evaluate(joint).position, 1e-3f);
        SplineAssert.Near(before, spline.CalculateLength(0, joint), 1e-4 * total);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(64)]
    public void Any_sample_rate_keeps_length_and_percent_close(int sampleRate)
    {
        var points = SplineShapes.Winding(6);
        var reference = new ReferenceCurve(points);
        var spline = SplineShapes.Make(points);
        // Sampling before the rate changes makes the checks cover a spline that has already been
        // measured at the default rate.
        spline.Evaluate(0.5);

        spline.sampleRate = sampleRate;

        // The tolerances are looser than in the tests at the default rate, since even one sample
        // has to pass.
        SplineAssert.Near(reference.length, spline.CalculateLength(), 1e-3 * reference.length);
        for (var percent = 0.0; percent <= 1.0; percent += 0.1)
            SplineAssert.Near(reference.PointAtDistance(percent * reference.length), spline.Evaluate(percent).position, 1e-2f);
    }

    /// <summary>
    /// The setter must throw before it stores anything, so the default rate is still in place
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void The_sample_rate_is_at_least_one(int sampleRate)
    {
        var spline = SplineShapes.Make(SplineShapes.QuarterTurn());

        Assert.Throws<ArgumentOutOfRangeException>(() => spline.sampleRate = sampleRate);
        Assert.Equal(Spline.DefaultSampleRate, spline.sampleRate);
    }
}
