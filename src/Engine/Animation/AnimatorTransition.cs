namespace BrikHill.Engine.Animation;

/// <summary>
/// An instant switch to <see cref="destination"/> once every condition holds and the state being
/// left has run to <see cref="exitTime"/> (normalized, not wrapped: 0 means no wait).
/// </summary>
internal sealed class AnimatorTransition(AnimatorState destination, AnimatorCondition[] conditions, double exitTime, bool canTransitionToSelf)
{
    public AnimatorState destination { get; } = destination;

    /// <summary>Only for any-state transitions: whether they may restart the state already playing.</summary>
    public bool canTransitionToSelf { get; } = canTransitionToSelf;

    public bool CanFire(double[] values, double sourcePosition)
    {
        if (sourcePosition < exitTime)
            return false;
        foreach (var condition in conditions)
        {
            if (!condition.IsMet(values))
                return false;
        }
        return true;
    }

    /// <summary>Clears the triggers this transition used, so each trigger fires one transition.</summary>
    public void ConsumeTriggers(double[] values)
    {
        foreach (var condition in conditions)
        {
            if (condition.mode == AnimatorConditionMode.Triggered)
                values[condition.parameterIndex] = 0;
        }
    }
}
