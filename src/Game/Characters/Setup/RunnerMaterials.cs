using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Characters.Setup;

/// <summary>The looks every runner shares, made once per run.</summary>
public sealed class RunnerMaterials
{
    /// <summary>Shown on a runner's body while an obstacle knocks it back.</summary>
    public Material Hit { get; } = Make("RunnerHit", new Color(0.95f, 0.2f, 0.2f), new Color(0.5f, 0.05f, 0.05f));

    public Material Crown { get; } = Make("Crown", new Color(1f, 0.82f, 0.1f), new Color(0.45f, 0.3f, 0f));

    static Material Make(string name, Color color, Color emission)
    {
        var material = new Material(name) { color = color };
        material.SetColor(MaterialProperty.EmissionColor, emission);
        return material;
    }
}
