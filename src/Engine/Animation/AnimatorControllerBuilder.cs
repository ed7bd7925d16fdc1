namespace BrikHill.Engine.Animation;

/// <summary>
/// Builds an <see cref="AnimatorController"/> in code. Names are checked as they are added;
/// references between them (transitions to states, conditions on parameters) are checked by
/// <see cref="Build"/>, so the order of the calls does not matter. Mistakes throw ArgumentException.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    readonly List<AnimatorParameter> parameters = [];
    readonly List<AnimatorStateBuilder> states = [];
    readonly List<PendingTransition> transitions = [];
    string? defaultStateName;

    /// <summary>Adds a float parameter.</summary>
    public AnimatorControllerBuilder AddFloat(string name, float defaultValue = 0f) =>
        AddParameter(name, AnimatorParameterKind.Float, defaultValue);

    /// <summary>Adds an int parameter.</summary>
    public AnimatorControllerBuilder AddInteger(string name, int defaultValue = 0) =>
        AddParameter(name, AnimatorParameterKind.Integer, defaultValue);

    /// <summary>Adds a bool parameter.</summary>
    public AnimatorControllerBuilder AddBool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorParameterKind.Bool, defaultValue ? 1 : 0);

    /// <summary>Adds a trigger: set by the game, cleared by the transition it fires.</summary>
    public AnimatorControllerBuilder AddTrigger(string name) =>
        AddParameter(name, AnimatorParameterKind.Trigger, 0);

    /// <summary>Adds a state one pass of which lasts <paramref name="length"/> seconds; the first state added is the default one.</summary>
    public AnimatorControllerBuilder AddState(string name, float length, Action<AnimatorStateBuilder>? configure = null)
    {
        var state = new AnimatorStateBuilder(name, length);
        if (states.Exists(s => s.name == name))
            throw new ArgumentException($"State '{name}' is added twice.", nameof(name));
        configure?.Invoke(state);
        states.Add(state);
        return this;
    }

    /// <summary>Makes animators start in <paramref name="name"/> rather than in the first state added.</summary>
    public AnimatorControllerBuilder SetDefaultState(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        defaultStateName = name;
        return this;
    }

    /// <summary>Adds a transition from one state to another; a state's transitions are tried in the order added.</summary>
    public AnimatorControllerBuilder AddTransition(string from, string to, Action<AnimatorTransitionBuilder> configure)
    {
        ArgumentException.ThrowIfNullOrEmpty(from);
        return AddPending(from, to, configure, canTransitionToSelf: false);
    }

    /// <summary>
    /// Adds a transition that can leave whichever state plays; these are tried before the state's own.
    /// Unless <paramref name="canTransitionToSelf"/>, it does not restart its destination while that plays.
    /// </summary>
    public AnimatorControllerBuilder AddAnyStateTransition(string to, Action<AnimatorTransitionBuilder> configure, bool canTransitionToSelf = false) =>
        AddPending(null, to, configure, canTransitionToSelf);

    /// <summary>Checks every reference and makes the controller.</summary>
    public AnimatorController Build()
    {
        if (states.Count == 0)
            throw new ArgumentException("A controller needs at least one state.");
        AnimatorState[] builtStates = [.. states.Select(s => s.Build())];
        var defaultState = defaultStateName is null ? builtStates[0]
            : Array.Find(builtStates, s => s.name == defaultStateName) ?? throw new ArgumentException($"The default state '{defaultStateName}' is not a state.");
        var controller = new AnimatorController([.. parameters], builtStates, defaultState);

        var resolved = new List<(AnimatorState? source, AnimatorTransition transition)>(transitions.Count);
        foreach (var pending in transitions)
        {
            var label = $"Transition {pending.from ?? "any state"} -> {pending.to}";
            var source = pending.from is null ? null : FindState(controller, pending.from, label);
            var destination = FindState(controller, pending.to, label);
            resolved.Add((source, pending.builder.Build(label, destination, pending.canTransitionToSelf, controller)));
        }
        foreach (var state in builtStates)
            state.transitions = [.. resolved.Where(r => r.source == state).Select(r => r.transition)];
        controller.anyStateTransitions = [.. resolved.Where(r => r.source is null).Select(r => r.transition)];
        return controller;
    }

    AnimatorControllerBuilder AddParameter(string name, AnimatorParameterKind kind, double defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameters.Exists(p => p.name == name))
            throw new ArgumentException($"Parameter '{name}' is added twice.", nameof(name));
        parameters.Add(new AnimatorParameter(name, kind, defaultValue));
        return this;
    }

    AnimatorControllerBuilder AddPending(string? from, string to, Action<AnimatorTransitionBuilder> configure, bool canTransitionToSelf)
    {
        ArgumentException.ThrowIfNullOrEmpty(to);
        var builder = new AnimatorTransitionBuilder();
        configure(builder);
        transitions.Add(new PendingTransition(from, to, builder, canTransitionToSelf));
        return this;
    }

    static AnimatorState FindState(AnimatorController controller, string name, string user) =>
        controller.FindState(name) ?? throw new ArgumentException($"{user} names unknown state '{name}'.");

    readonly record struct PendingTransition(string? from, string to, AnimatorTransitionBuilder builder, bool canTransitionToSelf);
}
