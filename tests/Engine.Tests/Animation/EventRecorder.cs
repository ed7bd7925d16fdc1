using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Animation;

/// <summary>A receiver that keeps every animation event it hears, in order.</summary>
public sealed class EventRecorder : Component, IAnimationEventReceiver
{
    public List<string> Heard { get; } = [];

    public void OnAnimationEvent(string eventName) => Heard.Add(eventName);
}
