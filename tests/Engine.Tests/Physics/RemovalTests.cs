/*
 * Checks that destroyed, disabled or resized colliders change what queries and contact partners
 * see. Destroy takes effect at the end of a frame, so the tests call EndFrame, which runs a frame
 * without a fixed step, before looking at the result. Contact messages are then read from
 * ContactLog components after further steps.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

using Physics = BrikHill.Engine.Physics.Physics;

public sealed class RemovalTests : IDisposable
{
    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    /// <summary>
    /// The ray starts 10 above the point and ends 10 below it.
    /// </summary>
    static bool HitsSomething(Vector3 at) => Physics.Raycast(at + new Vector3(0, 10, 0), -Vector3.UnitY, out _, 20f);

    /// <summary>
    /// Without its object or its collider the crate lets the ray through to the floor; without its
    /// body it stays behind as a static collider and is hit itself.
    /// </summary>
    [Theory]
    [InlineData("body object", "floor")]
    [InlineData("body component", "crate")]
    [InlineData("collider component", "floor")]
    public void A_destroyed_body_or_collider_is_no_longer_hit_and_its_partner_hears_it_leave(string what, string hitFromAbove)
    {
        var floor = Floor();
        var floorLog = floor.gameObject.AddComponent<ContactLog>();
        var crate = BoxBody("crate", new Vector3(0, 0.5f, 0));
        var crateLog = crate.gameObject.AddComponent<ContactLog>();
        physics.Seconds(0.5f);
        Assert.Equal("CollisionEnter crate", floorLog.Heard[0]);

        EngineObject.Destroy(what switch
        {
            "body object" => crate.gameObject,
            "body component" => crate,
            _ => crate.GetComponent<BoxCollider>(),
        });
        physics.EndFrame();
        // Counted after the removal but before the next step, so a message sent to the destroyed
        // object's log would show up.
        var heardBefore = crateLog.Heard.Count;
        physics.Seconds(0.5f);

        // Without its body the crate is static, and static colliders do not report each other.
        Assert.Equal("CollisionExit crate", floorLog.Heard[^1]);
        Assert.Equal(1, floorLog.Count("CollisionExit crate"));
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(hitFromAbove, hit.collider.name);
        if (what == "body object")
            Assert.Equal(heardBefore, crateLog.Heard.Count);
        else
            Assert.Equal("CollisionExit floor", crateLog.Heard[^1]);
    }

    /// <summary>
    /// No frame runs between the changes and the rays, so queries must pick up pending changes
    /// themselves.
    /// </summary>
    [Fact]
    public void Queries_see_colliders_added_or_disabled_earlier_in_the_frame()
    {
        var box = StaticBox("box", Vector3.Zero, Vector3.One);
        Assert.True(HitsSomething(Vector3.Zero));

        box.enabled = false;
        Assert.False(HitsSomething(Vector3.Zero));

        box.enabled = true;
        box.size = new Vector3(3, 1, 3);
        // x = 1.2 lies outside the old half width of 0.5 but inside the new one of 1.5.
        Assert.True(HitsSomething(new Vector3(1.2f, 0, 0)));
    }

    [Fact]
    public void Unloading_every_object_leaves_an_empty_world()
    {
        var floor = Floor();
        var crate = BoxBody("crate", new Vector3(0, 2, 0));
        physics.Seconds(0.5f);

        EngineObject.Destroy(floor.gameObject);
        EngineObject.Destroy(crate.gameObject);
        physics.EndFrame();

        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 100f));
        // Steps the emptied world, to show that the simulation still runs with nothing in it.
        physics.Seconds(0.5f);
        Assert.False(HitsSomething(Vector3.Zero));
    }
}
