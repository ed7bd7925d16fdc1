/*
 * Checks the spline points a pattern caches and the steps made from them. SavePoints, or
 * SaveAllPoints for all starting bricks, stores world-space points in SavedPoints; SavedPointSteps
 * then turns each position into its offset from the point before. The first point always becomes
 * the origin, wherever it was cached.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Patterns;

public sealed class PatternSplinePointTests
{
    /// <summary>
    /// Each pair holds cached points and expected steps, three numbers to a point. In the third, Z
    /// values 0, 10, 20 become 0, 10, 10; in the second, a first point at X 1 still becomes the
    /// origin.
    /// </summary>
    public static TheoryData<float[], float[]> Caches => new()
    {
        { [0, 0, 0, 0, 0, 10], [0, 0, 0, 0, 0, 10] },
        { [1, 0, 0, 1, 0, 10], [0, 0, 0, 0, 0, 10] },
        { [0, 0, 0, 0, 0, 10, 0, 0, 20], [0, 0, 0, 0, 0, 10, 0, 0, 10] },
        { [0, 0, 0, 5, 2, 0, 5, 2, 3], [0, 0, 0, 5, 2, 0, 0, 0, 3] },
    };

    [Theory]
    [MemberData(nameof(Caches))]
    public void Relative_points_start_at_the_origin_and_step_from_the_previous_point(float[] cached, float[] relative)
    {
        using var runtime = new RuntimeFixture();
        // The component gets no spline here, so the conversion works from SavedPoints alone.
        var pattern = PatternTemplates.OffSpline("Holder").gameObject.AddComponent<PatternCustomSpline>();
        pattern.SavedPoints = [.. Vectors(cached).Select(p => new SplinePoint(p))];

        Assert.Equal(Vectors(relative), pattern.SavedPointSteps().Select(p => p.position));
    }

    [Fact]
    public void Relative_points_keep_every_other_field_and_the_world_handles_but_reset_the_type()
    {
        using var runtime = new RuntimeFixture();
        var pattern = PatternTemplates.OffSpline("Holder").gameObject.AddComponent<PatternCustomSpline>();
        var cached = new SplinePoint(SplinePointType.Broken, new Vector3(4f, 0f, 9f), Color.red, Vector3.UnitX, 2.5f, new Vector3(4f, 0f, 8f), new Vector3(4f, 0f, 11f));
        pattern.SavedPoints = [new SplinePoint(new Vector3(4f, 0f, 1f)), cached];

        var converted = pattern.SavedPointSteps()[1];

        // The position is (4, 0, 9) - (4, 0, 1) = (0, 0, 8), while the handles stay at their
        // cached world positions and are not shifted along with it.
        Assert.Equal(cached with { type = SplinePointType.SmoothMirrored, position = new Vector3(0f, 0f, 8f) }, converted);
        Assert.Equal(
            ["444444~~~~ " + new Vector3(4f, 0f, 1f), "55555 ~~~~ " + Vector3.Zero, "444444~~~~ " + cached.position, "55555 ~~~~ " + new Vector3(0f, 0f, 8f)],
            runtime.Log.Lines.Select(l => l.Line));
    }

    [Fact]
    public void Saving_all_points_caches_every_starting_bricks_spline_in_world_space()
    {
        using var runtime = new RuntimeFixture();
        var first = PatternTemplates.Straight("First", 10f);
        var second = PatternTemplates.CustomSpline("Second", [Vector3.Zero, new(2f, 0f, 5f), new(2f, 1f, 9f)]);
        // The template saved its points when it was built, so moving the spline now makes that
        // cache stale; the Z values one higher below prove that it was refreshed.
        second.Spline!.transform.localPosition = new Vector3(0f, 0f, 1f);
        var library = new GeneratorPatterns { StartingBricks = [first.Data(), second.Data()] };

        library.SaveAllPoints();

        Assert.Equal([Vector3.Zero, new(0f, 0f, 10f)], first.SavedPoints.Select(p => p.position));
        Assert.Equal([new(0f, 0f, 1f), new(2f, 0f, 6f), new(2f, 1f, 10f)], second.SavedPoints.Select(p => p.position));
    }

    [Fact]
    public void Saving_all_points_stops_at_a_starting_brick_that_has_no_spline_of_its_own()
    {
        using var runtime = new RuntimeFixture();
        var offSpline = PatternTemplates.OffSpline("Flat");
        var after = PatternTemplates.Straight("After", 10f);
        // The helper has already cached points, so they are cleared to show whether this brick is
        // reached.
        after.SavedPoints = [];
        var library = new GeneratorPatterns { StartingBricks = [offSpline.Data(), after.Data()] };

        // Bricks are saved in list order, and the cast of the off-spline pattern throws before the
        // next one's turn.
        Assert.Throws<InvalidCastException>(library.SaveAllPoints);
        Assert.Empty(after.SavedPoints);
    }

    /// <summary>
    /// The array length must be a multiple of three, or the last chunk is too short to index.
    /// </summary>
    static Vector3[] Vectors(float[] xyz) => [.. xyz.Chunk(3).Select(c => new Vector3(c[0], c[1], c[2]))];
}
