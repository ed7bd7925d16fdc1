namespace BrikHill.Engine.Animation;

/// <summary>A state of a controller: how long one pass lasts, whether it loops, and its events.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop, float speed, AnimationEvent[] events)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
        eventsByTime = events;
    }

    /// <summary>Unique within its controller.</summary>
    public string name { get; }

    /// <summary>Seconds one pass takes at speed 1.</summary>
    public float length { get; }

    /// <summary>Whether the state starts over after each pass instead of holding its end.</summary>
    public bool loop { get; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float speed { get; }

    /// <summary>The state's events, earliest first.</summary>
    public IReadOnlyList<AnimationEvent> events => eventsByTime;

    // Arrays, so walking them each frame allocates nothing.
    internal AnimationEvent[] eventsByTime { get; }

    /// <summary>This state's own transitions in definition order; set once by the builder.</summary>
    internal AnimatorTransition[] transitions { get; set; } = [];

    public override string ToString() => name;
}
