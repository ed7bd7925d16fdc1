using BrikHill.Engine.Animation;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Animation;

/// <summary>One animator on one object in a headless runtime, with a receiver beside it and the log kept.</summary>
public sealed class AnimatorFixture : IDisposable
{
    public AnimatorFixture(AnimatorController? controller)
    {
        Host = new HeadlessHost(new RuntimeOptions { LogSink = Log });
        Object = new GameObject("Chest");
        Receiver = Object.AddComponent<EventRecorder>();
        Animator = Object.AddComponent<Animator>();
        Animator.controller = controller;
    }

    public RecordingLogSink Log { get; } = new();

    public HeadlessHost Host { get; }

    public GameObject Object { get; }

    public Animator Animator { get; }

    public EventRecorder Receiver { get; }

    public void Dispose() => Host.Dispose();
}
