using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core;

/// <summary>
/// The global publish/subscribe hub, one per run and outliving scenes. Listeners run in the order
/// they were added; a listener whose component was destroyed is skipped. Dispatch is synchronous
/// and re-entrant: a listener may raise further events.
/// </summary>
public sealed class EventManager
{
    /// <summary>The events listened to so far; an entry, once made, stays.</summary>
    public Dictionary<GameEventType, Signal> Signals { get; } = [];

    /// <summary>The hub of this run.</summary>
    public static EventManager Instance => Runtime.Current.Services.Get<EventManager>();

    /// <summary>Appends the listener; adding it twice makes it run twice.</summary>
    public static void StartListening(GameEventType eventName, Action listener)
    {
        var events = Instance.Signals;
        if (!events.TryGetValue(eventName, out var signal))
        {
            signal = new Signal();
            events[eventName] = signal;
        }
        signal.Add(listener);
    }

    /// <summary>Removes the listener (same target and method); nothing happens when it was never added.</summary>
    public static void StopListening(GameEventType eventName, Action listener)
    {
        if (Instance.Signals.TryGetValue(eventName, out var signal))
            signal.Remove(listener);
    }

    public static void TriggerEvent(GameEventType eventName)
    {
        if (Instance.Signals.TryGetValue(eventName, out var signal))
            signal.Invoke();
    }
}
