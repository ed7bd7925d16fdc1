namespace BrikHill.Engine.Animation;

/// <summary>What an animator parameter holds; a trigger is a flag that the transition using it clears.</summary>
internal enum AnimatorParameterKind
{
    Float,
    Integer,
    Bool,
    Trigger,
}
