namespace BrikHill.Engine.Animation;

/// <summary>
/// A named parameter of a controller. Every kind's value fits a double exactly (floats, ints, and
/// 0 or 1 for bools and triggers), so an animator keeps all its values in one array.
/// </summary>
internal sealed record AnimatorParameter(string name, AnimatorParameterKind kind, double defaultValue);
