/*
 * Checks how a spline stores its points. Edits must show in the next sample even after the curve
 * has been measured, and arrays passed in or handed out must not be a way to change it. Point
 * indices are range checked, and an instantiated copy must hold points and measurements separate
 * from its original. Most tests therefore measure first, then change something, then measure
 * again.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Splines;

public sealed class SplinePointStorageTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Edits_after_sampling_are_seen_by_the_next_sample()
    {
        var spline = SplineShapes.Make(SplineShapes.Straight(Vector3.Zero, new Vector3(0, 0, 10), 0.3f, 0.6f));
        Assert.Equal(10f, spline.CalculateLength(), 4);

        // The end moves to z = 20 while the start keeps its handle at z = 3. The control points 0,
        // 3, 12 and 20 run in order on one line, so the length is exactly 20.
        spline.SetPoint(1, new SplinePoint(new Vector3(0, 0, 20)) with { tangent = new Vector3(0, 0, 12) });
        Assert.Equal(20f, spline.CalculateLength(), 4);
        SplineAssert.Near(new Vector3(0, 0, 20), spline.Evaluate(1).position, 1e-5f);

        // The added point lies 5 straight up from the old end, so the length becomes 20 + 5 = 25.
        spline.SetPoints([.. spline.GetPoints(), new SplinePoint(new Vector3(0, 5, 20))]);
        Assert.Equal(3, spline.pointCount);
        Assert.Equal(25f, spline.CalculateLength(), 4);

        // Going from three points to two checks that nothing of the longer curve is left, because
        // percent 1 must reach the new last point.
        spline.SetPoints(SplineShapes.Straight(Vector3.Zero, new Vector3(3, 0, 0), 0.3f, 0.6f));
        Assert.Equal(2, spline.pointCount);
        SplineAssert.Near(new Vector3(3, 0, 0), spline.Evaluate(1).position, 1e-5f);
    }

    [Fact]
    public void The_spline_keeps_its_own_copy_of_the_points()
    {
        var points = SplineShapes.QuarterTurn();
        var spline = SplineShapes.Make(points);
        var length = spline.CalculateLength();

        points[1].position = new Vector3(50, 0, 0);
        // GetPoints must return a fresh array, or this write would reach the spline's own storage.
        spline.GetPoints()[1].position = new Vector3(50, 0, 0);

        Assert.Equal(length, spline.CalculateLength());
        SplineAssert.Near(new Vector3(10, 0, 10), spline.GetPointPosition(1), 0f);
    }

    /// <summary>
    /// The quarter turn has points 0 and 1, so these are the nearest indices outside on either
    /// side. SetPoint with an index equal to the count throws and does not append.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_point_index_must_name_a_point(int index)
    {
        var spline = SplineShapes.Make(SplineShapes.QuarterTurn());

        Assert.Throws<ArgumentOutOfRangeException>(() => spline.GetPoint(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => spline.GetPointPosition(index, SplineSpace.Local));
        Assert.Throws<ArgumentOutOfRangeException>(() => spline.SetPoint(index, new SplinePoint(Vector3.Zero)));
    }

    [Fact]
    public void An_instantiated_copy_measures_its_own_points()
    {
        var original = SplineShapes.Make(SplineShapes.Winding(5), SplineSpace.Local);
        original.sampleRate = 7;
        // Measuring before the copy is made means the original already has results that the copy
        // must not share once either one changes.
        var length = original.CalculateLength();

        var copy = EngineObject.Instantiate(original);
        Assert.Equal(SplineSpace.Local, copy.space);
        Assert.Equal(7, copy.sampleRate);
        Assert.Equal(length, copy.CalculateLength());

        // Index 4 is the last of the five points, so the edit shows at percent 1 of the copy while
        // the original keeps its length and end.
        copy.SetPoint(4, copy.GetPoint(4) with { position = new Vector3(0, 0, 100) });

        SplineAssert.Near(new Vector3(0, 0, 100), copy.Evaluate(1).position, 1e-5f);
        Assert.Equal(length, original.CalculateLength());
        SplineAssert.Near(original.GetPointPosition(4), original.Evaluate(1).position, 1e-5f);
    }
}
