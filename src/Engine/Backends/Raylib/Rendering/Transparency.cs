using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Which materials are drawn see-through: after the opaque ones, blended, far to near, casting no shadow.</summary>
internal static class Transparency
{
    const float OpaqueAlpha = 0.999f;

    public static bool IsOpaque(Material material) => material.color.a >= OpaqueAlpha;
}
