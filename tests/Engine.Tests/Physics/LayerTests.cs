/*
 * Checks that layer pairs marked as ignored stop colliding, for bodies and triggers alike, and
 * that a change of rule or layer reaches objects already in contact. The tests build small scenes
 * on the Ground and Crates layers, set rules through the static Physics class, run fixed steps,
 * and judge by heights and by the messages in a ContactLog. A unit crate resting on the floor has
 * its centre at y = 0.5.
 */
using System.Numerics;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

using Physics = BrikHill.Engine.Physics.Physics;

public sealed class LayerTests : IDisposable
{
    const int Ground = 8;
    const int Crates = 9;

    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    [Fact]
    public void Ignored_layers_pass_through_each_other_and_others_still_collide()
    {
        Floor(Ground);
        var ghost = BoxBody("ghost", new Vector3(-2, 1, 0), layer: Crates);
        var solid = BoxBody("solid", new Vector3(2, 1, 0));
        Physics.IgnoreLayerCollision(Ground, Crates);

        physics.Seconds(1f);

        Assert.True(ghost.transform.position.Y < -1f);
        Near(0.5f, solid.transform.position.Y, 0.03f);
        // The pair was set as (Ground, Crates) and is read in reverse, so the rule must be
        // symmetric.
        Assert.True(Physics.GetIgnoreLayerCollision(Crates, Ground));
        Assert.False(Physics.GetIgnoreLayerCollision(Ground, 0));
    }

    [Fact]
    public void Changing_the_rule_takes_effect_at_once_for_bodies_already_resting()
    {
        Floor(Ground);
        var crate = BoxBody("crate", new Vector3(0, 0.5f, 0), layer: Crates);
        var log = crate.gameObject.AddComponent<ContactLog>();
        physics.Seconds(2f);
        // The crate has to be asleep here: the rule change must then wake it, or it would hang in
        // the air.
        Assert.True(crate.IsSleeping());

        Physics.IgnoreLayerCollision(Ground, Crates);
        physics.FixedSteps(1);
        Assert.Equal("CollisionExit floor", log.Heard[^1]);
        physics.Seconds(0.5f);
        Assert.True(crate.transform.position.Y < -0.5f);

        Physics.IgnoreLayerCollision(Ground, Crates, ignore: false);
        crate.position = new Vector3(0, 0.5f, 0);
        physics.Seconds(1f);
        Near(0.5f, crate.transform.position.Y, 0.03f);
        // One enter from the first landing and one from the return after the rule was lifted.
        Assert.Equal(2, log.Count("CollisionEnter floor"));
    }

    [Fact]
    public void Moving_an_object_to_an_ignored_layer_drops_its_contacts_at_the_next_step()
    {
        Floor(Ground);
        var crate = BoxBody("crate", new Vector3(0, 0.5f, 0));
        // The rule is set while the crate is still on layer 0, so it rests normally until its own
        // layer changes.
        Physics.IgnoreLayerCollision(Ground, Crates);
        physics.Seconds(2f);

        crate.gameObject.layer = Crates;
        physics.Seconds(0.5f);

        Assert.True(crate.transform.position.Y < -0.5f);
    }

    [Fact]
    public void Triggers_follow_the_layer_rules_too()
    {
        var zone = StaticBox("zone", Vector3.Zero, new Vector3(3, 3, 3), Ground);
        zone.isTrigger = true;
        var log = zone.gameObject.AddComponent<ContactLog>();
        Physics.IgnoreLayerCollision(Ground, Crates);
        var crate = BoxBody("crate", Vector3.Zero, layer: Crates);
        // Without gravity the crate stays inside the zone, so the rule alone decides whether an
        // enter is reported.
        crate.useGravity = false;

        physics.FixedSteps(2);
        Assert.Empty(log.Heard);

        Physics.IgnoreLayerCollision(Ground, Crates, ignore: false);
        physics.FixedSteps(1);
        Assert.Equal(["TriggerEnter crate"], log.Heard);
    }

    /// <summary>
    /// The first case has a bad first layer and the second a bad second one, so both arguments must
    /// be checked.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void Layers_outside_0_to_31_are_refused(int a, int b)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics.IgnoreLayerCollision(a, b));
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics.GetIgnoreLayerCollision(a, b));
    }
}
