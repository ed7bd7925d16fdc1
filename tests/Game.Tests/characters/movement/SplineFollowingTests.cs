/*
 * Checks that spline-based movement carries a runner along a track and turns it to face along that
 * track. FollowerOnAnL builds the track and a runner, and the tests place the runner near one leg,
 * make a single call on the follower and compare the transform with the expected values. The scene
 * objects are created after a RuntimeFixture, which lives until the test ends.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Characters.Movement;

namespace BrikHill.Game.Tests.Characters.Movement;

public sealed class SplineFollowingTests
{
    /// <summary>A track 20 straight ahead, then 20 to the right: an L on the ground.</summary>
    static MST_SplineBased FollowerOnAnL(out Transform runner)
    {
        var spline = new GameObject("Track").AddComponent<Spline>();
        spline.SetPoints([new SplinePoint(Vector3.Zero), new SplinePoint(new Vector3(0f, 0f, 20f)), new SplinePoint(new Vector3(20f, 0f, 20f))]);
        var movement = new GameObject("Runner").AddComponent<MovementSystem>();
        runner = movement.transform;
        return new MST_SplineBased(movement, spline);
    }

    /// <summary>
    /// The first leg runs along Z and the second along X, so the same forward input changes a
    /// different axis on each. From (10, 20.5), a distance of 4 gives (14, 20): X grows by 4 and
    /// the sideways offset of 0.5 is dropped. A negative distance goes back, from Z 10 to 6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10f, 4f, 0f, 14f)]
    [InlineData(0f, 10f, -4f, 0f, 6f)]
    [InlineData(10f, 20.5f, 4f, 14f, 20f)]
    [InlineData(10f, 20f, -4f, 6f, 20f)]
    public void TheRunnerIsCarriedAlongTheTrackForwardOrBackKeepingItsHeight(float x, float z, float distance, float expectedX, float expectedZ)
    {
        using var runtime = new RuntimeFixture();
        var follower = FollowerOnAnL(out var runner);
        runner.position = new Vector3(x, 3f, z);

        follower.HorizontalMove(Vector2.UnitY, distance);

        Assert.Equal(expectedX, runner.position.X, 0.05f);
        // Height is compared exactly because the track lies at 0 and must not pull the runner down
        // from 3.
        Assert.Equal(3f, runner.position.Y);
        Assert.Equal(expectedZ, runner.position.Z, 0.05f);
    }

    /// <summary>
    /// The same input must give +Z on the first leg and +X on the second, so the facing comes from
    /// the runner's place on the track.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 1f)]
    [InlineData(10f, 20f, 1f, 0f)]
    public void TheRunnerFacesAlongTheTrackWhereItIs(float x, float z, float forwardX, float forwardZ)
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
