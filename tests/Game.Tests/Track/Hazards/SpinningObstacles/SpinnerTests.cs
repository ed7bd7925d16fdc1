/*
 * Checks that spinning obstacles turn at their speed about their own axes, and that one marked as
 * not lethal only knocks a runner back. The rotation tests run a bare component from a turned
 * start and compare it with start multiplied by the expected turn. The last test places a spinner
 * from JSON in the path of a running player.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.SpinningObstacles;

namespace BrikHill.Game.Tests.Track.Hazards.SpinningObstacles;

public sealed class SpinnerTests
{
    /// <summary>
    /// Each row holds an axis, a speed in degrees a second and the Euler angles expected after one
    /// second, which are the axis times the speed.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3> Spins => new()
    {
        { Vector3.UnitY, 90f, new Vector3(0f, 90f, 0f) },
        { Vector3.UnitZ, -45f, new Vector3(0f, 0f, -45f) },
        // The axis weighs the speed: half of it about x.
        { new Vector3(0.5f, 0f, 0f), 60f, new Vector3(30f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void A_second_of_spin_turns_the_object_by_the_weighted_speed_about_its_own_axes(Vector3 axis, float speed, Vector3 expected)
    {
        using var runtime = new RuntimeFixture();
        // With a tilted start, turning about the world's x or y would end elsewhere. Multiplying
        // the turn on the right of start applies it in the object's own axes.
        var start = Rotations.Euler(0f, 0f, 30f);
        var spinner = new GameObject("spinner").AddComponent<SpinningObstacle>();
        spinner.transform.rotation = start;
        spinner.Axis = axis;
        spinner.Speed = speed;

        runtime.Step(60);

        Assert.True(Rotations.Angle(spinner.transform.rotation, start * Rotations.Euler(expected)) < 0.5f, $"Turned to {spinner.transform.eulerAngles}.");
    }

    [Fact]
    public void The_hand_made_spinner_turns_about_its_own_z()
    {
        using var runtime = new RuntimeFixture();
        var start = Rotations.Euler(0f, 90f, 0f);
        var spinner = new GameObject("spinner").AddComponent<HandMadeSpinningObstacle>();
        spinner.transform.rotation = start;

        runtime.Step(30);

        // Speed is left at its default: 45 degrees in thirty steps, or half a second, means 90 a
        // second.
        Assert.True(Rotations.Angle(spinner.transform.rotation, start * Rotations.Euler(0f, 0f, 45f)) < 0.5f, $"Turned to {spinner.transform.eulerAngles}.");
    }

    [Fact]
    public void A_spinner_that_is_not_lethal_knocks_a_runner_without_bricks_back_instead_of_killing_it()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place("""{ "kind": "spinningObstacle", "lethal": false }""", 8f));
        var detector = scene.Player.CollisionDetector!;

        Assert.True(scene.Runtime.StepUntil(() => detector.Collided || detector.Failed, 120), "The runner never met the bar.");

        Assert.False(detector.Failed);
        // A runner that went on through the bar at 8 would also not have failed, so its position
        // is checked too.
        Assert.True(scene.Player.transform.position.Z < 10f, "The runner got past the bar.");
    }
}
