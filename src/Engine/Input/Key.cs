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

    /// <summary>The gamepad's bottom face button, which holds like Space.</summary>
    GamepadA,
}
