using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Linear fog from the camera: the shader applies it to surfaces, <see cref="Apply"/> to the vertex colours of particles and trails.</summary>
internal readonly record struct DistanceFog(bool on, Color color, float start, float end, Vector3 eye)
{
    public static DistanceFog Of(RenderSettingsState settings, Vector3 eye) =>
        new(settings.fog, settings.fogColor, settings.fogStartDistance, settings.fogEndDistance, eye);

    /// <summary>One over the length of the fog, kept finite when start and end meet.</summary>
    public float inverseLength => 1f / MathF.Max(end - start, 1e-4f);

    /// <summary>The colour seen at <paramref name="point"/>; alpha is kept.</summary>
    public Color Apply(Color surface, Vector3 point)
    {
        if (!on)
            return surface;
        var amount = Math.Clamp((Vector3.Distance(point, eye) - start) * inverseLength, 0f, 1f);
        return Color.Lerp(surface, color with { a = surface.a }, amount);
    }
}
