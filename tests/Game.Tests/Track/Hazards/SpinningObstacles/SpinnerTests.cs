using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.SpinningObstacles;

namespace BrikHill.Game.Tests.Track.Hazards.SpinningObstacles;

public sealed class SpinnerTests
{
    public static TheoryData<Vector3, float, Vector3> Spins => new()
    {
        { Vector3.UnitY, 90f, new Vector3(0f, 90f, 0f) },
        { Vector3.UnitZ, -45f, new Vector3(0f, 0f, -45f) },
        // The axis weighs the speed: half of it about x.
        { new Vector3(0.5f, 0f, 0f), 60f, new Vector3(30f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void ASecondOfSpinTurnsTheObjectByTheWeightedSpeedAboutItsOwnAxes(Vector3 axis, float speed, Vector3 expected)
    {
        using var runtime = new RuntimeFixture();
        var start = Rotations.Euler(0f, 0f, 30f);
        var spinner = new GameObject("spinner").AddComponent<SpinningObstacle>();
        spinner.transform.rotation = start;
        spinner.Axis = axis;
        spinner.Speed = speed;

        runtime.Step(60);

        Assert.True(Rotations.Angle(spinner.transform.rotation, start * Rotations.Euler(expected)) < 0.5f, $"Turned to {spinner.transform.eulerAngles}.");
    }

    [Fact]
    public void TheHandMadeSpinnerTurnsAboutItsOwnZ()
    {
        using var runtime = new RuntimeFixture();
        var start = Rotations.Euler(0f, 90f, 0f);
        var spinner = new GameObject("spinner").AddComponent<HandMadeSpinningObstacle>();
        spinner.transform.rotation = start;

        runtime.Step(30);

        Assert.True(Rotations.Angle(spinner.transform.rotation, start * Rotations.Euler(0f, 0f, 45f)) < 0.5f, $"Turned to {spinner.transform.eulerAngles}.");
    }

    [Fact]
    public void ASpinnerThatIsNotLethalKnocksARunnerWithoutBricksBackInsteadOfKillingIt()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place("""{ "kind": "spinningObstacle", "lethal": false }""", 8f));
        var detector = scene.Player.CollisionDetector!;

        Assert.True(scene.Runtime.StepUntil(() => detector.Collided || detector.Failed, 120), "The runner never met the bar.");

        Assert.False(detector.Failed);
        Assert.True(scene.Player.transform.position.Z < 10f, "The runner got past the bar.");
    }
}
