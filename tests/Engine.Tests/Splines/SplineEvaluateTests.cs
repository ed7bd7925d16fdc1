/*
 * Checks what a spline reports when sampled: position, a square frame of directions, size, colour
 * and percent. Tests build points with SplineShapes, turn them into a Spline and compare samples
 * with a ReferenceCurve or with values worked out by hand. AssertFrame holds the rules that a
 * sample's directions and rotation must keep together. The later tests shrink the input step by
 * step, from handles lying on their points down to one point and none, and follow where the
 * forward direction comes from in each case.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Splines;

[Collection(AllocationMeasurements.Name)]
public sealed class SplineEvaluateTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    public static TheoryData<string> CurvedShapes => SplineLengthTests.CurvedShapes;

    /// <summary>
    /// The rotation must agree with the three direction vectors, turning +Z to forward, +Y to up
    /// and +X to right. Unit length and a right angle alone would let a mirrored or unrelated
    /// rotation through.
    /// </summary>
    static void AssertFrame(SplineSample sample)
    {
        Assert.Equal(1f, sample.forward.Length(), 4);
        Assert.Equal(1f, sample.up.Length(), 4);
        Assert.Equal(0f, Vector3.Dot(sample.forward, sample.up), 4);
        SplineAssert.Near(sample.forward, Vector3.Transform(Vector3.UnitZ, sample.rotation), 1e-4f);
        SplineAssert.Near(sample.up, Vector3.Transform(Vector3.UnitY, sample.rotation), 1e-4f);
        SplineAssert.Near(sample.right, Vector3.Transform(Vector3.UnitX, sample.rotation), 1e-4f);
    }

    [Theory]
    [MemberData(nameof(CurvedShapes))]
    public void Forward_follows_the_curve_in_a_square_frame(string shape)
    {
        var points = SplineLengthTests.Shape(shape);
        var reference = new ReferenceCurve(points);
        var spline = SplineShapes.Make(points);

        foreach (var percent in new[] { 0.0, 0.3, 0.5, 0.85, 1.0 })
        {
            var sample = spline.Evaluate(percent);
            AssertFrame(sample);
            // Percent is a share of the length, not the curve parameter, so the reference is asked
            // for its direction at the matching distance.
            SplineAssert.Near(reference.DirectionAtDistance(percent * reference.length), sample.forward, 1e-3f);
        }
    }

    /// <summary>
    /// Pairs of a point normal and the up it should give on a track heading +Z. The part along
    /// forward is dropped and the rest normalised: (0, 2, 2) loses its Z, leaving (0, 2, 0), which
    /// becomes +Y. A zero normal has no direction to keep and gives +Y.
    /// </summary>
    public static TheoryData<Vector3, Vector3> NormalsAndUps => new()
    {
        { Vector3.UnitY, Vector3.UnitY },
        { new Vector3(1, 1, 0), Vector3.Normalize(new Vector3(1, 1, 0)) },
        { new Vector3(0, 2, 2), Vector3.UnitY },
        { -Vector3.UnitX, -Vector3.UnitX },
        { Vector3.Zero, Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(NormalsAndUps))]
    public void Up_is_the_point_normal_turned_square_to_forward(Vector3 normal, Vector3 up)
    {
        var points = SplineShapes.Straight(Vector3.Zero, new Vector3(0, 0, 9), 1f / 3f, 2f / 3f);
        // Only the end point's normal changes, so the start keeps +Y and the middle has to turn
        // from one up to the other.
        points[1] = points[1] with { normal = normal };
        var spline = SplineShapes.Make(points);

        SplineAssert.Near(Vector3.UnitY, spline.Evaluate(0).up, 1e-5f);
        SplineAssert.Near(up, spline.Evaluate(1).up, 1e-5f);
        var halfWay = spline.Evaluate(0.5);
        AssertFrame(halfWay);
        // A positive dot product with both ends means less than 90 degrees from either, which
        // rules out an up that flips on the way.
        Assert.True(Vector3.Dot(halfWay.up, Vector3.UnitY) > 0f && Vector3.Dot(halfWay.up, up) > 0f, $"up {halfWay.up} is not between the ends");
    }

    [Fact]
    public void Size_and_colour_blend_between_the_points()
    {
        // Handles at thirds make the curve parameter run with distance, so the blend is linear in percent.
        var points = SplineShapes.Straight(Vector3.Zero, new Vector3(0, 0, 9), 1f / 3f, 2f / 3f);
        points[0] = points[0] with { size = 1f, color = Color.red };
        points[1] = points[1] with { size = 3f, color = Color.blue };
        var spline = SplineShapes.Make(points);

        // A quarter of the way from 1 to 3 is 1.5, and from red to blue leaves 0.75 red and 0.25
        // blue. Red and blue are rounded because the colours are compared exactly.
        var quarter = spline.Evaluate(0.25);
        Assert.Equal(1.5f, quarter.size, 4);
        Assert.Equal(new Color(0.75f, 0, 0.25f), quarter.color with { r = MathF.Round(quarter.color.r, 4), b = MathF.Round(quarter.color.b, 4) });
        Assert.Equal(3f, spline.Evaluate(1).size, 5);
    }

    /// <summary>
    /// NaN fails ordinary range comparisons, so it needs a defined result of its own: the start.
    /// The infinities go to the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-0.5, 0.0)]
    [InlineData(1.5, 1.0)]
    [InlineData(double.NaN, 0.0)]
    [InlineData(double.NegativeInfinity, 0.0)]
    [InlineData(double.PositiveInfinity, 1.0)]
    public void A_percent_outside_the_range_is_clamped(double percent, double clamped)
    {
        var spline = SplineShapes.Make(SplineShapes.Winding(5));

        var sample = spline.Evaluate(percent);

        Assert.Equal(clamped, sample.percent);
        // The clamped percent is exactly 0 or 1 here, which picks the first or the last of the
        // five points.
        SplineAssert.Near(spline.GetPointPosition(clamped == 0 ? 0 : 4), sample.position, 1e-5f);
    }

    public static TheoryData<string> DegenerateShapes => ["straight, both handles on their points", "bend, start handle on its point", "bend, end handle on its point"];

    /// <summary>
    /// A handle on its point makes the cubic's derivative zero at that end, so the direction must
    /// come from the next distinct control point. For the bend with its start handle at the origin
    /// that is (0, 0, 10), giving +Z. The last arm serves the remaining name.
    /// </summary>
    static SplinePoint[] DegenerateShape(string name) => name switch
    {
        "straight, both handles on their points" => SplineShapes.Straight(Vector3.Zero, new Vector3(4, 0, 3), 0f, 1f),
        "bend, start handle on its point" => SplineShapes.Piece(Vector3.Zero, Vector3.Zero, new Vector3(0, 0, 10), new Vector3(10, 0, 10)),
        _ => SplineShapes.Piece(Vector3.Zero, new Vector3(0, 0, 10), new Vector3(10, 0, 10), new Vector3(10, 0, 10)),
    };

    [Theory]
    [MemberData(nameof(DegenerateShapes))]
    public void A_handle_on_its_point_still_gives_a_forward(string shape)
    {
        var points = DegenerateShape(shape);
        var reference = new ReferenceCurve(points);
        var spline = SplineShapes.Make(points);

        // The two percents a millionth from the ends catch a direction that goes wrong where the
        // derivative is tiny but not yet zero.
        foreach (var percent in new[] { 0.0, 1e-6, 0.5, 1.0 - 1e-6, 1.0 })
        {
            var sample = spline.Evaluate(percent);
            AssertFrame(sample);
            SplineAssert.Near(reference.DirectionAtDistance(percent * reference.length), sample.forward, 1e-3f);
        }
    }

    [Fact]
    public void A_piece_shrunk_to_a_point_borrows_its_neighbours_forward()
    {
        var points = SplineShapes.Straight(Vector3.Zero, new Vector3(0, 0, 6), 0.3f, 0.6f);
        var spline = SplineShapes.Make([.. points, new SplinePoint(points[1].position)]);
        // The points are in world space, so turning the object leaves the track alone but makes
        // the object's forward +X. A result of +Z can then only come from the neighbouring piece.
        spline.transform.rotation = Rotations.Euler(0, 90, 0);

        SplineAssert.Near(Vector3.UnitZ, spline.Evaluate(1).forward, 1e-5f);
        Assert.Equal(6f, spline.CalculateLength(), 4);
    }

    [Fact]
    public void Points_all_on_one_spot_face_the_object_forward()
    {
        var spot = new Vector3(2, 0, 1);
        var spline = SplineShapes.Make([new SplinePoint(spot), new SplinePoint(spot)]);
        // With no piece of any length to borrow from, forward falls back to the object's, which
        // this turn makes +X rather than the default +Z.
        spline.transform.rotation = Rotations.Euler(0, 90, 0);

        foreach (var percent in new[] { 0.0, 0.5, 1.0 })
        {
            var sample = spline.Evaluate(percent);
            SplineAssert.Near(spot, sample.position, 1e-6f);
            SplineAssert.Near(Vector3.UnitX, sample.forward, 1e-5f);
            AssertFrame(sample);
        }
        Assert.Equal(0f, spline.CalculateLength());
        SplineAssert.Near(spot, spline.Project(new Vector3(9, 9, 9)).position, 1e-6f);
    }

    [Fact]
    public void With_no_points_samples_sit_on_the_object()
    {
        var go = new GameObject("empty");
        // The roll of 30 degrees tilts the object's up away from +Y, so a sample with a default up
        // would fail.
        go.transform.SetPositionAndRotation(new Vector3(3, 4, 5), Rotations.Euler(0, 90, 30));
        var spline = go.AddComponent<Spline>();

        foreach (var sample in new[] { spline.Evaluate(0.4), spline.Project(new Vector3(-7, 1, 2)) })
        {
            SplineAssert.Near(go.transform.position, sample.position, 1e-5f);
            SplineAssert.Near(go.transform.forward, sample.forward, 1e-5f);
            SplineAssert.Near(go.transform.up, sample.up, 1e-5f);
        }
        Assert.Equal(0f, spline.CalculateLength());
    }

    [Theory]
    [InlineData(SplineSpace.World)]
    [InlineData(SplineSpace.Local)]
    public void With_one_point_samples_sit_on_it_facing_the_object_forward(SplineSpace space)
    {
        var go = new GameObject("single");
        go.transform.SetPositionAndRotation(new Vector3(3, 4, 5), Rotations.Euler(0, -90, 0));
        var spline = go.AddComponent<Spline>();
        spline.space = space;
        var point = new Vector3(1, 0, 2);
        spline.SetPoints([new SplinePoint(point) with { size = 2f }]);

        foreach (var sample in new[] { spline.Evaluate(0.7), spline.Project(new Vector3(50, 0, 0)) })
        {
            // The point was given in world coordinates and comes back unmoved in both spaces,
            // although the object stands elsewhere and is turned.
            SplineAssert.Near(point, sample.position, 1e-5f);
            SplineAssert.Near(-Vector3.UnitX, sample.forward, 1e-5f);
            Assert.Equal(2f, sample.size);
        }
        Assert.Equal(0.0, spline.Project(Vector3.Zero).percent);
        Assert.Equal(0f, spline.CalculateLength());
    }

    [Fact]
    public void Sampling_into_a_caller_sample_allocates_nothing()
    {
        var spline = SplineShapes.Make(SplineShapes.Winding(50), SplineSpace.Local);
        var sample = default(SplineSample);
        void SampleAlong()
        {
            for (var i = 0; i < 100; i++)
            {
                spline.Evaluate(i / 100.0, ref sample);
                spline.Project(new Vector3(i, 0, 2 * i), ref sample);
            }
        }
        // One run beforehand keeps work done only on first use out of the measurement. The same
        // sample is then overwritten by reference on each call.
        SampleAlong();

        Assert.Equal(0, SteadyAllocations.Of(SampleAlong));
    }
}
