namespace BrikHill.Engine.Animation;

/// <summary>
/// A state machine that any number of animators play: parameters with their defaults, states,
/// and the transitions between them. Made with <see cref="AnimatorControllerBuilder"/> and never
/// changed after, so one controller serves every chest or character of a kind.
/// </summary>
public sealed class AnimatorController
{
    readonly AnimatorParameter[] parameterList;
    readonly Dictionary<string, int> parameterIndices = new(StringComparer.Ordinal);
    readonly Dictionary<string, AnimatorState> statesByName = new(StringComparer.Ordinal);
    readonly AnimatorState[] stateList;

    internal AnimatorController(AnimatorParameter[] parameters, AnimatorState[] states, AnimatorState defaultState)
    {
        parameterList = parameters;
        for (var i = 0; i < parameters.Length; i++)
            parameterIndices.Add(parameters[i].name, i);
        stateList = states;
        foreach (var state in states)
            statesByName.Add(state.name, state);
        this.defaultState = defaultState;
    }

    /// <summary>Every state, in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>The state an animator starts in.</summary>
    public AnimatorState defaultState { get; }

    /// <summary>The state with that name, or null.</summary>
    public AnimatorState? FindState(string stateName) => statesByName.GetValueOrDefault(stateName);

    /// <summary>Checked before the playing state's own transitions, in definition order; set once by the builder.</summary>
    internal AnimatorTransition[] anyStateTransitions { get; set; } = [];

    internal AnimatorParameter? FindParameter(string parameterName, out int index)
    {
        if (parameterIndices.TryGetValue(parameterName, out index))
            return parameterList[index];
        index = -1;
        return null;
    }

    internal double[] CreateDefaultValues()
    {
        var values = new double[parameterList.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = parameterList[i].defaultValue;
        return values;
    }
}
