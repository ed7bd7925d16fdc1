/*
 * Measures that a busy physics scene allocates no memory once it has warmed up. The scene combines
 * moving and kinematic bodies, triggers, stacked crates and a runner carrying extra colliders. One
 * local step function moves the bodies, runs four kinds of query and advances a single fixed step.
 * It runs first to let buffers grow and then again under measurement, with the frame number
 * carrying on between the two.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using World = BrikHill.Engine.Physics.Physics;

namespace BrikHill.Engine.Tests.Physics;

[Collection(AllocationMeasurements.Name)]
public sealed class PhysicsAllocationTests : IDisposable
{
    readonly PhysicsFixture physics = new();

    public void Dispose() => physics.Dispose();

    /// <summary>Counts contact messages without keeping anything, so listening costs no memory.</summary>
    sealed class ContactCounter : Component, ITriggerEnterListener, ITriggerExitListener, ICollisionEnterListener, ICollisionStayListener,
        ICollisionExitListener
    {
        /// <summary>
        /// Stays and enters add their number of contact points, the other messages add one; only
        /// growth of the total matters.
        /// </summary>
        public int heard;

        public void OnTriggerEnter(Collider other) => heard++;

        public void OnTriggerExit(Collider other) => heard++;

        public void OnCollisionEnter(Collision collision) => heard += collision.contactCount;

        public void OnCollisionStay(Collision collision) => heard += collision.contactCount;

        public void OnCollisionExit(Collision collision) => heard++;
    }

    [Fact]
    public void Steady_steps_of_moving_bodies_contacts_triggers_and_queries_allocate_nothing()
    {
        PhysicsFixture.Floor();
        // A row of kinematic stairs the runner meets, and triggers it passes through, found by the world's own search.
        for (var i = 0; i < 6; i++)
        {
            // Stairs 1.01 apart leave a gap of 0.01 between unit boxes. They fill x from -0.5 to
            // 5.55 at z = 3, the line the sweeper travels.
            var stair = PhysicsFixture.BoxBody($"stair {i}", new Vector3(i * 1.01f, 0.5f, 3f));
            stair.isKinematic = true;
            var trigger = PhysicsFixture.StaticBox($"trigger {i}", new Vector3(i * 2f - 4f, 1f, 0f), new Vector3(1f, 2f, 1f));
            trigger.isTrigger = true;
        }
        for (var i = 0; i < 4; i++)
            PhysicsFixture.BoxBody($"crate {i}", new Vector3(6f, 0.5f + i * 1.01f, -3f));
        // A runner moved by its transform without turning, carrying bricks as colliders of its own.
        var runner = PhysicsFixture.CapsuleBody("runner", new Vector3(-6f, 1f, 0f));
        runner.constraints = RigidbodyConstraints.FreezeRotation;
        var counter = runner.gameObject.AddComponent<ContactCounter>();
        for (var i = 0; i < 8; i++)
        {
            var brick = new GameObject($"carried {i}", runner.transform);
            brick.transform.localPosition = new Vector3(0f, 0.2f * i, -0.6f);
            brick.AddComponent<BoxCollider>().size = new Vector3(0.4f, 0.15f, 0.3f);
        }
        var sweeper = PhysicsFixture.BoxBody("sweeper", new Vector3(0f, 0.5f, 3f), new Vector3(0.5f, 0.5f, 0.5f));
        sweeper.isKinematic = true;
        // Both result buffers are made once, outside the step, so that the queries reusing them
        // add nothing to the measurement.
        var hits = new RaycastHit[8];
        var found = new Collider[16];

        var frame = 0;
        void Step()
        {
            // The sine repeats about every 126 frames (2π / 0.05), so the 130 measured steps cover
            // the whole path. The runner goes from x = -6 to 6 and the sweeper from -0.5 to 5.5.
            var along = MathF.Sin(frame * 0.05f) * 6f;
            runner.transform.position = new Vector3(along, 1f, 0f);
            sweeper.MovePosition(new Vector3(along * 0.5f + 2.5f, 0.5f, 3f));
            World.Raycast(new Vector3(along, 5f, 0f), -Vector3.UnitY, out _);
            World.RaycastNonAlloc(new Vector3(-8f, 1f, 0f), Vector3.UnitX, hits);
            World.OverlapSphereNonAlloc(new Vector3(along, 1f, 0f), 2f, found);
            World.BoxCast(new Vector3(along, 1f, 0f), new Vector3(0.3f), Vector3.UnitZ, out _);
            physics.FixedSteps(1);
            frame++;
        }

        // Two sweeps to and fro grow every buffer to the most this scene ever needs.
        for (var i = 0; i < 260; i++)
            Step();
        // Taken before measuring, so the last assertion can prove that contacts were still being
        // reported. Without it, a scene that had gone quiet would pass with zero allocations.
        var heard = counter.heard;

        Assert.Equal(0, SteadyAllocations.Of(() =>
        {
            for (var i = 0; i < 130; i++)
                Step();
        }));
        Assert.True(counter.heard > heard);
    }
}
