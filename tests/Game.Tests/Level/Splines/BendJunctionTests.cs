/*
 * Checks that two straight pieces appended at different headings give a track that bends only
 * where they join. TrackFixture grows the track, which is then sampled along its length and
 * measured against the straight lines between its corners. Each piece is given relative to the
 * heading at the track's end, so the second angle adds to the first.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Tests.Level.Splines;

public sealed class BendJunctionTests
{
    const float PieceLength = 20f;
    const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(0f, -25f)]
    [InlineData(15f, -30f)]
    [InlineData(-12f, -12f)]
    public void A_bend_turns_the_track_once_at_its_junction_and_the_track_runs_straight_either_side(float firstDegrees, float secondDegrees)
    {
        using var track = new TrackFixture();
        track.Append(Vector3.Zero, PieceLength * Heading(firstDegrees));
        var junction = track.Positions[^1];
        var start = track.Append(Vector3.Zero, PieceLength * Heading(secondDegrees));

        // No loop and no overshoot: the track is as long as its straight stretches and never leaves them.
        Vector3[] corners = [Vector3.Zero, 5f * Vector3.UnitZ, junction, track.Positions[^1]];
        var length = track.Spline.CalculateLength();
        // The five-unit stub plus two pieces of 20 makes 45; a loop or overshoot at the junction
        // would make it longer.
        Assert.Equal(5f + 2f * PieceLength, length, Tolerance);
        for (var i = 0; i <= 500; i++)
        {
            var position = track.Spline.Evaluate(i / 500.0).position;
            Assert.True(DistanceToLines(position, corners) < Tolerance, $"The track leaves its stretches at {i / 5.0}%: {position}.");
        }
        Assert.Equal(Vector3.UnitZ, Forward(TrackHeading.ArrivingAt(track.Spline, 0)), Near);
        Assert.Equal(Heading(firstDegrees), Forward(TrackHeading.ArrivingAt(track.Spline, start)), Near);
        // A hundredth of a unit past the junction, since at the junction itself the arriving
        // heading is still the first piece's.
        Assert.Equal(Heading(firstDegrees + secondDegrees), track.Spline.Evaluate(start + 0.01 / length).forward, Near);
        Assert.Equal(Heading(firstDegrees + secondDegrees), track.Spline.Evaluate(1).forward, Near);
    }

    /// <summary>
    /// Zero degrees points along +Z and 90 along +X.
    /// </summary>
    static Vector3 Heading(float degrees) =>
        new(MathF.Sin(degrees * Rotations.Deg2Rad), 0f, MathF.Cos(degrees * Rotations.Deg2Rad));

    static Vector3 Forward(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    static float DistanceToLines(Vector3 point, Vector3[] corners) =>
        corners.Zip(corners.Skip(1)).Min(stretch =>
        {
            var along = stretch.Second - stretch.First;
            // Clamping keeps the nearest point within the stretch; a stretch of no length would
            // divide zero by zero, so its first corner is used.
            var t = along.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(point - stretch.First, along) / along.LengthSquared(), 0f, 1f) : 0f;
            return Vector3.Distance(point, stretch.First + t * along);
        });

    static readonly VectorNear Near = new();

    sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;

        /// <summary>
        /// Vectors that are merely near count as equal, so they must share one hash.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
