/*
 * Pins how a spline generator starts a track and appends pieces to it. Each test builds a fresh
 * TrackFixture, whose track begins as a stub of two points, and appends offsets that the generator
 * turns and moves to the track's end. Checks read the spline's positions, length and evaluated
 * headings, with a tolerance where floats are computed. The generator also reseeds GameRandom,
 * which is shared state, when it is created.
 */
using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Tests.Level.Splines;

public sealed class SplineGeneratorTests
{
    const float Tolerance = 1e-4f;

    [Fact]
    public void The_track_starts_as_a_straight_five_unit_stub_stored_in_local_space()
    {
        using var track = new TrackFixture(origin: new Vector3(3f, 1f, -2f));

        // Positions read back in world space, moved by the origin, although the spline stores them
        // in local space.
        Assert.Equal([new(3f, 1f, -2f), new(3f, 1f, 3f)], track.Positions);
        Assert.Equal(5f, track.Spline.CalculateLength(), Tolerance);
        Assert.Equal(SplineSpace.Local, track.Spline.space);
        var middle = track.Spline.Evaluate(0.5);
        Assert.Equal(new Vector3(3f, 1f, 0.5f), middle.position, Near);
        Assert.Equal(Vector3.UnitZ, middle.forward, Near);
        var stubPoint = track.Spline.GetPoint(0);
        Assert.Equal((Color.white, Vector3.UnitY, 1f, SplinePointType.SmoothMirrored), (stubPoint.color, stubPoint.normal, stubPoint.size, stubPoint.type));
    }

    [Fact]
    public void Creating_the_generator_seeds_the_shared_generator_with_the_level_number()
    {
        using var track = new TrackFixture(level: 42);
        // Drawn straight after creation, so it matches the first draw after InitState(42) only if
        // the constructor seeds with the level and leaves the sequence at its start.
        var afterCreation = GameRandom.Range(0, 1_000_000);

        GameRandom.InitState(42);

        Assert.Equal(GameRandom.Range(0, 1_000_000), afterCreation);
    }

    [Theory]
    [InlineData(175f, true)]
    [InlineData(175.5f, false)]
    public void Another_pattern_fits_while_the_budget_left_is_at_least_the_minimum(float appended, bool fits)
    {
        using var track = new TrackFixture(lengthTotal: 200f, lengthPatternMin: 20f);
        track.Append(Vector3.Zero, new Vector3(0f, 0f, appended));

        // With 175 appended the track is 180 long, leaving exactly the minimum of 20 out of 200;
        // with 175.5 only 19.5 is left.
        Assert.Equal(5f + appended, track.Spline.CalculateLength(), Tolerance);
        Assert.Equal(fits, track.Generator.IsEnoughSpaceForNewPattern);
    }

    [Fact]
    public void A_piece_of_thirty_begins_at_one_minus_thirty_over_thirty_five_and_says_so()
    {
        using var track = new TrackFixture();

        var start = track.Append(Vector3.Zero, new Vector3(0f, 0f, 30f));

        // The stub's 5 of 35 units come first, so the piece starts at about 0.142857.
        Assert.Equal(1.0 - 30.0 / 35.0, start, 1e-6);
        var line = Assert.Single(track.InfoLines);
        Assert.StartsWith("12121212 ~~~ ", line, StringComparison.Ordinal);
        var fields = line["12121212 ~~~ ".Length..].Split("   ");
        // Parsed in the current culture, so a decimal comma is read as such, and rounded so that
        // float noise does not matter.
        Assert.Equal([35f, 30f, 35f, 5f], fields[..4].Select(f => MathF.Round(float.Parse(f, CultureInfo.CurrentCulture), 3)));
        Assert.Equal("4", fields[4]);
    }

    [Fact]
    public void A_piece_starting_at_its_origin_doubles_the_junction_point_without_bending_the_track()
    {
        using var track = new TrackFixture();

        var start = track.Append(Vector3.Zero, new Vector3(0f, 0f, 10f));

        // The stub's end and the piece's first point both lie at Z 5; the doubled point adds no
        // length, so the track measures 5 + 10.
        Assert.Equal([Vector3.Zero, new(0f, 0f, 5f), new(0f, 0f, 5f), new(0f, 0f, 15f)], track.Positions);
        Assert.Equal(15f, track.Spline.CalculateLength(), Tolerance);
        Assert.Equal(new Vector3(0f, 0f, 5f), track.Spline.Evaluate(start).position, Near);
    }

    [Fact]
    public void Offsets_continue_the_track_along_its_end_direction()
    {
        using var track = new TrackFixture();
        track.Append(Vector3.Zero, new Vector3(10f, 0f, 0f));
        Assert.Equal(Vector3.UnitX, track.Spline.Evaluate(1).forward, Near);

        var start = track.Append(Vector3.Zero, new Vector3(0f, 0f, 10f));

        // The track ends at (10, 0, 5) heading +X, so an offset of 10 ahead is turned from +Z to
        // +X and lands at X 20.
        Assert.Equal(new Vector3(20f, 0f, 5f), track.Positions[^1]);
        Assert.Equal(new Vector3(10f, 0f, 5f), track.Spline.Evaluate(start).position, Near);
        Assert.Equal(Vector3.UnitX, track.Spline.Evaluate(1).forward, Near);
    }

    [Fact]
    public void Appending_turns_the_given_array_in_place_with_its_handles_turned_about_the_world_origin()
    {
        using var track = new TrackFixture();
        track.Append(Vector3.Zero, new Vector3(10f, 0f, 0f));
        // One point with its handles one unit behind and ahead of it, passed directly so that the
        // test can see what the generator does to the array.
        SplinePoint[] piece = [new SplinePoint(Vector3.Zero) with { tangent = new Vector3(0f, 0f, -1f), tangent2 = new Vector3(0f, 0f, 1f) }];

        track.Generator.AppendCustomSpline(piece, out _);

        Assert.Equal(new Vector3(10f, 0f, 5f), piece[0].position);
        // The handles are turned with the track but not moved with the point: this one ends at
        // (-1, 0, 0), not at (9, 0, 5).
        Assert.Equal(-Vector3.UnitX, piece[0].tangent, Near);
        Assert.Equal(Vector3.UnitX, piece[0].tangent2, Near);
    }

    [Fact]
    public void A_curved_piece_keeps_the_track_smooth_and_within_its_points()
    {
        using var track = new TrackFixture();
        // Both offsets count from the track's end at Z 5, so the points lie at Z 15 and 25, which
        // is the upper bound checked below.
        track.Append(Vector3.Zero, new Vector3(0f, 0f, 10f), new Vector3(10f, 0f, 20f));

        var previous = track.Spline.Evaluate(0).forward;
        for (var i = 1; i <= 100; i++)
        {
            var sample = track.Spline.Evaluate(i / 100.0);
            // A dot product of 0.9 allows a turn of about 26 degrees between neighbouring samples.
            Assert.True(Vector3.Dot(previous, sample.forward) > 0.9f, $"The track turns sharply at {i}%.");
            Assert.InRange(sample.position.Z, -Tolerance, 25f + Tolerance);
            previous = sample.forward;
        }
    }

    static readonly VectorComparer Near = new();

    sealed class VectorComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
