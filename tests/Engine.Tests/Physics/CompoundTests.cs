/*
 * Checks which Rigidbody a collider belongs to as objects are parented, released, enabled and
 * disabled. Carrier builds a floating capsule body, the tests hang colliders beneath it and run
 * fixed steps, and HitX casts a ray to find where the physics world really has them. Fifty steps
 * make one second, so a speed in m/s reads directly as metres travelled.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

using Physics = BrikHill.Engine.Physics.Physics;

public sealed class CompoundTests : IDisposable
{
    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    /// <summary>
    /// With gravity off and rotation frozen, the body drifts in a straight line at the velocity a
    /// test sets, so expected positions are plain sums.
    /// </summary>
    static Rigidbody Carrier()
    {
        var carrier = CapsuleBody("carrier", new Vector3(0, 5, 0));
        carrier.useGravity = false;
        carrier.constraints = RigidbodyConstraints.FreezeRotation;
        return carrier;
    }

    /// <summary>
    /// The ray spans x = -10 to 10 and returns the left face of the first collider at that height.
    /// At y = 6.5 it clears the capsule, whose top is at 6.
    /// </summary>
    static float HitX(float y)
    {
        Assert.True(Physics.Raycast(new Vector3(-10, y, 0), Vector3.UnitX, out var hit, 20f), $"nothing along y = {y}");
        return hit.point.X;
    }

    [Fact]
    public void Colliders_on_child_objects_move_with_the_body()
    {
        var carrier = Carrier();
        var brick = new GameObject("brick", carrier.transform);
        brick.transform.localPosition = new Vector3(0, 1.5f, 0);
        var box = brick.AddComponent<BoxCollider>();
        box.size = new Vector3(0.5f, 0.5f, 0.5f);
        box.center = new Vector3(0.25f, 0, 0);
        carrier.velocity = new Vector3(2, 0, 0);

        physics.FixedSteps(50);

        Assert.Same(carrier, box.attachedRigidbody);
        // Carrier at 2, plus centre offset 0.25, minus half width 0.25, gives 2.
        Near(2f, HitX(6.5f), 1e-3f);
        Near(new Vector3(2.25f, 6.5f, 0), box.bounds.center, 1e-3f);
    }

    [Fact]
    public void A_collider_joins_the_compound_when_moved_under_the_body_and_leaves_when_moved_away()
    {
        var carrier = Carrier();
        var brick = StaticBox("brick", new Vector3(3, 5, 0), new Vector3(0.5f, 0.5f, 0.5f));
        physics.FixedSteps(1);
        Assert.Null(brick.attachedRigidbody);

        brick.transform.SetParent(carrier.transform);
        brick.transform.localPosition = new Vector3(0, 1.5f, 0);
        carrier.velocity = new Vector3(1, 0, 0);
        physics.FixedSteps(50);

        Assert.Same(carrier, brick.attachedRigidbody);
        Near(0.75f, HitX(6.5f), 1e-3f);

        brick.transform.SetParent(null);
        // The carrier drifts on to x = 2 while the released brick stays at x = 1, leaving its left
        // face at 0.75.
        physics.FixedSteps(50);

        Assert.Null(brick.attachedRigidbody);
        Near(0.75f, HitX(6.5f), 1e-3f);
        Near(2f, carrier.transform.position.X, 1e-3f);
    }

    [Fact]
    public void Disabling_the_body_leaves_its_colliders_static_and_enabling_it_takes_them_back()
    {
        var carrier = Carrier();
        var brick = new GameObject("brick", carrier.transform).AddComponent<BoxCollider>();
        physics.FixedSteps(1);

        carrier.enabled = false;
        carrier.transform.position = new Vector3(0, 8, 0);
        physics.FixedSteps(1);
        Assert.Null(brick.attachedRigidbody);
        // The colliders must follow the transform to y = 8 even though no enabled body carries
        // them.
        Near(-0.5f, HitX(8f), 1e-3f);

        carrier.enabled = true;
        carrier.velocity = new Vector3(1, 0, 0);
        physics.FixedSteps(50);
        Assert.Same(carrier, brick.attachedRigidbody);
        Near(0.5f, HitX(8f), 1e-3f);
    }

    [Fact]
    public void A_collider_under_a_nested_body_belongs_to_the_nearest_one()
    {
        var outer = Carrier();
        // This body has no collider of its own, yet it still claims the sphere below it ahead of
        // the outer body.
        var inner = new GameObject("inner", outer.transform).AddComponent<Rigidbody>();
        var deep = new GameObject("deep", inner.transform).AddComponent<SphereCollider>();
        physics.FixedSteps(1);

        Assert.Same(inner, deep.attachedRigidbody);
        Assert.Same(outer, outer.GetComponent<CapsuleCollider>()!.attachedRigidbody);
    }
}
