using System.Collections;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Timing;

/// <summary>A running routine, owned by a component; the handle to stop it or to wait for it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>Nested enumerators run on top of the routine that yielded them.</summary>
    internal Stack<IEnumerator> Stack { get; } = new();

    internal WaitKind Kind;
    internal double ResumeAt;
    internal int YieldFrame;
    internal Func<bool>? Condition;
    internal bool ConditionWanted;
    internal Routine? Awaited;

    public bool isRunning { get; internal set; } = true;
}

internal enum WaitKind
{
    None,
    NextFrame,
    GameSeconds,
    RealSeconds,
    Condition,
    EndOfFrame,
    FixedStep,
    Routine,
}
