/*
 * Builds a hat from primitive shapes under a transform whose origin is the head's centre. The kind
 * picks one private method, which receives just the materials it needs; kinds not handled here go
 * on to HeadwearBuilder with the whole set. Shapes overlap or touch on purpose, so moving or
 * resizing one can open a gap.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Hats around the centre of a head 0.36 across that looks along +z. Each sits high enough to
/// leave the eyes showing.
/// </summary>
internal static class HatBuilder
{
    public static void Build(HatKind kind, Transform hat, CharacterMaterials materials)
    {
        switch (kind)
        {
            case HatKind.Cap:
                Cap(hat, materials.Hat);
                break;
            case HatKind.Crown:
                Crown(hat, materials.Hat);
                break;
            case HatKind.Cone:
                Cone(hat, materials.Hat, materials.Skin);
                break;
            case HatKind.Helmet:
                Helmet(hat, materials.Hat, materials.Detail);
                break;
            case HatKind.TopHat:
                TopHat(hat, materials.Hat, materials.Detail);
                break;
            // A new hat kind without a case above ends up here, so HeadwearBuilder has to know it.
            default:
                HeadwearBuilder.Build(kind, hat, materials);
                break;
        }
    }

    static void Cap(Transform hat, Material material)
    {
        ModelParts.Shape("CapDome", hat, Mesh.sphere, material, new Vector3(0f, 0.1f, 0f), new Vector3(0.38f, 0.22f, 0.38f));
        // The peak's rear edge, near z = 0.13, is buried in the dome, whose radius is 0.19.
        ModelParts.Shape("CapPeak", hat, Mesh.cube, material, new Vector3(0f, 0.1f, 0.2f), new Vector3(0.24f, 0.02f, 0.14f), Rotations.Euler(10f, 0f, 0f));
    }

    static void Crown(Transform hat, Material material)
    {
        ModelParts.Shape("CrownBand", hat, Mesh.cylinder, material, new Vector3(0f, 0.15f, 0f), new Vector3(0.27f, 0.05f, 0.27f));
        const int points = 5;
        for (var i = 0; i < points; i++)
        {
            // The angle counts from +z, so the first point is at the front; the second, at 72
            // degrees, is at about x = 0.114, z = 0.037. The same angle turns the cube to face
            // outward, and the 45 degree tilt puts an edge on top.
            var degrees = 360f * i / points;
            var (sin, cos) = MathF.SinCos(degrees * Rotations.Deg2Rad);
            ModelParts.Shape("CrownPoint", hat, Mesh.cube, material,
                new Vector3(0.12f * sin, 0.22f, 0.12f * cos), new Vector3(0.05f), Rotations.Euler(45f, degrees, 0f));
        }
    }

    /// <summary>A party hat: shrinking tiers with a bobble on top.</summary>
    static void Cone(Transform hat, Material material, Material bobble)
    {
        const int tiers = 4;
        const float tierHeight = 0.06f;
        for (var i = 0; i < tiers; i++)
        {
            // Gives 0.24, 0.18, 0.12 and 0.06. Multiplying by the float first keeps the division
            // from being done in integers.
            var across = 0.24f * (tiers - i) / tiers;
            // The cylinder mesh is two units tall, so half the tier height as scale makes tiers
            // that meet exactly.
            ModelParts.Shape("ConeTier", hat, Mesh.cylinder, material,
                new Vector3(0f, 0.15f + tierHeight * i, 0f), new Vector3(across, tierHeight / 2f, across));
        }
        // The centre is at 0.39 and the radius 0.035, so the bobble dips slightly into the last
        // tier, which ends at 0.36.
        ModelParts.Shape("ConeBobble", hat, Mesh.sphere, bobble, new Vector3(0f, 0.15f + tierHeight * tiers, 0f), new Vector3(0.07f));
    }

    static void Helmet(Transform hat, Material shell, Material trim)
    {
        // The shell is set back by 0.03, which puts its front at z = 0.18 and lets the peak show
        // beyond it, to about 0.21.
        ModelParts.Shape("HelmetShell", hat, Mesh.sphere, shell, new Vector3(0f, 0.11f, -0.03f), new Vector3(0.42f, 0.26f, 0.42f));
        ModelParts.Shape("HelmetPeak", hat, Mesh.cube, trim, new Vector3(0f, 0.09f, 0.17f), new Vector3(0.26f, 0.025f, 0.08f), Rotations.Euler(12f, 0f, 0f));
    }

    static void TopHat(Transform hat, Material material, Material band)
    {
        ModelParts.Shape("TopHatBrim", hat, Mesh.cylinder, material, new Vector3(0f, 0.15f, 0f), new Vector3(0.4f, 0.01f, 0.4f));
        // Spans 0.16 to 0.40, starting right on the brim's top.
        ModelParts.Shape("TopHatCrown", hat, Mesh.cylinder, material, new Vector3(0f, 0.28f, 0f), new Vector3(0.26f, 0.12f, 0.26f));
        // Slightly wider than the crown, or the band would be hidden inside it.
        ModelParts.Shape("TopHatBand", hat, Mesh.cylinder, band, new Vector3(0f, 0.19f, 0f), new Vector3(0.265f, 0.025f, 0.265f));
    }
}
