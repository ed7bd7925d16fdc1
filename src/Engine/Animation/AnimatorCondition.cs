namespace BrikHill.Engine.Animation;

/// <summary>One test a transition needs to pass, on the parameter at <paramref name="parameterIndex"/>.</summary>
internal readonly record struct AnimatorCondition(int parameterIndex, AnimatorConditionMode mode, double threshold)
{
    public bool IsMet(double[] values)
    {
        var value = values[parameterIndex];
        return mode switch
        {
            AnimatorConditionMode.Greater => value > threshold,
            AnimatorConditionMode.Less => value < threshold,
            AnimatorConditionMode.Equals => value == threshold,
            AnimatorConditionMode.NotEqual => value != threshold,
            AnimatorConditionMode.False => value == 0,
            _ => value != 0, // True and Triggered
        };
    }

    /// <summary>Which modes make sense for a parameter kind; the builder rejects the others.</summary>
    public static bool Suits(AnimatorConditionMode mode, AnimatorParameterKind kind) => kind switch
    {
        AnimatorParameterKind.Float => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        AnimatorParameterKind.Integer => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less
            or AnimatorConditionMode.Equals or AnimatorConditionMode.NotEqual,
        AnimatorParameterKind.Bool => mode is AnimatorConditionMode.True or AnimatorConditionMode.False,
        _ => mode is AnimatorConditionMode.Triggered,
    };
}
