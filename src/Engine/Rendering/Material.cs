using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// How a surface looks: named colours, numbers and textures. Every material has
/// <see cref="MaterialProperty.Color"/>, <see cref="MaterialProperty.EmissionColor"/>,
/// <see cref="MaterialProperty.SpecColor"/> and <see cref="MaterialProperty.MainTex"/>; other
/// names join when first set. One material may be shared by many renderers: changing it changes
/// them all. <see cref="id"/> is the batching key, and <see cref="version"/> moves on with every
/// change so a backend re-uploads only what changed.
/// </summary>
public sealed class Material
{
    static int lastId;

    readonly PropertyTable<Color> colors;
    readonly PropertyTable<float> floats;
    readonly PropertyTable<MaterialTexture> textures;

    /// <summary>A white material with the standard properties and no texture.</summary>
    public Material(string name = "Material")
    {
        this.name = name;
        colors = new PropertyTable<Color>();
        floats = new PropertyTable<float>();
        textures = new PropertyTable<MaterialTexture>();
        colors.Set(MaterialProperty.Color, Color.white);
        colors.Set(MaterialProperty.EmissionColor, Color.black);
        colors.Set(MaterialProperty.SpecColor, new Color(0.2f, 0.2f, 0.2f));
        textures.Set(MaterialProperty.MainTex, MaterialTexture.None);
    }

    /// <summary>A copy with its own identity and every property of <paramref name="source"/>.</summary>
    public Material(Material source)
    {
        name = source.name;
        colors = new PropertyTable<Color>(source.colors);
        floats = new PropertyTable<float>(source.floats);
        textures = new PropertyTable<MaterialTexture>(source.textures);
    }

    /// <summary>Unique for the life of the process.</summary>
    public int id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>For logs and lookups; a renderer's own copy ends in " (Instance)".</summary>
    public string name { get; set; }

    /// <summary>Counts the changes to the properties.</summary>
    public int version { get; private set; }

    /// <summary>The <see cref="MaterialProperty.Color"/> colour.</summary>
    public Color color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    /// <summary>The name of the <see cref="MaterialProperty.MainTex"/> texture, null for none.</summary>
    public string? mainTexture
    {
        get => GetTexture(MaterialProperty.MainTex);
        set => SetTexture(MaterialProperty.MainTex, value);
    }

    /// <summary>How far the main texture is moved, in texture widths and heights.</summary>
    public Vector2 mainTextureOffset
    {
        get => GetTextureOffset(MaterialProperty.MainTex);
        set => SetTextureOffset(MaterialProperty.MainTex, value);
    }

    /// <summary>How often the main texture repeats across the surface.</summary>
    public Vector2 mainTextureScale
    {
        get => GetTextureScale(MaterialProperty.MainTex);
        set => SetTextureScale(MaterialProperty.MainTex, value);
    }

    /// <summary>Whether the material has a colour, number or texture of that name.</summary>
    public bool HasProperty(string propertyName) =>
        colors.Contains(propertyName) || floats.Contains(propertyName) || textures.Contains(propertyName);

    /// <summary>The colour, or clear when the material has no such colour.</summary>
    public Color GetColor(string propertyName) => colors.TryGet(propertyName, out var value) ? value : Color.clear;

    /// <summary>Sets a colour, adding the property if the material lacks it.</summary>
    public void SetColor(string propertyName, Color value) => Changed(colors.Set(propertyName, value));

    /// <summary>The number, or 0 when the material has no such number.</summary>
    public float GetFloat(string propertyName) => floats.TryGet(propertyName, out var value) ? value : 0f;

    /// <summary>Sets a number, adding the property if the material lacks it.</summary>
    public void SetFloat(string propertyName, float value) => Changed(floats.Set(propertyName, value));

    /// <summary>The name of the texture in the slot, null when empty.</summary>
    public string? GetTexture(string propertyName) => Texture(propertyName).name;

    /// <summary>Puts a texture, by name, in a slot (null empties it).</summary>
    public void SetTexture(string propertyName, string? textureName) =>
        Changed(textures.Set(propertyName, Texture(propertyName) with { name = textureName }));

    /// <summary>The slot's offset; zero for a slot the material lacks.</summary>
    public Vector2 GetTextureOffset(string propertyName) => Texture(propertyName).offset;

    /// <summary>Moves the slot's texture, adding the slot if the material lacks it.</summary>
    public void SetTextureOffset(string propertyName, Vector2 offset) =>
        Changed(textures.Set(propertyName, Texture(propertyName) with { offset = offset }));

    /// <summary>The slot's repeat; one for a slot the material lacks.</summary>
    public Vector2 GetTextureScale(string propertyName) => Texture(propertyName).scale;

    /// <summary>Sets how often the slot's texture repeats, adding the slot if the material lacks it.</summary>
    public void SetTextureScale(string propertyName, Vector2 scale) =>
        Changed(textures.Set(propertyName, Texture(propertyName) with { scale = scale }));

    public override string ToString() => name;

    MaterialTexture Texture(string propertyName) => textures.TryGet(propertyName, out var slot) ? slot : MaterialTexture.None;

    void Changed(bool changed)
    {
        if (changed)
            version++;
    }
}
