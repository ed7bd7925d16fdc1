namespace BrikHill.Engine.Rendering;

/// <summary>The directions particles leave in.</summary>
public enum ParticleShape
{
    /// <summary>Within <see cref="ParticleSystem.coneAngle"/> of the object's +Z.</summary>
    Cone,

    /// <summary>Any direction.</summary>
    Sphere,
}
