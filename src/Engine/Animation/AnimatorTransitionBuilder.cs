namespace BrikHill.Engine.Animation;

/// <summary>Sets up the conditions and exit time of one transition while a controller is being built.</summary>
public sealed class AnimatorTransitionBuilder
{
    readonly List<(string parameter, AnimatorConditionMode mode, double threshold)> conditions = [];
    double exitTime;

    internal AnimatorTransitionBuilder()
    {
    }

    /// <summary>Needs the float or int parameter to be above <paramref name="threshold"/>.</summary>
    public AnimatorTransitionBuilder WhenGreater(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Greater, threshold);

    /// <summary>Needs the float or int parameter to be below <paramref name="threshold"/>.</summary>
    public AnimatorTransitionBuilder WhenLess(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Less, threshold);

    /// <summary>Needs the int parameter to equal <paramref name="value"/>.</summary>
    public AnimatorTransitionBuilder WhenEquals(string parameter, int value) => When(parameter, AnimatorConditionMode.Equals, value);

    /// <summary>Needs the int parameter to differ from <paramref name="value"/>.</summary>
    public AnimatorTransitionBuilder WhenNotEqual(string parameter, int value) => When(parameter, AnimatorConditionMode.NotEqual, value);

    /// <summary>Needs the bool parameter to be true.</summary>
    public AnimatorTransitionBuilder WhenTrue(string parameter) => When(parameter, AnimatorConditionMode.True, 0);

    /// <summary>Needs the bool parameter to be false.</summary>
    public AnimatorTransitionBuilder WhenFalse(string parameter) => When(parameter, AnimatorConditionMode.False, 0);

    /// <summary>Needs the trigger to be set; firing the transition clears it.</summary>
    public AnimatorTransitionBuilder WhenTriggered(string trigger) => When(trigger, AnimatorConditionMode.Triggered, 0);

    /// <summary>Waits until the state being left has played to <paramref name="normalizedTime"/> (1 is one full pass, 2 two).</summary>
    public AnimatorTransitionBuilder AfterExitTime(float normalizedTime)
    {
        if (!float.IsFinite(normalizedTime) || normalizedTime <= 0f)
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "An exit time is more than 0.");
        exitTime = normalizedTime;
        return this;
    }

    AnimatorTransitionBuilder When(string parameter, AnimatorConditionMode mode, double threshold)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        conditions.Add((parameter, mode, threshold));
        return this;
    }

    internal AnimatorTransition Build(string label, AnimatorState destination, bool canTransitionToSelf, AnimatorController controller)
    {
        if (conditions.Count == 0 && exitTime == 0)
            throw new ArgumentException($"{label} needs a condition or an exit time, else it would fire every frame.");
        var resolved = new AnimatorCondition[conditions.Count];
        for (var i = 0; i < conditions.Count; i++)
        {
            var (name, mode, threshold) = conditions[i];
            var parameter = controller.FindParameter(name, out var index);
            if (parameter is null)
                throw new ArgumentException($"{label} tests unknown parameter '{name}'.");
            if (!AnimatorCondition.Suits(mode, parameter.kind))
                throw new ArgumentException($"{label} tests {parameter.kind} parameter '{name}' with {mode}, which does not apply to it.");
            resolved[i] = new AnimatorCondition(index, mode, threshold);
        }
        return new AnimatorTransition(destination, resolved, exitTime, canTransitionToSelf);
    }
}
