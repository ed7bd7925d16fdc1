namespace BrikHill.Engine.Animation;

/// <summary>Sets up one state while a controller is being built.</summary>
public sealed class AnimatorStateBuilder
{
    readonly List<AnimationEvent> events = [];
    bool loop;
    float speed = 1f;

    internal AnimatorStateBuilder(string name, float length)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length <= 0f)
            throw new ArgumentOutOfRangeException(nameof(length), length, $"State '{name}' needs a length of more than 0 seconds.");
        this.name = name;
        this.length = length;
    }

    internal string name { get; }

    internal float length { get; }

    /// <summary>Makes the state start over after each pass.</summary>
    public AnimatorStateBuilder Looping()
    {
        loop = true;
        return this;
    }

    /// <summary>Plays the state faster (above 1) or slower (below 1) than its length says.</summary>
    public AnimatorStateBuilder WithSpeed(float multiplier)
    {
        if (!float.IsFinite(multiplier) || multiplier < 0f)
            throw new ArgumentOutOfRangeException(nameof(multiplier), multiplier, $"State '{name}' needs a speed of 0 or more.");
        speed = multiplier;
        return this;
    }

    /// <summary>Raises <paramref name="eventName"/> each time a pass reaches <paramref name="normalizedTime"/> (0 to 1).</summary>
    public AnimatorStateBuilder AddEvent(float normalizedTime, string eventName)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventName);
        if (normalizedTime is not (>= 0f and <= 1f))
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, $"Event '{eventName}' of state '{name}' needs a time from 0 to 1.");
        events.Add(new AnimationEvent(normalizedTime, eventName));
        return this;
    }

    internal AnimatorState Build() =>
        new(name, length, loop, speed, [.. events.OrderBy(e => e.normalizedTime)]);
}
