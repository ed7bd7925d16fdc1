namespace BrikHill.Engine.Timing;

/// <summary>
/// What a routine can yield. Yielding null waits for the next frame; yielding another routine or
/// an enumerator waits for it to finish. Waits hold no state of their own, so one instance can be
/// kept and yielded again.
/// </summary>
public abstract class Wait;

/// <summary>Resumes once this many seconds of game time have passed (stops while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes once this many seconds of real time have passed, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes at the end of the frame, after LateUpdate.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes after the next fixed step and its physics.</summary>
public sealed class WaitForFixedUpdate : Wait
{
    public static readonly WaitForFixedUpdate Instance = new();
}

/// <summary>Resumes in the first frame (after the one it was yielded in) in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> condition { get; } = condition;
}

/// <summary>Resumes in the first frame (after the one it was yielded in) in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait
{
    public Func<bool> condition { get; } = condition;
}
