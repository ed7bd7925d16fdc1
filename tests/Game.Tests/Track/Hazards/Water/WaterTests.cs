/*
 * Checks that water multiplies a runner's horizontal speed by its factor while the runner is
 * inside and hands the old speed back on leaving. The first test lets the runner cross a placed
 * piece by itself. The other two put the water hundreds of units away and call the trigger methods
 * directly, so entries and exits come in the order the test chooses.
 */
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.Water;

namespace BrikHill.Game.Tests.Track.Hazards.Water;

public sealed class WaterTests
{
    const float RunSpeed = MovementSpeeds.RunSpeed;

    [Fact]
    public void A_runner_runs_at_the_waters_multiple_of_its_speed_only_while_in_it()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place("""{ "kind": "water", "length": 6, "speed": 0.5 }""", 10f));
        var player = scene.Player;
        var speed = player.MovementSystem!.HorizontalSpeed;

        Assert.True(scene.Runtime.StepUntil(() => speed.Value < RunSpeed, 120), "The runner never slowed in the water.");
        // The water covers z 10 to 16, so slowing is expected near 10 and full speed again near
        // 16, each with some room for the runner's own width and the frame step.
        Assert.InRange(player.transform.position.Z, 9f, 11f);
        Assert.Equal(RunSpeed * 0.5f, speed.Value, 3);
        Assert.True(scene.Runtime.StepUntil(() => speed.Value == RunSpeed, 120), "The water's slow-down outlasted it.");

        Assert.InRange(player.transform.position.Z, 15.5f, 17.5f);
        Assert.Empty(speed.EffectorTypes[EffectorType.Temporary]);
    }

    [Fact]
    public void Entering_twice_without_leaving_multiplies_once_and_one_exit_ends_it()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place("""{ "kind": "water", "length": 4, "speed": 3 }""", 200f));
        scene.Step();
        var water = EngineObject.FindObjectOfType<WaterPool>()!;
        var player = scene.Player;
        var speed = player.MovementSystem!.HorizontalSpeed;

        water.TriggerEnter(player);
        water.TriggerEnter(player);
        // Two entries that stacked would give nine times the run speed; three times shows that the
        // second one added nothing.
        Assert.Equal(RunSpeed * 3f, speed.Value, 3);
        water.TriggerExit(player);

        Assert.Equal(RunSpeed, speed.Value, 3);
    }

    [Fact]
    public void A_hand_made_water_scales_the_stair_builders_speed_value_and_gives_it_back()
    {
        using var scene = RunnerScene.Playing();
        var section = RunnerScene.Box("Water", new System.Numerics.Vector3(0f, 0f, 300f), System.Numerics.Vector3.One).AddComponent<HandMadeWater>();
        section.SpeedFactor = 4f;
        var runner = scene.Player.GetComponent<Collider>()!;
        var builder = scene.Player.BrickPlacement!;

        section.OnTriggerEnter(runner);
        // The builder gets the inverse of the section's factor: 1 / 4 = 0.25.
        Assert.Equal(0.25f, builder.HorizontalSpeedFactor, 5);
        section.OnTriggerExit(runner);

        Assert.Equal(1f, builder.HorizontalSpeedFactor, 5);
    }
}
