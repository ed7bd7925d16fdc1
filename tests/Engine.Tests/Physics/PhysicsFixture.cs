using System.Numerics;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Physics;

/// <summary>A fresh engine and builders for the small scenes the physics tests need.</summary>
public sealed class PhysicsFixture : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    public RecordingLogSink Log => engine.Log;

    /// <summary>Runs whole fixed steps: each call is one frame of exactly one fixed step.</summary>
    public void FixedSteps(int steps)
    {
        for (var i = 0; i < steps; i++)
            engine.Host.Runtime.Loop.RunFrame(Time.fixedDeltaTime);
    }

    public void Seconds(float seconds) => FixedSteps((int)MathF.Round(seconds / Time.fixedDeltaTime));

    /// <summary>Ends the current frame (destruction is applied at its end) with no fixed step in it.</summary>
    public void EndFrame() => engine.Host.Runtime.Loop.RunFrame(0);

    public static BoxCollider StaticBox(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A 20 x 1 x 20 floor whose top is at y = 0.</summary>
    public static BoxCollider Floor(int layer = 0) => StaticBox("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), layer);

    public static Rigidbody BoxBody(string name, Vector3 position, Vector3? size = null, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size ?? Vector3.One;
        return go.AddComponent<Rigidbody>();
    }

    /// <summary>A character-like capsule: 2 m tall, radius 0.5, centred on its object.</summary>
    public static Rigidbody CapsuleBody(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<CapsuleCollider>();
        return go.AddComponent<Rigidbody>();
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual} ({Vector3.Distance(expected, actual)} away)");

    public static void Near(float expected, float actual, float tolerance) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
