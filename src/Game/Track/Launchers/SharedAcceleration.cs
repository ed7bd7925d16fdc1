using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Track.Launchers;

/// <summary>
/// One acceleration that every runner on a fan or pad shares: all of them feel its current
/// boost, so one runner leaving fades it for all. Each runner holds it at most once and is
/// released on its own, when a fade it left on reaches the minimum, or at once when a newcomer
/// cuts that fade short (the effector would otherwise stay on a runner far from the pad).
/// </summary>
public sealed class SharedAcceleration
{
    readonly AccelerationEffector effector;
    readonly bool vertical;
    readonly List<Speed> leaving = [];
    readonly Action releaseLeavers;

    public SharedAcceleration(AccelerationEffector effector, bool vertical)
    {
        this.effector = effector;
        this.vertical = vertical;
        releaseLeavers = ReleaseLeavers;
    }

    public void Enter(Character runner)
    {
        if (SpeedOf(runner) is not { } speed)
            return;
        leaving.Remove(speed);
        if (!Holds(speed))
            speed.AddEffector(effector, EffectorType.Temporary);
        // Accelerating stops a fade before its end, so nobody still fading would be released.
        ReleaseLeavers();
        effector.Accelerate(null);
    }

    public void Exit(Character runner)
    {
        if (SpeedOf(runner) is { } speed && Holds(speed) && !leaving.Contains(speed))
            leaving.Add(speed);
        effector.Decelerate(releaseLeavers);
    }

    bool Holds(Speed speed) => speed.EffectorTypes[EffectorType.Temporary].Contains(effector);

    Speed? SpeedOf(Character runner) => runner.MovementSystem is { } movement ? (vertical ? movement.VerticalSpeed : movement.HorizontalSpeed) : null;

    void ReleaseLeavers()
    {
        foreach (var speed in leaving)
            speed.RemoveEffector(effector, EffectorType.Temporary);
        leaving.Clear();
    }
}
