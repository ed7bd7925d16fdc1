using System.Numerics;
using BrikHill.Bench.Bare;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Bench;

/// <summary>
/// The physics step of a small level (a track of static boxes, two runners, a pile of tumbling
/// bricks) against bare Jitter2 stepping the same bodies, and the cost of the buffered queries.
/// </summary>
internal static class PhysicsBench
{
    const int TrackRows = 100;
    const int TrackColumns = 3;
    const int Bricks = 60;
    const float StepSeconds = 0.02f;
    // The scene changes as the runners plough through the bricks, so the two worlds are measured
    // in alternating rounds, each pair at the same moment of the run, and the medians reported.
    const int Rounds = 15;
    const int StepsPerRound = 50;
    // Jitter runs 2-3x slower until the JIT has settled; both worlds warm up this long first.
    const int WarmUpSteps = 300;
    static readonly Vector3 RunVelocity = new(0, 0, 5);
    static readonly Vector3 BrickSize = new(1f, 0.4f, 0.6f);

    public static void Run(TextWriter report)
    {
        using var host = new HeadlessHost();
        using var baseline = new JitterBaseline();
        var runners = Build(baseline);
        var world = host.Runtime.Physics;

        void StepEngine()
        {
            foreach (var runner in runners)
                runner.velocity = new Vector3(RunVelocity.X, runner.velocity.Y, RunVelocity.Z);
            world.Step(StepSeconds);
        }
        void StepBare() => baseline.Step(RunVelocity, StepSeconds);
        for (var i = 0; i < WarmUpSteps; i++)
        {
            StepEngine();
            StepBare();
        }
        var engineTimes = new double[Rounds];
        var bareTimes = new double[Rounds];
        var engineBytes = 0.0;
        var bareBytes = 0.0;
        for (var round = 0; round < Rounds; round++)
        {
            var engine = Measure.Run(StepEngine, StepsPerRound, rounds: 1, warmupRounds: 0);
            engineTimes[round] = engine.MicrosecondsPerCall;
            engineBytes += engine.BytesPerCall / Rounds;
            var bare = Measure.Run(StepBare, StepsPerRound, rounds: 1, warmupRounds: 0);
            bareTimes[round] = bare.MicrosecondsPerCall;
            bareBytes += bare.BytesPerCall / Rounds;
        }
        var engineStep = Median(engineTimes);
        var bareStep = Median(bareTimes);
        report.WriteLine($"physics, {TrackRows * TrackColumns} static boxes, {runners.Count} runners, {Bricks} bricks: " +
            $"{engineStep:0.0} us/step, {engineBytes:0} B/step (bare Jitter2 {bareStep:0.0} us, {bareBytes:0} B/step, ratio {Measure.Ratio(engineStep, bareStep)})");

        var hits = new RaycastHit[16];
        var ray = Measure.Run(() => Physics.RaycastNonAlloc(new Vector3(0, 10, 20), -Vector3.UnitY, hits, 20f), 2000);
        var found = new Collider[32];
        var sphere = Measure.Run(() => Physics.OverlapSphereNonAlloc(new Vector3(0, 0.5f, 20), 3f, found), 2000);
        report.WriteLine($"physics queries: RaycastNonAlloc {ray.MicrosecondsPerCall:0.00} us, {ray.BytesPerCall:0} B/call; " +
            $"OverlapSphereNonAlloc {sphere.MicrosecondsPerCall:0.00} us, {sphere.BytesPerCall:0} B/call");
    }

    static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>The same level twice: as engine objects and in the bare baseline.</summary>
    static List<Rigidbody> Build(JitterBaseline baseline)
    {
        var tileSize = new Vector3(2f, 0.5f, 2f);
        for (var row = 0; row < TrackRows; row++)
        {
            for (var column = 0; column < TrackColumns; column++)
            {
                var center = new Vector3((column - 1) * 2f, -0.25f, row * 2f);
                var tile = new GameObject($"tile {row}.{column}");
                tile.transform.position = center;
                tile.AddComponent<BoxCollider>().size = tileSize;
                baseline.AddStaticBox(center, tileSize);
            }
        }

        for (var i = 0; i < Bricks; i++)
        {
            var center = new Vector3(i % 4 * 0.8f - 1.2f, 1f + i / 4 * 0.5f, 20f + i % 3 * 0.4f);
            var rotation = Rotations.Euler(i * 37f, i * 53f, i * 11f);
            var brick = new GameObject($"brick {i}");
            brick.transform.SetPositionAndRotation(center, rotation);
            brick.AddComponent<BoxCollider>().size = BrickSize;
            brick.AddComponent<Rigidbody>().sleepThreshold = 0f;
            baseline.AddBrick(center, rotation, BrickSize);
        }

        var runners = new List<Rigidbody>();
        foreach (var x in new[] { -2f, 2f })
        {
            var center = new Vector3(x, 1f, 0f);
            var runner = new GameObject($"runner {x}");
            runner.transform.position = center;
            runner.AddComponent<CapsuleCollider>();
            var body = runner.AddComponent<Rigidbody>();
            body.constraints = RigidbodyConstraints.FreezeRotation;
            runners.Add(body);
            baseline.AddRunner(center, 0.5f, 2f);
        }
        return runners;
    }
}
