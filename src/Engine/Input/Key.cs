namespace BrikHill.Engine.Input;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Space,
    Escape,
    Enter,
    F11,
    LeftAlt,
    RightAlt,
}
