using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Skins;

/// <summary>
/// The brick materials of the catalogue's skins, made once per run and shared, so that every brick
/// of a skin batches with the others: on the track, on the back and in the stairs.
/// </summary>
public sealed class SkinMaterials
{
    // Bricks glow a little in their own colour, as the palettes' bricks do.
    const float EmissionShare = 0.2f;

    readonly Dictionary<int, (Material? brick, Material trim)> bySkin = [];

    /// <summary>The set of the run current on this thread.</summary>
    public static SkinMaterials Current => Runtime.Current.Services.Get<SkinMaterials>();

    /// <summary>
    /// The material of <paramref name="skin"/>'s bricks, the one laid on the track's loose bricks when
    /// the skin is worn: <paramref name="levelBrick"/> itself for a skin that keeps the level's bricks.
    /// </summary>
    public Material Brick(CharacterSkinInfo skin, Material levelBrick) => For(skin).brick ?? levelBrick;

    public Material Trim(CharacterSkinInfo skin) => For(skin).trim;

    (Material? brick, Material trim) For(CharacterSkinInfo skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        if (!bySkin.TryGetValue(skin.number, out var pair))
        {
            var brick = skin.bricks.colour is { } colour ? Make($"SkinBrick {skin.number}", colour) : null;
            pair = (brick, Make($"SkinBrickTrim {skin.number}", skin.bricks.trim));
            bySkin.Add(skin.number, pair);
        }
        return pair;
    }

    static Material Make(string name, Color colour)
    {
        var material = new Material(name) { color = colour };
        material.SetColor(MaterialProperty.EmissionColor, new Color(colour.r * EmissionShare, colour.g * EmissionShare, colour.b * EmissionShare));
        return material;
    }
}
