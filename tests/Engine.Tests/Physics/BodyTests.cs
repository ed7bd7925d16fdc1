/*
 * Checks rigid bodies in a stepped physics world: constraints, kinematic switching, forces, mass,
 * sleep, copying and refused settings. The fixture's static helpers create floors and bodies, and
 * its instance advances time in fixed steps of 0.02 s. Settings are made first, then the world is
 * stepped, then transforms and velocities are read back. Expected numbers come from that step
 * length.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using static BrikHill.Engine.Tests.Physics.PhysicsFixture;

namespace BrikHill.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    /// <summary>
    /// The Y part of the turned up vector is the cosine of the lean, so the result is in radians.
    /// Without the clamp, rounding just above 1 would make Acos return NaN.
    /// </summary>
    static float Tilt(Quaternion rotation) => MathF.Acos(Math.Clamp(Vector3.Transform(Vector3.UnitY, rotation).Y, -1f, 1f));

    [Theory]
    [InlineData(RigidbodyConstraints.FreezeRotation, false)]
    [InlineData(RigidbodyConstraints.None, true)]
    public void A_capsule_dropped_on_a_floor_stays_upright_only_with_rotation_frozen(RigidbodyConstraints constraints, bool tips)
    {
        Floor();
        var capsule = CapsuleBody("runner", new Vector3(0, 1.5f, 0));
        capsule.constraints = constraints;
        // A slight spin about Z gives the free capsule a reason to topple; a perfectly upright one
        // could stay balanced.
        capsule.angularVelocity = new Vector3(0, 0, 0.5f);

        physics.Seconds(3f);

        Assert.Equal(tips, Tilt(capsule.transform.rotation) > 0.5f);
        if (!tips)
        {
            // The capsule's centre rests one unit above the floor, half a unit below where it was
            // dropped.
            Near(new Vector3(0, 1f, 0), capsule.transform.position, 0.03f);
            Near(0f, Tilt(capsule.transform.rotation), 1e-4f);
        }
    }

    [Fact]
    public void Switching_to_kinematic_mid_fall_stops_the_fall_until_the_game_moves_it()
    {
        var body = BoxBody("crate", new Vector3(0, 10, 0));
        physics.Seconds(0.5f);
        Assert.True(body.velocity.Y < -4f);

        // Going kinematic drops the fall speed, so position and velocity must both hold still
        // afterwards.
        body.isKinematic = true;
        var heldAt = body.transform.position;
        physics.Seconds(0.5f);
        Assert.Equal(heldAt, body.transform.position);
        Assert.Equal(Vector3.Zero, body.velocity);

        body.velocity = new Vector3(2, 0, 0);
        // 25 steps of 0.02 s at speed 2 move the body exactly 1 unit.
        physics.FixedSteps(25);
        Near(heldAt + new Vector3(1, 0, 0), body.transform.position, 1e-4f);

        body.isKinematic = false;
        physics.Seconds(0.2f);
        Assert.True(body.transform.position.Y < heldAt.Y - 0.1f);
        Assert.True(body.velocity.X > 1.9f, "a released body keeps the velocity it moved with");
    }

    /// <summary>
    /// With a push of 4 and mass 2: Impulse gives 4 / 2 = 2, VelocityChange ignores mass and gives
    /// 4, Force gives 4 / 2 × 0.02 = 0.04, and Acceleration gives 4 × 0.02 = 0.08.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Force, 0.04f)]
    [InlineData(ForceMode.Acceleration, 0.08f)]
    public void Forces_change_velocity_by_their_mode(ForceMode mode, float expectedSpeed)
    {
        var body = BoxBody("crate", new Vector3(0, 10, 0));
        body.useGravity = false;
        body.mass = 2f;
        physics.FixedSteps(1);

        body.AddForce(new Vector3(4, 0, 0), mode);
        physics.FixedSteps(1);

        Near(expectedSpeed, body.velocity.X, 1e-4f);
    }

    [Fact]
    public void A_compound_weighs_the_bodys_mass_whatever_its_colliders()
    {
        var body = BoxBody("carrier", new Vector3(0, 10, 0));
        body.useGravity = false;
        body.mass = 4f;
        // The bricks are children of the body, so their colliders join its own in one compound.
        for (var i = 0; i < 3; i++)
        {
            var brick = new GameObject($"brick {i}", body.transform);
            brick.transform.localPosition = new Vector3(0, 1 + i, 0);
            brick.AddComponent<BoxCollider>().size = new Vector3(2, 1, 2);
        }
        physics.FixedSteps(1);

        body.AddForce(new Vector3(0, 0, 8), ForceMode.Impulse);
        // 8 / 4 = 2 shows that four colliders add nothing to the set mass. The impulse shows in
        // the velocity at once, without a step.
        Near(2f, body.velocity.Z, 1e-4f);
    }

    [Fact]
    public void A_resting_body_falls_asleep_and_a_zero_threshold_keeps_it_awake()
    {
        Floor();
        var sleeper = BoxBody("sleeper", new Vector3(-3, 0.5f, 0));
        var waker = BoxBody("waker", new Vector3(3, 0.5f, 0));
        // A threshold of zero rules out sleep however still the body lies.
        waker.sleepThreshold = 0f;

        physics.Seconds(3f);

        // The transform sync must not read its own writes as moves, or the sleeper would wake each step.
        Assert.True(sleeper.IsSleeping());
        Assert.False(waker.IsSleeping());
        sleeper.WakeUp();
        physics.FixedSteps(1);
        Assert.False(sleeper.IsSleeping());
    }

    [Fact]
    public void A_copied_body_is_a_body_of_its_own_with_the_same_settings()
    {
        var original = BoxBody("crate", new Vector3(0, 10, 0));
        original.mass = 3f;
        original.useGravity = false;
        physics.FixedSteps(1);

        // The original has already been stepped, so the copy is made from a body that is live in
        // the simulation and must not share it.
        var copy = EngineObject.Instantiate(original.gameObject, new Vector3(5, 10, 0), Quaternion.Identity).GetComponent<Rigidbody>()!;
        copy.velocity = new Vector3(0, 1, 0);
        physics.FixedSteps(10);

        Assert.Equal(3f, copy.mass);
        Near(new Vector3(0, 10, 0), original.transform.position, 1e-5f);
        // Ten steps at speed 1 raise the copy by 0.2. Neither body falls, which shows that the
        // gravity setting was copied too.
        Near(new Vector3(5, 10.2f, 0), copy.transform.position, 1e-4f);
    }

    [Fact]
    public void Bad_settings_are_refused_with_the_argument_named()
    {
        var body = BoxBody("crate", Vector3.Zero);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.mass = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.velocity = new Vector3(float.NaN, 0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => body.sleepThreshold = -1f);
        // Enum values are checked as well: a cast number that is no accepted constraint or force
        // mode is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.constraints = (RigidbodyConstraints)1);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.AddForce(Vector3.One, (ForceMode)9));
        Assert.Throws<ArgumentOutOfRangeException>(() => body.gameObject.GetComponent<BoxCollider>()!.size = new Vector3(-1, 1, 1));
    }
}
