using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Characters.Model;

/// <summary>The materials of one built model: one per colour, so parts of a colour batch together.</summary>
internal sealed class CharacterMaterials
{
    /// <summary>Eyes and hat bands.</summary>
    static readonly Color DetailColor = new(0.12f, 0.1f, 0.1f);

    /// <summary>Horns and teeth.</summary>
    static readonly Color IvoryColor = new(0.96f, 0.92f, 0.8f);

    readonly Dictionary<Color, Material> byColor = [];

    public CharacterMaterials(CharacterLook look)
    {
        Body = Shared("Body", look.BodyColor);
        Skin = Shared("Skin", look.SkinColor);
        Accent = Shared("Accent", look.AccentColor);
        Hat = Shared("Hat", look.HatColor);
        Accessory = Shared("Accessory", look.AccessoryColor);
        Detail = Shared("Detail", DetailColor);
        Ivory = Shared("Ivory", IvoryColor);
    }

    /// <summary>The shirt: torso and sleeves.</summary>
    public Material Body { get; }

    public Material Skin { get; }

    /// <summary>Trousers and shoes.</summary>
    public Material Accent { get; }

    public Material Hat { get; }

    public Material Accessory { get; }

    public Material Detail { get; }

    public Material Ivory { get; }

    Material Shared(string role, Color color)
    {
        if (!byColor.TryGetValue(color, out var material))
        {
            material = new Material($"Character {role}");
            material.SetColor(MaterialProperty.Color, color);
            byColor.Add(color, material);
        }
        return material;
    }
}
