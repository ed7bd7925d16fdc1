namespace BrikHill.Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
internal enum AnimatorConditionMode
{
    Greater,
    Less,
    Equals,
    NotEqual,
    True,
    False,
    Triggered,
}
