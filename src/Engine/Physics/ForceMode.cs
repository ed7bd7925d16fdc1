namespace BrikHill.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the next fixed step and scaled by the body's mass.</summary>
    Force,

    /// <summary>An acceleration in m/s², applied over the next fixed step whatever the mass.</summary>
    Acceleration,

    /// <summary>An impulse in newton-seconds, changing the velocity at once, scaled by the mass.</summary>
    Impulse,

    /// <summary>A change of velocity in m/s, at once, whatever the mass.</summary>
    VelocityChange,
}
