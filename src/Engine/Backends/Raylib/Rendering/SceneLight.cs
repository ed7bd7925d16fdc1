using System.Numerics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>The frame's light as the shaders take it: the way towards the light, its colour times intensity, the ambient, and whether it throws shadows.</summary>
internal readonly record struct SceneLight(Vector3 toLight, Vector3 color, Vector3 ambient, bool shadows)
{
    /// <summary>No light: surfaces show their own colour.</summary>
    public static readonly SceneLight Unlit = new(Vector3.UnitY, Vector3.Zero, Vector3.One, false);

    public static SceneLight Of(DirectionalLight? light)
    {
        if (light is null)
            return Unlit;
        var c = light.color;
        var a = light.ambientColor;
        return new SceneLight(-Vector3.Normalize(light.direction), new Vector3(c.r, c.g, c.b) * light.intensity, new Vector3(a.r, a.g, a.b), light.shadows);
    }
}
