namespace BrikHill.Engine.Tweens;

/// <summary>
/// A handle to a sequence: tweens and callbacks on one timeline. Build it in the frame it is
/// made; it starts playing in the next frame. Nested tweens are driven by the sequence only.
/// </summary>
public readonly struct Sequence : ITweenHandle, IEquatable<Sequence>
{
    readonly SequenceCore? core;
    readonly int version;

    internal Sequence(SequenceCore core)
    {
        this.core = core;
        version = core.version;
    }

    SequenceCore? Live => core is not null && core.version == version ? core : null;

    TweenCore? ITweenHandle.LiveCore => Live;

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        if (Live is { } sequence && ((ITweenHandle)tween).LiveCore is { } nested)
            sequence.Append(nested);
        return this;
    }

    /// <summary>Nests a whole sequence at the end of the timeline.</summary>
    public Sequence Append(Sequence other)
    {
        if (Live is { } sequence && other.Live is { } nested)
            sequence.Append(nested);
        return this;
    }

    /// <summary>Adds a tween that starts with the one added last.</summary>
    public Sequence Join(Tween tween)
    {
        if (Live is { } sequence && ((ITweenHandle)tween).LiveCore is { } nested)
            sequence.Join(nested);
        return this;
    }

    /// <summary>Adds a tween starting at <paramref name="atSeconds"/> on the timeline.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (Live is { } sequence && ((ITweenHandle)tween).LiveCore is { } nested)
            sequence.Insert(atSeconds, nested);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Live?.AppendInterval(seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Live?.PrependInterval(seconds);
        return this;
    }

    /// <summary>A call at the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback)
    {
        if (Live is { } sequence)
            sequence.InsertCallback(sequence.duration, callback);
        return this;
    }

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        Live?.InsertCallback(atSeconds, callback);
        return this;
    }

    public bool Equals(Sequence other) => core == other.core && version == other.version;

    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(core, version);

    public static bool operator ==(Sequence left, Sequence right) => left.Equals(right);

    public static bool operator !=(Sequence left, Sequence right) => !left.Equals(right);
}
