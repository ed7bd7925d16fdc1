using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Track.Hazards;

/// <summary>
/// The looks of water, glass and the brick exhauster, made once per run. Obstacles use the shared
/// obstacle colour instead, so palettes recolour them with the walls.
/// </summary>
public sealed class HazardMaterials
{
    public Material Water { get; } = Make("Water", new Color(0.1f, 0.42f, 0.9f, 0.5f), new Color(0.02f, 0.08f, 0.2f));

    /// <summary>The crests drifting on the water.</summary>
    public Material WaterSurface { get; } = Make("WaterSurface", new Color(0.75f, 0.92f, 1f, 0.55f), new Color(0.2f, 0.3f, 0.4f));

    public Material Glass { get; } = Make("Glass", new Color(0.68f, 0.88f, 1f, 0.38f), new Color(0.08f, 0.14f, 0.2f));

    /// <summary>The bright edge along a glass panel's top.</summary>
    public Material GlassRim { get; } = Make("GlassRim", new Color(0.92f, 0.98f, 1f, 0.7f), new Color(0.25f, 0.3f, 0.35f));

    /// <summary>The rail a patrolling obstacle runs along, and the hub of a spinner.</summary>
    public Material Machinery { get; } = Make("Machinery", new Color(0.28f, 0.3f, 0.36f), Color.black);

    public Material ExhausterFrame { get; } = Make("ExhausterFrame", new Color(0.2f, 0.22f, 0.3f), new Color(0.02f, 0.02f, 0.05f));

    /// <summary>The haze across the exhauster's mouth.</summary>
    public Material ExhausterGlow { get; } = Make("ExhausterGlow", new Color(0.3f, 0.95f, 1f, 0.22f), new Color(0.1f, 0.45f, 0.5f));

    /// <summary>The rings drawn into the exhauster and the landing pad's edge.</summary>
    public Material ExhausterRing { get; } = Make("ExhausterRing", new Color(0.45f, 1f, 1f, 0.75f), new Color(0.2f, 0.7f, 0.75f));

    public Material LandingPad { get; } = Make("LandingPad", new Color(0.9f, 0.95f, 1f), new Color(0.15f, 0.2f, 0.25f));

    /// <summary>The set of the run current on this thread.</summary>
    public static HazardMaterials Current => Runtime.Current.Services.Get<HazardMaterials>();

    static Material Make(string name, Color color, Color emission)
    {
        var material = new Material(name) { color = color };
        material.SetColor(MaterialProperty.EmissionColor, emission);
        return material;
    }
}
