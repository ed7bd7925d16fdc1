using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;

namespace BrikHill.Game.Skins;

/// <summary>Gives every loose brick of the level (tagged "pickupBrick", carried ones too) a skin's brick material.</summary>
public static class TrackBrickPainter
{
    /// <summary>No highlight: the skins' bricks are matte.</summary>
    public static readonly Color Specular = new(0f, 0f, 0f, 1f);

    public static void Recolour(Material material)
    {
        ArgumentNullException.ThrowIfNull(material);
        foreach (var brick in GameObject.FindGameObjectsWithTag(BricksPiece.Tag))
        {
            if (brick.GetComponent<MeshRenderer>() is not { } renderer)
                continue;
            renderer.sharedMaterial = material;
            renderer.sharedMaterial.SetColor(MaterialProperty.SpecColor, Specular);
        }
    }
}
