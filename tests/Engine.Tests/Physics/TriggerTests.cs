/*
 * Checks which trigger messages objects hear when colliders overlap, part or leave the world. Each
 * test builds a small scene with the statically imported PhysicsFixture helpers and puts a
 * ContactLog on the objects to be watched. It then advances the physics by seconds or fixed steps
 * and compares Heard with an exact, ordered list, so a repeated or missing message fails as surely
 * as a wrong one. xUnit makes a new instance for each case, so no scene carries over to the next.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    /// <summary>
    /// The name given here matters: the other party's log entries end in it, as in "TriggerEnter
    /// gate".
    /// </summary>
    static BoxCollider Gate(Vector3 position)
    {
        var gate = StaticBox("gate", position, new Vector3(1, 3, 3));
        gate.isTrigger = true;
        return gate;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_crossing_a_trigger_is_reported_once_each_way_and_not_slowed(bool kinematic)
    {
        var gate = Gate(new Vector3(0, 0, 0));
        var gateLog = gate.gameObject.AddComponent<ContactLog>();
        var runner = CapsuleBody("runner", new Vector3(-4, 0, 0));
        runner.useGravity = false;
        runner.isKinematic = kinematic;
        var runnerLog = runner.gameObject.AddComponent<ContactLog>();
        // Four units a second for two seconds takes the runner from x = -4 to x = 4, right through
        // the gate at 0. With gravity off, any loss of speed or distance would have to come from
        // the trigger.
        runner.velocity = new Vector3(4, 0, 0);

        physics.Seconds(2f);

        Assert.Equal(["TriggerEnter runner", "TriggerExit runner"], gateLog.Heard);
        Assert.Equal(["TriggerEnter gate", "TriggerExit gate"], runnerLog.Heard);
        Near(4f, runner.velocity.X, 1e-4f);
        Near(4f, runner.transform.position.X, 1e-3f);
    }

    [Fact]
    public void A_body_falling_asleep_inside_a_trigger_stays_inside()
    {
        Floor();
        var zone = Gate(new Vector3(0, 1, 0));
        var log = zone.gameObject.AddComponent<ContactLog>();
        var crate = BoxBody("crate", new Vector3(0, 0.5f, 0));

        physics.Seconds(3f);

        // Sleep is confirmed first, because only then does the lone enter show that falling asleep
        // does not count as leaving.
        Assert.True(crate.IsSleeping());
        Assert.Equal(["TriggerEnter crate"], log.Heard);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("destroy object")]
    [InlineData("deactivate object")]
    public void A_collider_leaving_the_world_while_inside_ends_with_an_exit(string how)
    {
        var zone = Gate(Vector3.Zero);
        var zoneLog = zone.gameObject.AddComponent<ContactLog>();
        var crate = BoxBody("crate", Vector3.Zero);
        crate.useGravity = false;
        var crateLog = crate.gameObject.AddComponent<ContactLog>();
        // The enter has to be heard before the crate is taken away, or there would be nothing for
        // the exit to end.
        physics.FixedSteps(2);

        switch (how)
        {
            case "disable collider":
                crate.GetComponent<BoxCollider>()!.enabled = false;
                break;
            case "destroy object":
                EngineObject.Destroy(crate.gameObject);
                break;
            default:
                crate.gameObject.SetActive(false);
                break;
        }
        physics.EndFrame();
        physics.FixedSteps(5);

        Assert.Equal(["TriggerEnter crate", "TriggerExit crate"], zoneLog.Heard);
        // Only a disabled collider leaves the crate's object active, so only then does the crate's
        // own log hear the exit. The zone hears it in all three cases.
        var crateHeardExit = how == "disable collider";
        Assert.Equal(crateHeardExit ? ["TriggerEnter gate", "TriggerExit gate"] : ["TriggerEnter gate"], crateLog.Heard);
    }

    [Fact]
    public void Messages_reach_the_colliders_object_and_the_bodys_object_once_each()
    {
        var zone = Gate(Vector3.Zero);
        var carrier = CapsuleBody("carrier", new Vector3(0, 10, 0));
        carrier.useGravity = false;
        var carrierLog = carrier.gameObject.AddComponent<ContactLog>();
        var sensor = new GameObject("sensor", carrier.transform);
        // Ten down from a carrier at y = 10 puts the sensor at the origin, inside the gate, while
        // the carrier's own capsule stays far above it. The carrier can therefore hear of the gate
        // only through its child's collider.
        sensor.transform.localPosition = new Vector3(0, -10, 0);
        sensor.AddComponent<SphereCollider>().isTrigger = true;
        var sensorLog = sensor.AddComponent<ContactLog>();

        physics.FixedSteps(2);

        Assert.Equal(["TriggerEnter gate"], sensorLog.Heard);
        Assert.Equal(["TriggerEnter gate"], carrierLog.Heard);
        Assert.Empty(zone.gameObject.GetComponents<ContactLog>());
    }

    [Fact]
    public void A_floor_turned_into_a_trigger_lets_what_rests_on_it_fall_through()
    {
        var floor = Floor();
        var crate = BoxBody("crate", new Vector3(0, 0.5f, 0));
        var log = crate.gameObject.AddComponent<ContactLog>();
        physics.Seconds(2f);
        // The crate must be asleep here, so that the test also shows that changing the floor sets
        // a sleeping body moving again.
        Assert.True(crate.IsSleeping());

        floor.isTrigger = true;
        physics.Seconds(0.5f);

        // Half a second of free fall at 9.81 covers about 1.2 units, from 0.5 to roughly -0.7.
        Assert.True(crate.transform.position.Y < -0.5f);
        // Stay messages are left out because their number depends on how many steps the crate
        // rested. What remains fixes the order: the collision ends before the trigger begins.
        Assert.Equal(["CollisionEnter floor", "CollisionExit floor", "TriggerEnter floor"], log.Heard.Where(h => !h.StartsWith("CollisionStay", StringComparison.Ordinal)));
    }

    [Fact]
    public void Static_colliders_never_report_each_other()
    {
        var zone = Gate(Vector3.Zero);
        var log = zone.gameObject.AddComponent<ContactLog>();
        StaticBox("rock", Vector3.Zero, Vector3.One);

        physics.FixedSteps(3);

        Assert.Empty(log.Heard);
    }

    [Fact]
    public void A_destroyed_listener_is_never_called()
    {
        var zone = Gate(Vector3.Zero);
        var log = zone.gameObject.AddComponent<ContactLog>();
        // The log goes before the crate exists, so the overlap begins with no listener left. The
        // list can still be read through the reference held here.
        EngineObject.Destroy(log);
        physics.EndFrame();
        var crate = BoxBody("crate", Vector3.Zero);
        crate.useGravity = false;

        physics.FixedSteps(3);

        Assert.Empty(log.Heard);
    }
}
