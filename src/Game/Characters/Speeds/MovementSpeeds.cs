namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// The speeds a runner starts with. Factories rather than shared instances: effectors are
/// attached per runner, so every runner needs speeds of its own.
/// </summary>
public static class MovementSpeeds
{
    public const float RunSpeed = 13f;
    public const float ClimbSpeed = 13f;

    /// <summary>Forward along the track.</summary>
    public static Speed Horizontal() => new(RunSpeed, -400f, 400f);

    /// <summary>Scripted rise; nothing by default, never downward.</summary>
    public static Speed Vertical() => new(0f, 0f, 450f);

    /// <summary>Attached to the vertical speed while jumping or climbing.</summary>
    public static FixedValueEffector ClimbEffector() => new(ClimbSpeed, 1f, false, -1f);
}
