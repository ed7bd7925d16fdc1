/*
 * Checks that changes made to transforms reach the physics world, and that simulated motion comes
 * back to the transforms. The tests move, turn or scale objects, run fixed steps, and then compare
 * transforms, body state and ray hits. A fixed step lasts 0.02 s, which the expected distances
 * rely on.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

using Physics = BrikHill.Engine.Physics.Physics;

public sealed class TransformSyncTests : IDisposable
{
    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    [Fact]
    public void Moving_a_dynamic_bodys_transform_teleports_it_and_keeps_its_velocity()
    {
        var body = BoxBody("crate", new Vector3(0, 10, 0));
        body.useGravity = false;
        body.velocity = new Vector3(1, 0, 0);
        physics.FixedSteps(5);

        body.transform.position = new Vector3(-20, 3, 0);
        physics.FixedSteps(5);

        // Five steps of 0.02 s at 1 m/s add 0.1 to the new x of -20; the steps before the teleport
        // must leave no trace.
        Near(new Vector3(-19.9f, 3, 0), body.transform.position, 1e-4f);
        Near(body.transform.position, body.position, 1e-6f);
        Near(1f, body.velocity.X, 1e-4f);
    }

    /// <summary>
    /// Both ways of moving the body, MovePosition and writing the transform, must give the same
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kinematic_body_moved_by_the_game_goes_exactly_there_and_pushes_what_is_in_the_way(bool byMovePosition)
    {
        Floor();
        var pusher = BoxBody("pusher", new Vector3(-2, 0.5f, 0));
        pusher.isKinematic = true;
        var crate = BoxBody("crate", new Vector3(0, 0.5f, 0));
        physics.FixedSteps(5);

        for (var step = 1; step <= 50; step++)
        {
            // Goes from x = -2 to 0 in steps of 0.04. The pusher meets the crate halfway, at x =
            // -1, when its right face reaches the crate's left face at -0.5.
            var target = new Vector3(-2 + 0.04f * step, 0.5f, 0);
            if (byMovePosition)
                pusher.MovePosition(target);
            else
                pusher.transform.position = target;
            physics.FixedSteps(1);
            Assert.Equal(target, pusher.transform.position);
        }

        // The pusher's right face ends at 0.5, so the crate's centre should be near 1; the limit
        // of 0.9 leaves some slack.
        Assert.True(crate.transform.position.X > 0.9f, $"the crate was pushed to {crate.transform.position}");
        // The speed implied by the moves must not remain on the body, or it would coast on after
        // the last target.
        Assert.Equal(Vector3.Zero, pusher.velocity);
    }

    [Fact]
    public void A_kinematic_body_turned_by_the_game_turns_its_child_colliders_with_it()
    {
        var carrier = CapsuleBody("carrier", new Vector3(0, 5, 0));
        carrier.isKinematic = true;
        var brick = new GameObject("brick", carrier.transform);
        brick.transform.localPosition = new Vector3(0, 0, 1);
        brick.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.4f, 0.4f);
        physics.FixedSteps(1);

        // A quarter turn about Y carries the brick from +Z to +X, to x = 1. With a half width of
        // 0.2, the ray coming from x = 3 meets it at 1.2, ahead of the capsule.
        carrier.transform.rotation = Rotations.Euler(0, 90, 0);
        physics.FixedSteps(1);

        Assert.True(Physics.Raycast(new Vector3(3, 5, 0), -Vector3.UnitX, out var hit));
        Assert.Same(brick.GetComponent<BoxCollider>(), hit.collider);
        Near(1.2f, hit.point.X, 1e-3f);
    }

    [Fact]
    public void Moving_or_scaling_a_static_colliders_object_moves_or_resizes_the_collider()
    {
        var wall = StaticBox("wall", new Vector3(5, 0, 0), Vector3.One);
        physics.FixedSteps(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Near(4.5f, hit.distance, 1e-3f);

        wall.transform.position = new Vector3(8, 0, 0);
        physics.FixedSteps(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit));
        Near(7.5f, hit.distance, 1e-3f);

        wall.transform.localScale = new Vector3(4, 1, 1);
        physics.FixedSteps(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit));
        // Scaled to a width of 4, the wall at x = 8 reaches 2 towards the ray, so the face is at
        // 6.
        Near(6f, hit.distance, 1e-3f);
        Near(new Vector3(4, 1, 1), wall.bounds.size, 1e-5f);
    }

    [Fact]
    public void Scaling_a_bodys_object_resizes_its_colliders()
    {
        Floor();
        var body = BoxBody("crate", new Vector3(0, 0.5f, 0));
        physics.Seconds(1f);

        body.transform.localScale = new Vector3(1, 3, 1);
        // Raises the centre to half the new height of 3, so the underside stays at floor level.
        // Had the collider kept its old height, the body would drop back to 0.5.
        body.transform.position = new Vector3(0, 1.5f, 0);
        physics.Seconds(1f);

        Near(1.5f, body.transform.position.Y, 0.03f);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit));
        Near(3f, hit.point.Y, 0.03f);
    }
}
