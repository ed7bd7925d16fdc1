namespace BrikHill.Engine.Animation;

/// <summary>
/// The parameter side of the animator. A name the controller lacks, or one used as the wrong kind,
/// is reported once and ignored: a typo must not stop the game.
/// </summary>
public sealed partial class Animator
{
    // One slot per controller parameter, in its order (see AnimatorParameter for the encoding).
    double[] values = [];

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterKind.Float, value);

    /// <summary>A float parameter's value; 0 when there is no such parameter.</summary>
    public float GetFloat(string name) => (float)Get(name, AnimatorParameterKind.Float);

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterKind.Integer, value);

    /// <summary>An int parameter's value; 0 when there is no such parameter.</summary>
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterKind.Integer);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterKind.Bool, value ? 1 : 0);

    /// <summary>A bool parameter's value; false when there is no such parameter.</summary>
    public bool GetBool(string name) => Get(name, AnimatorParameterKind.Bool) != 0;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 0);

    void Set(string name, AnimatorParameterKind kind, double value)
    {
        var index = FindParameter(name, kind);
        if (index >= 0)
            values[index] = value;
    }

    double Get(string name, AnimatorParameterKind kind)
    {
        var index = FindParameter(name, kind);
        return index >= 0 ? values[index] : 0;
    }

    int FindParameter(string name, AnimatorParameterKind kind)
    {
        if (controllerField is null)
            return -1;
        var parameter = controllerField.FindParameter(name, out var index);
        if (parameter is null)
        {
            ReportOnce($"Animator on {gameObject.name}: there is no parameter '{name}'.");
            return -1;
        }
        if (parameter.kind != kind)
        {
            ReportOnce($"Animator on {gameObject.name}: parameter '{name}' is a {parameter.kind}, not a {kind}.");
            return -1;
        }
        return index;
    }
}
