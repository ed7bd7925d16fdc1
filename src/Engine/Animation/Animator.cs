using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: keeps the parameter values and the
/// playing state, switches state when a transition's conditions hold, and raises the state's
/// events. Draws nothing; a renderer reads <see cref="currentStateName"/> and <see cref="normalizedTime"/>.
/// Each frame, after tweens and before LateUpdate, it advances the playing state, raises the
/// events passed, then fires at most one transition. While disabled or inactive it stands still and keeps its values.
/// </summary>
public sealed partial class Animator : Component, IAnimationStep
{
    AnimatorController? controllerField;
    AnimatorState? state;

    // Normalized time in the playing state, not wrapped: 2.5 is half way through a loop's third pass.
    double position;

    bool entryEventsPending;

    // Counts state entries, so event raising notices a receiver that changed the state.
    int entries;

    float speedField = 1f;

    [NotCopied]
    readonly List<IAnimationEventReceiver> receivers = [];

    [NotCopied]
    HashSet<string>? reportedErrors;

    /// <summary>What it plays; setting another one restarts in its default state with default values. Null does nothing.</summary>
    public AnimatorController? controller
    {
        get => controllerField;
        set
        {
            if (ReferenceEquals(controllerField, value))
                return;
            controllerField = value;
            values = value?.CreateDefaultValues() ?? [];
            if (value is null)
            {
                state = null;
                entries++;
            }
            else
            {
                Enter(value.defaultState, 0);
            }
        }
    }

    /// <summary>Multiplies the playing speed of every state: 0 holds the pose, 2 plays twice as fast.</summary>
    public float speed
    {
        get => speedField;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "An animator's speed is a finite value of 0 or more.");
            speedField = value;
        }
    }

    /// <summary>Whether it follows game time (the default) or real time.</summary>
    public AnimatorUpdateMode updateMode { get; set; }

    /// <summary>Raised with each animation event, after the receivers on the object have heard it.</summary>
    public Signal<string> eventRaised { get; } = new();

    /// <summary>The playing state's name; null without a controller.</summary>
    public string? currentStateName => state?.name;

    /// <summary>How far through its pass the playing state is, 0 to 1: looping states wrap, others hold at 1.</summary>
    public float normalizedTime =>
        state is null ? 0f
        : state.loop ? (float)(position - Math.Floor(position))
        : (float)Math.Min(position, 1.0);

    /// <summary>Whether the state with that name is playing.</summary>
    public bool IsInState(string stateName) => state is not null && state.name == stateName;

    /// <summary>
    /// Switches to the state at once, <paramref name="normalizedTime"/> through it (0 restarts it and
    /// raises its start events on the next step). An unknown name is reported once and ignored.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0f)
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "A normalized time is a finite value of 0 or more.");
        if (controllerField is null)
            return;
        var target = controllerField.FindState(stateName);
        if (target is null)
            ReportOnce($"Animator on {gameObject.name}: there is no state '{stateName}'.");
        else
            Enter(target, normalizedTime);
    }

    void IAnimationStep.AdvanceAnimation()
    {
        if (state is null || !RaisePendingEntryEvents())
            return;
        var from = position;
        var delta = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        position += (double)delta * speedField * state.speed / state.length;
        if (RaiseEventsPassed(from, position) && TryTransition())
            RaisePendingEntryEvents();
    }

    void Enter(AnimatorState target, double at)
    {
        state = target;
        position = at;
        entryEventsPending = true;
        entries++;
    }

    /// <summary>Any-state transitions first, then the playing state's; the first that can fire does.</summary>
    bool TryTransition()
    {
        var playing = state!;
        foreach (var transition in controllerField!.anyStateTransitions)
        {
            if ((transition.canTransitionToSelf || transition.destination != playing) && TryFire(transition))
                return true;
        }
        foreach (var transition in playing.transitions)
        {
            if (TryFire(transition))
                return true;
        }
        return false;
    }

    bool TryFire(AnimatorTransition transition)
    {
        if (!transition.CanFire(values, position))
            return false;
        transition.ConsumeTriggers(values);
        Enter(transition.destination, 0);
        return true;
    }

    /// <summary>The start events of a state just entered at its start; false if a receiver changed the state meanwhile.</summary>
    bool RaisePendingEntryEvents()
    {
        if (!entryEventsPending)
            return true;
        entryEventsPending = false;
        if (position > 0)
            return true;
        var entered = entries;
        foreach (var animationEvent in state!.eventsByTime)
        {
            if (animationEvent.normalizedTime > 0f)
                break;
            Raise(animationEvent.eventName);
            if (entries != entered)
                return false;
        }
        return true;
    }

    /// <summary>Every event in (from, to], once per pass a looping state made; false if a receiver changed the state meanwhile.</summary>
    bool RaiseEventsPassed(double from, double to)
    {
        var playing = state!;
        if (to <= from || playing.eventsByTime.Length == 0)
            return true;
        var entered = entries;
        var lastPass = playing.loop ? Math.Floor(to) : 0;
        for (var pass = playing.loop ? Math.Floor(from) : 0; pass <= lastPass; pass++)
        {
            foreach (var animationEvent in playing.eventsByTime)
            {
                var at = pass + animationEvent.normalizedTime;
                if (at <= from || at > to)
                    continue;
                Raise(animationEvent.eventName);
                if (entries != entered)
                    return false;
            }
        }
        return true;
    }

    void Raise(string eventName)
    {
        receivers.Clear();
        gameObject.GetComponents(receivers);
        for (var i = 0; i < receivers.Count; i++)
            receivers[i].OnAnimationEvent(eventName);
        eventRaised.Invoke(eventName);
    }

    void ReportOnce(string line)
    {
        reportedErrors ??= new HashSet<string>(StringComparer.Ordinal);
        if (reportedErrors.Add(line))
            Log.Error(line);
    }
}
