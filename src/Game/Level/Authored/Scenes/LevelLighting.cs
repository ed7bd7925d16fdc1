using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>The sun over every level scene, and the fog that hides where the course fades into the sky.</summary>
internal static class LevelLighting
{
    public const float FogStart = 45f;
    public const float FogEnd = 135f;
    static readonly Color Sunlight = new(1f, 0.97f, 0.9f);
    static readonly Color Ambient = new(0.42f, 0.44f, 0.5f);

    public static DirectionalLight Build()
    {
        var sun = new GameObject("Sun");
        // From behind the runner's shoulder, so walls show a lit top and a shaded face.
        sun.transform.rotation = Rotations.Euler(52f, -35f, 0f);
        var light = sun.AddComponent<DirectionalLight>();
        light.color = Sunlight;
        light.intensity = 0.85f;
        light.ambientColor = Ambient;
        light.shadows = true;
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = FogStart;
        RenderSettings.fogEndDistance = FogEnd;
        return light;
    }
}
