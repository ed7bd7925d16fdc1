using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Rendering;

/// <summary>One live particle. Its position and velocity are in the system's object space when it simulates locally, else in world space.</summary>
public struct Particle
{
    /// <summary>Where it is now.</summary>
    public Vector3 position { readonly get; internal set; }

    /// <summary>Units a second it moves.</summary>
    public Vector3 velocity { readonly get; internal set; }

    /// <summary>Its colour, from the system's start colour.</summary>
    public Color color { readonly get; internal set; }

    /// <summary>Its width in world units.</summary>
    public float size { readonly get; internal set; }

    /// <summary>Seconds since it was emitted.</summary>
    public float age { readonly get; internal set; }

    /// <summary>Seconds it lives in all.</summary>
    public float lifetime { readonly get; internal set; }

    /// <summary>0 when emitted, 1 when it dies.</summary>
    public readonly float normalizedAge => lifetime > 0f ? age / lifetime : 1f;
}
