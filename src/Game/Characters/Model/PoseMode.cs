namespace BrikHill.Game.Characters.Model;

/// <summary>What the game says the body is going through; anything but Normal overrides the animator's state.</summary>
public enum PoseMode
{
    Normal,

    /// <summary>Stepping up the stairs it lays.</summary>
    Climbing,

    /// <summary>Thrown back by an obstacle.</summary>
    KnockedBack,

    /// <summary>Tumbling under physics; the limbs go loose.</summary>
    Ragdoll,
}
