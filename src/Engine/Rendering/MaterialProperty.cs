namespace BrikHill.Engine.Rendering;

/// <summary>The property names every material has, as the game writes them.</summary>
public static class MaterialProperty
{
    /// <summary>The base colour (white by default); its alpha below 1 draws the surface see-through.</summary>
    public const string Color = "_Color";

    /// <summary>Light the surface gives off itself (black by default).</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>The colour of highlights.</summary>
    public const string SpecColor = "_SpecColor";

    /// <summary>The main texture, with its offset and scale.</summary>
    public const string MainTex = "_MainTex";
}
