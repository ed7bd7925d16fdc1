/*
 * Drives each routine as a stack of enumerators. Step advances the top one until it yields
 * something to wait for, and Schedule records that wait on the routine. The Resume methods, called
 * once per phase, scan the running list and step the routines whose wait is over. Stop only marks
 * a routine as ended, because it may be called from inside a body during a scan; Compact removes
 * the marked ones once the scan is done.
 */
using System.Collections;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Timing;

/// <summary>
/// Runs routines: each starts at once and runs to its first yield, then resumes in the frame phase
/// its wait belongs to. A routine that throws is stopped and reported; the frame goes on.
/// </summary>
public sealed class RoutineScheduler(TimeState time)
{
    readonly List<Routine> running = [];
    /// <summary>
    /// True when the running list holds stopped routines that Compact has yet to remove.
    /// </summary>
    bool holes;

    public int runningCount
    {
        get
        {
            var count = 0;
            foreach (var r in running)
            {
                if (r.isRunning)
                    count++;
            }
            return count;
        }
    }

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.isActiveAndEnabled)
        {
            Log.Error($"Routine not started: {owner} is not active and enabled.");
            routine.isRunning = false;
            return routine;
        }
        // Listed here and with the owner before the first step, so that a body which stops its own
        // routine or its owner's routines at once is found.
        running.Add(routine);
        (owner.routines ??= []).Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        if (!routine.isRunning)
            return;
        routine.isRunning = false;
        routine.Stack.Clear();
        routine.Condition = null;
        routine.Awaited = null;
        routine.Owner.routines?.Remove(routine);
        // The entry stays in the running list, since removing it now would shift the indices of a
        // scan in progress.
        holes = true;
    }

    internal void StopAll(Component owner)
    {
        var owned = owner.routines;
        if (owned is null)
            return;
        // Each Stop takes the routine out of this same list, which is what ends the loop.
        while (owned.Count > 0)
            Stop(owned[^1]);
    }

    /// <summary>Frame step 5: routines waiting for a frame, for seconds, for a condition or for another routine.</summary>
    internal void ResumeFrame()
    {
        // The count is taken once, so routines started during the scan are not visited by it.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            // The frame test keeps a routine from resuming in the frame it yielded in: one that
            // yields null in frame 10 resumes in frame 11, and even a wait of zero seconds lasts
            // until then.
            if (r.isRunning && r.YieldFrame < time.frameCount && IsDue(r))
                Step(r);
        }
        Compact();
    }

    /// <summary>After each fixed step's physics.</summary>
    internal void ResumeFixed() => ResumeKind(WaitKind.FixedStep);

    /// <summary>Frame step 7, after LateUpdate.</summary>
    internal void ResumeEndOfFrame() => ResumeKind(WaitKind.EndOfFrame);

    void ResumeKind(WaitKind kind)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.isRunning && r.Kind == kind)
                Step(r);
        }
        Compact();
    }

    /// <summary>
    /// The 1e-9 absorbs rounding in summed times: ten steps of 0.1 add up to just under 1, yet
    /// should end a one-second wait. Fixed-step and end-of-frame waits give false because
    /// ResumeKind handles them.
    /// </summary>
    bool IsDue(Routine r) => r.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameSeconds => time.timeAsDouble + 1e-9 >= r.ResumeAt,
        WaitKind.RealSeconds => time.unscaledTimeAsDouble + 1e-9 >= r.ResumeAt,
        WaitKind.Condition => r.Condition!() == r.ConditionWanted,
        WaitKind.Routine => !r.Awaited!.isRunning,
        _ => false,
    };

    void Step(Routine r)
    {
        r.Kind = WaitKind.None;
        r.Condition = null;
        r.Awaited = null;
        try
        {
            while (r.isRunning && r.Stack.Count > 0)
            {
                var top = r.Stack.Peek();
                var more = top.MoveNext();
                // The body may have stopped its own routine, switching its object off for one.
                if (!r.isRunning)
                    return;
                if (!more)
                {
                    r.Stack.Pop();
                    continue;
                }
                // A nested enumerator starts at once, and when it ends its parent continues in the
                // same loop, so nesting by itself costs no frame.
                if (top.Current is IEnumerator nested)
                {
                    r.Stack.Push(nested);
                    continue;
                }
                Schedule(r, top.Current);
                return;
            }
        }
        catch (Exception e)
        {
            Log.Error($"Routine of {r.Owner} failed and was stopped: {e}");
        }
        // Reached when the stack has run empty or a body threw. An exception in a nested
        // enumerator thus ends the whole routine, without returning to its parent.
        Stop(r);
    }

    void Schedule(Routine r, object? yielded)
    {
        r.YieldFrame = time.frameCount;
        switch (yielded)
        {
            case WaitForSeconds w:
                r.Kind = WaitKind.GameSeconds;
                r.ResumeAt = time.timeAsDouble + w.seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Kind = WaitKind.RealSeconds;
                r.ResumeAt = time.unscaledTimeAsDouble + w.seconds;
                break;
            case WaitForEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                r.Kind = WaitKind.FixedStep;
                break;
            case WaitUntil w:
                r.Kind = WaitKind.Condition;
                r.Condition = w.condition;
                r.ConditionWanted = true;
                break;
            case WaitWhile w:
                r.Kind = WaitKind.Condition;
                r.Condition = w.condition;
                r.ConditionWanted = false;
                break;
            // A routine that has already ended, or was refused by Start, fails this guard and
            // falls to the default, a wait of one frame, as do null and unknown values.
            case Routine other when other.isRunning:
                r.Kind = WaitKind.Routine;
                r.Awaited = other;
                break;
            default:
                r.Kind = WaitKind.NextFrame;
                break;
        }
    }

    void Compact()
    {
        if (!holes)
            return;
        // RemoveAll keeps the order of the rest, so routines go on resuming in the order they were
        // started.
        running.RemoveAll(static r => !r.isRunning);
        holes = false;
    }
}
