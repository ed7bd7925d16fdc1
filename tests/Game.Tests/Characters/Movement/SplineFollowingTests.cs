/*
 * Checks that a follower moves and turns a runner along a spline instead of along the world axes.
 * The tests build a track, put the runner on or beside it, and call the follower directly with a
 * forward input, so no play loop is involved. One track is a plain L with known coordinates; the
 * other is grown piece by piece to test a lane offset through bends. The runtime fixture has to
 * exist before any game object is made.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Tests.Characters.Movement;

public sealed class SplineFollowingTests
{
    /// <summary>A track 20 straight ahead, then 20 to the right: an L on the ground.</summary>
    static SplineBasedMovement FollowerOnAnL(out Transform runner)
    {
        var spline = new GameObject("Track").AddComponent<Spline>();
        spline.SetPoints([new SplinePoint(Vector3.Zero), new SplinePoint(new Vector3(0f, 0f, 20f)), new SplinePoint(new Vector3(20f, 0f, 20f))]);
        var movement = new GameObject("Runner").AddComponent<MovementSystem>();
        runner = movement.transform;
        return new SplineBasedMovement(movement, spline);
    }

    /// <summary>
    /// The third number is the distance to travel, negative for backwards. From (0.5, 10) a
    /// distance of 4 ends at (0, 14): the runner gains 4 along the track and loses its half unit of
    /// sideways offset. On the second leg the same distance adds to X, from 10 to 14.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10f, 4f, 0f, 14f)]
    [InlineData(0f, 10f, -4f, 0f, 6f)]
    [InlineData(10f, 20.5f, 4f, 14f, 20f)]
    [InlineData(10f, 20f, -4f, 6f, 20f)]
    public void The_runner_is_carried_along_the_track_forward_or_back_keeping_its_height(float x, float z, float distance, float expectedX, float expectedZ)
    {
        using var runtime = new RuntimeFixture();
        var follower = FollowerOnAnL(out var runner);
        runner.position = new Vector3(x, 3f, z);

        follower.HorizontalMove(Vector2.UnitY, distance);

        Assert.Equal(expectedX, runner.position.X, 0.05f);
        Assert.Equal(3f, runner.position.Y);
        Assert.Equal(expectedZ, runner.position.Z, 0.05f);
    }

    static SplinePoint Point(Vector3 position, Vector3 tangent, Vector3 tangent2) => new SplinePoint(position) with { tangent = tangent, tangent2 = tangent2 };

    /// <summary>
    /// A lane beside the track keeps its distance round the bends, on the outside as on the inside,
    /// and is not held at a junction where the track turns: a track grown as a generated level's is,
    /// a straight piece, two bends of 15 degrees, a straight piece.
    /// </summary>
    [Theory]
    [InlineData(-5f)]
    [InlineData(5f)]
    public void A_runner_on_a_lane_beside_the_track_is_carried_round_a_bend(float across)
    {
        using var runtime = new RuntimeFixture();
        var spline = new GameObject("Track").AddComponent<Spline>();
        var track = new SplineGenerator(spline, new SplineParametersData(), Vector3.Zero, 0);
        // Each piece is given in its own space from zero, with the tangents as absolute points at
        // a third and two thirds of its length: 8 and 16 of 24.
        SplinePoint[] Straight() => [Point(Vector3.Zero, Vector3.Zero, new Vector3(0f, 0f, 8f)), Point(new Vector3(0f, 0f, 24f), new Vector3(0f, 0f, 16f), new Vector3(0f, 0f, 24f))];
        track.AppendCustomSpline(Straight(), out _);
        SplinePoint[] Bend() => [Point(Vector3.Zero, Vector3.Zero, new Vector3(2.2431f, 0f, 8.3714f)),
            Point(new Vector3(6.7293f, 0f, 25.1141f), new Vector3(4.4862f, 0f, 16.7427f), new Vector3(6.7293f, 0f, 25.1141f))];
        track.AppendCustomSpline(Bend(), out var bendStart);
        track.AppendCustomSpline(Bend(), out _);
        track.AppendCustomSpline(Straight(), out var lastStart);
        var movement = new GameObject("Runner").AddComponent<MovementSystem>();
        var follower = new SplineBasedMovement(movement, spline, across);
        movement.transform.position = new Vector3(across, 0f, 10f);

        // 450 steps of 0.2 make 90 units. The pieces are about 24, 26, 26 and 24 long, so from 10
        // the runner has enough to get well into the last one, which starts near 76.
        for (var step = 0; step < 450; step++)
            follower.HorizontalMove(Vector2.UnitY, 0.2f);

        var sample = new SplineSample();
        spline.Project(movement.transform.position, ref sample);
        Assert.True(sample.percent > lastStart, $"Stopped at {sample.percent:0.000}, the bend from {bendStart:0.000}, the last piece from {lastStart:0.000}.");
        // The dot product with the sample's right vector is the signed sideways offset, so a
        // runner that slipped to the other side of the track fails as well.
        Assert.Equal(across, Vector3.Dot(movement.transform.position - sample.position, sample.right), 0.1f);
    }

    [Theory]
    [InlineData(0f, 10f, 0f, 1f)]
    [InlineData(10f, 20f, 1f, 0f)]
    public void The_runner_faces_along_the_track_where_it_is(float x, float z, float forwardX, float forwardZ)
    {
        using var runtime = new RuntimeFixture();
        var follower = FollowerOnAnL(out var runner);
        runner.position = new Vector3(x, 3f, z);

        follower.HorizontalRotateToward(Vector2.UnitY);

        Assert.Equal(forwardX, runner.forward.X, 0.01f);
        Assert.Equal(0f, runner.forward.Y, 0.01f);
        Assert.Equal(forwardZ, runner.forward.Z, 0.01f);
    }
}
