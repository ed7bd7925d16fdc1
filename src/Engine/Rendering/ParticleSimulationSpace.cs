namespace BrikHill.Engine.Rendering;

/// <summary>Whether particles move with their system's object or stay where they were emitted.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>Particles live in the object's space and follow it.</summary>
    Local,

    /// <summary>Particles live in world space and are left behind as the object moves.</summary>
    World,
}
