/*
 * Builds and runs one deterministic physics scene and reduces it to a string that can be compared
 * between runs and processes. Run starts a headless host on a temporary data folder, Build creates
 * the objects, and Runner steers the character while the frames run. ContactWitness components on
 * the floor and the zone feed contacts into the same Fingerprint that later takes the final poses.
 * The hash depends on order, so contacts must arrive, and bodies be listed, in the same sequence
 * for two runs to match.
 */
using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Physics.Replay;

using Physics = BrikHill.Engine.Physics.Physics;

/// <summary>
/// A fixed scene of tumbling bricks, a running character, a kinematic sweeper and a trigger, run
/// headless; the fingerprint covers every body's final pose, bit for bit, and every contact report.
/// </summary>
internal static class ReplayScene
{
    public const int DefaultFrames = 150;

    public static string Run(int frames, bool multithreaded = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        var dataDirectory = Directory.CreateTempSubdirectory("brikhill-replay-");
        try
        {
            // Declared inside the try block, so the host is disposed before the finally block
            // deletes its data folder.
            using var host = new HeadlessHost(new RuntimeOptions { DataDirectory = dataDirectory.FullName });
            Physics.multithreaded = multithreaded;
            var fingerprint = new Fingerprint();
            var bodies = Build(fingerprint);
            host.RunFrames(frames);
            // The 26 bodies add seven numbers each, three for position and four for rotation: 182
            // values on top of the contacts.
            foreach (var body in bodies)
            {
                fingerprint.Add(body.transform.position);
                fingerprint.Add(body.transform.rotation);
            }
            return fingerprint.ToString();
        }
        finally
        {
            dataDirectory.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns the moving bodies in creation order. Contacts between two bricks are not witnessed
    /// and show up only through the poses.
    /// </summary>
    static List<Rigidbody> Build(Fingerprint fingerprint)
    {
        var floor = new GameObject("floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(30, 1, 30);
        floor.AddComponent<ContactWitness>().fingerprint = fingerprint;

        var zone = new GameObject("zone");
        zone.transform.position = new Vector3(0, 1, 0);
        var zoneBox = zone.AddComponent<BoxCollider>();
        zoneBox.size = new Vector3(4, 2, 4);
        zoneBox.isTrigger = true;
        zone.AddComponent<ContactWitness>().fingerprint = fingerprint;

        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 24; i++)
        {
            var brick = new GameObject($"brick {i}");
            // Positions depend on nothing but i, so runs start alike. Brick 5 gets x = 1 * 0.7 - 1
            // = -0.3, y = 1 + 3 = 4 and z = 2 * 0.5 - 0.5 = 0.5.
            brick.transform.position = new Vector3(i % 4 * 0.7f - 1f, 1f + i * 0.6f, i % 3 * 0.5f - 0.5f);
            brick.transform.rotation = Rotations.Euler(i * 37f, i * 53f, i * 11f);
            brick.AddComponent<BoxCollider>().size = new Vector3(1f, 0.4f, 0.6f);
            bodies.Add(brick.AddComponent<Rigidbody>());
        }

        var runner = new GameObject("runner");
        runner.transform.position = new Vector3(-8, 1, 0);
        runner.AddComponent<CapsuleCollider>();
        var runnerBody = runner.AddComponent<Rigidbody>();
        runnerBody.constraints = RigidbodyConstraints.FreezeRotation;
        runner.AddComponent<Runner>().body = runnerBody;
        bodies.Add(runnerBody);

        var sweeper = new GameObject("sweeper");
        sweeper.transform.position = new Vector3(0, 0.5f, -8);
        sweeper.AddComponent<BoxCollider>().size = new Vector3(6, 1, 0.5f);
        var sweeperBody = sweeper.AddComponent<Rigidbody>();
        sweeperBody.isKinematic = true;
        // Points from z = -8 towards the bricks, which fall around the origin.
        sweeperBody.velocity = new Vector3(0, 0, 3);
        bodies.Add(sweeperBody);
        return bodies;
    }

    /// <summary>Runs forward by setting its velocity each fixed step, as a character controller does.</summary>
    sealed class Runner : Component, IFixedUpdate
    {
        /// <summary>
        /// Must be assigned before the first fixed step, as FixedUpdate uses it unchecked.
        /// </summary>
        public Rigidbody body = null!;

        /// <summary>
        /// Keeps the vertical speed, so gravity still acts, and restores the forward speed after a
        /// collision has slowed the runner.
        /// </summary>
        public void FixedUpdate() => body.velocity = new Vector3(4, body.velocity.Y, 0);
    }

    sealed class ContactWitness : Component, ITriggerEnterListener, ITriggerExitListener, ICollisionEnterListener
    {
        /// <summary>
        /// Shared by the witnesses and set right after AddComponent, before any step can report a
        /// contact.
        /// </summary>
        public Fingerprint fingerprint = null!;

        public void OnTriggerEnter(Collider other) => fingerprint.Add(other.name);

        public void OnTriggerExit(Collider other) => fingerprint.Add(other.name);

        public void OnCollisionEnter(Collision collision)
        {
            fingerprint.Add(collision.collider.name);
            fingerprint.Add(collision.GetContact(0).point);
        }
    }
}
