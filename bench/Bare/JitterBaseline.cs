using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using BrikHill.Engine.Physics;
using Jitter2.Dynamics;

namespace BrikHill.Bench.Bare;

/// <summary>
/// The benchmark's yardstick: bodies like the engine's in a bare Jitter world with the same
/// settings, stepped with nothing around it, so the cost of the engine's layer can be told apart.
/// </summary>
internal sealed class JitterBaseline : IDisposable
{
    readonly World world = new() { SolveMode = SolveMode.Deterministic };
    readonly List<RigidBody> runners = [];

    public void AddStaticBox(Vector3 center, Vector3 size)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new BoxShape(size));
        body.MotionType = MotionType.Static;
        body.Position = center;
    }

    /// <summary>A dynamic box that never sleeps, as a brick with a sleep threshold of zero.</summary>
    public void AddBrick(Vector3 center, Quaternion rotation, Vector3 size)
    {
        var body = Dynamic(new BoxShape(size), center);
        body.Orientation = rotation;
        body.DeactivationThreshold = (0f, 0f);
        body.DeactivationTime = Rigidbody.NeverRests;
    }

    /// <summary>An upright capsule that the caller runs by velocity, as a character with rotation frozen.</summary>
    public void AddRunner(Vector3 center, float radius, float height)
    {
        var body = Dynamic(new CapsuleShape(radius, height - 2f * radius), center);
        body.AllowedMotion = MotionAxes.Linear;
        runners.Add(body);
    }

    /// <summary>Sets every runner's horizontal velocity, as a character controller's FixedUpdate does, then steps.</summary>
    public void Step(Vector3 runVelocity, float seconds)
    {
        foreach (var runner in runners)
            runner.Velocity = new Vector3(runVelocity.X, runner.Velocity.Y, runVelocity.Z);
        world.Step(seconds, false);
    }

    RigidBody Dynamic(RigidBodyShape shape, Vector3 center)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.Position = center;
        body.Damping = (0f, Rigidbody.AngularDamping);
        body.SetMassInertia(1f);
        return body;
    }

    public void Dispose() => world.Dispose();
}
