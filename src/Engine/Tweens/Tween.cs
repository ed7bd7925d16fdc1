namespace BrikHill.Engine.Tweens;

/// <summary>
/// A handle to a running tween. Handles stay safe after the tween ends: every call on a handle
/// whose tween has finished or been killed does nothing (the tween object may already serve
/// another tween). <c>default</c> is a handle to nothing.
/// </summary>
public readonly struct Tween : ITweenHandle, IEquatable<Tween>
{
    readonly TweenCore? core;
    readonly int version;

    internal Tween(TweenCore core)
    {
        this.core = core;
        version = core.version;
    }

    TweenCore? ITweenHandle.LiveCore => core is not null && core.version == version ? core : null;

    public bool Equals(Tween other) => core == other.core && version == other.version;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(core, version);

    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);
}

/// <summary>What <see cref="Tween"/> and <see cref="Sequence"/> share, for the common settings.</summary>
public interface ITweenHandle
{
    /// <summary>The tween behind the handle while it is alive, else null.</summary>
    internal TweenCore? LiveCore { get; }
}
