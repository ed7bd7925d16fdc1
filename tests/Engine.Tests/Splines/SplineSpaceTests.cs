/*
 * Checks the two ways a spline can store points, in world space or relative to its object, and the
 * conversions between them. Tests move, turn or scale the object before or after the points are
 * set, then compare samples with what the transform predicts. Place supplies a shared pose,
 * AssertSamePoint compares stored points, and the percents array gives the places to sample.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Splines;

public sealed class SplineSpaceTests : IDisposable
{
    static readonly double[] percents = [0.0, 0.2, 0.5, 0.9, 1.0];

    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Position and rotation change but scale does not, so distances and lengths must survive the
    /// move.
    /// </summary>
    static void Place(Transform transform)
    {
        transform.position = new Vector3(5, 1, -3);
        transform.rotation = Rotations.Euler(10, 90, 20);
    }

    /// <summary>
    /// Positions and handles pass through the transform and back, so they get a tolerance. Size is
    /// not converted and must match exactly.
    /// </summary>
    static void AssertSamePoint(SplinePoint expected, SplinePoint actual)
    {
        SplineAssert.Near(expected.position, actual.position, 1e-4f);
        SplineAssert.Near(expected.tangent, actual.tangent, 1e-4f);
        SplineAssert.Near(expected.tangent2, actual.tangent2, 1e-4f);
        SplineAssert.Near(expected.normal, actual.normal, 1e-5f);
        Assert.Equal(expected.size, actual.size);
    }

    [Theory]
    [InlineData(SplineSpace.World)]
    [InlineData(SplineSpace.Local)]
    public void Local_points_move_with_the_object_and_world_points_stay(SplineSpace space)
    {
        var spline = SplineShapes.Make(SplineShapes.Climb(), space);
        // The object is still unmoved here, so these world samples are also its local ones. That
        // is why transforming them later gives the expected result for local points.
        var before = percents.Select(p => spline.Evaluate(p)).ToArray();
        var length = spline.CalculateLength();

        Place(spline.transform);

        for (var i = 0; i < percents.Length; i++)
        {
            var after = spline.Evaluate(percents[i]);
            var moved = space == SplineSpace.Local;
            SplineAssert.Near(moved ? spline.transform.TransformPoint(before[i].position) : before[i].position, after.position, 1e-4f);
            SplineAssert.Near(moved ? spline.transform.TransformDirection(before[i].forward) : before[i].forward, after.forward, 1e-4f);
            SplineAssert.Near(moved ? spline.transform.TransformDirection(before[i].up) : before[i].up, after.up, 1e-4f);
            // Projection has to follow the moved object too, or the percent found would belong to
            // the old place.
            SplineAssert.Near(percents[i], spline.Project(after.position).percent, 1e-5);
        }
        SplineAssert.Near(length, spline.CalculateLength(), 1e-4);
    }

    [Theory]
    [InlineData(SplineSpace.World)]
    [InlineData(SplineSpace.Local)]
    public void Points_can_be_written_and_read_in_either_space(SplineSpace space)
    {
        var go = new GameObject("track");
        // The object is posed before the points are written, so local and world coordinates differ
        // and a missed conversion shows.
        Place(go.transform);
        var spline = go.AddComponent<Spline>();
        spline.space = space;
        var world = SplineShapes.Climb();
        // A unit normal is used because directions are converted without the object's position,
        // and the comparison expects the same length back.
        world[1] = world[1] with { normal = Vector3.Normalize(new Vector3(1, 1, 0)), size = 2f };

        spline.SetPoints(world);

        var local = spline.GetPoints(SplineSpace.Local);
        for (var i = 0; i < world.Length; i++)
        {
            AssertSamePoint(world[i], spline.GetPoints()[i]);
            SplineAssert.Near(go.transform.InverseTransformPoint(world[i].position), local[i].position, 1e-4f);
            SplineAssert.Near(go.transform.InverseTransformPoint(world[i].tangent2), local[i].tangent2, 1e-4f);
            SplineAssert.Near(go.transform.InverseTransformDirection(world[i].normal), local[i].normal, 1e-5f);
            SplineAssert.Near(local[i].position, spline.GetPointPosition(i, SplineSpace.Local), 1e-5f);
        }

        // One unit up in the object's tilted frame is not one unit up in the world, so the
        // expected position goes through TransformPoint.
        var movedLocally = local[1] with { position = local[1].position + Vector3.UnitY };
        spline.SetPoint(1, movedLocally, SplineSpace.Local);
        SplineAssert.Near(go.transform.TransformPoint(movedLocally.position), spline.GetPointPosition(1), 1e-4f);
        // The climb has two points, so percent 1 is the point just moved, and the sampled curve
        // must have picked up the edit.
        SplineAssert.Near(go.transform.TransformPoint(movedLocally.position), spline.Evaluate(1).position, 1e-4f);
    }

    [Fact]
    public void Changing_the_space_keeps_the_world_shape()
    {
        var spline = SplineShapes.Make(SplineShapes.Winding(6));
        Place(spline.transform);
        var world = spline.GetPoints();
        // Positions are recorded while the points are in world space, as the shape that both
        // switches must preserve.
        var shape = percents.Select(p => spline.Evaluate(p).position).ToArray();

        spline.space = SplineSpace.Local;

        for (var i = 0; i < world.Length; i++)
            AssertSamePoint(world[i], spline.GetPoints()[i]);
        for (var i = 0; i < percents.Length; i++)
            SplineAssert.Near(shape[i], spline.Evaluate(percents[i]).position, 1e-4f);

        // While local, the points follow the object up by 10. Switching to world fixes them there,
        // so sending the object back to the origin must leave the shape 10 higher than it began.
        spline.transform.position += new Vector3(0, 10, 0);
        spline.space = SplineSpace.World;
        spline.transform.position = Vector3.Zero;

        for (var i = 0; i < percents.Length; i++)
            SplineAssert.Near(shape[i] + new Vector3(0, 10, 0), spline.Evaluate(percents[i]).position, 1e-4f);
    }

    [Fact]
    public void A_scaled_object_measures_and_spaces_its_curve_in_world_units()
    {
        var spline = SplineShapes.Make(SplineShapes.Climb(), SplineSpace.Local);
        // Sampling at the original scale first means that the later length has to be measured
        // again, not reused.
        spline.Evaluate(0.5);

        // Uneven scale stretches parts of the curve by different amounts, so both the length and
        // the share of it at each percent change. Multiplying the old length by one factor would
        // not do.
        spline.transform.localScale = new Vector3(1, 3, 0.5f);
        spline.transform.rotation = Rotations.Euler(0, 40, 0);

        // GetPoints returns world points, and a cubic whose control points are transformed is the
        // transformed cubic, so the reference is the exact curve to compare with.
        var reference = new ReferenceCurve(spline.GetPoints());
        SplineAssert.Near(reference.length, spline.CalculateLength(), 1e-5 * reference.length);
        foreach (var percent in percents)
            SplineAssert.Near(reference.PointAtDistance(percent * reference.length), spline.Evaluate(percent).position, 2e-4f);
    }
}
