/*
 * Builds six of the hats out of primitive shapes parented to a hat joint whose origin is the
 * centre of the skull. Build picks one private method by kind and hands it the materials for its
 * parts, and that method adds its shapes through ModelParts.Shape. Offsets are in the joint's
 * space, with +y up and +z the way the face looks, so the skull's top is at y 0.18. Nothing is
 * kept or returned, and nothing here clears an earlier hat from the joint.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>The skins' hats, built like <see cref="HatBuilder"/>'s around the centre of a head 0.36 across.</summary>
internal static class HeadwearBuilder
{
    /// <summary>
    /// A kind with no case here, such as None or Cap, adds no shapes and raises no error.
    /// </summary>
    public static void Build(HatKind kind, Transform hat, CharacterMaterials materials)
    {
        switch (kind)
        {
            case HatKind.Beanie:
                Beanie(hat, materials.Hat, materials.Skin);
                break;
            case HatKind.Headband:
                Headband(hat, materials.Hat);
                break;
            case HatKind.Antenna:
                Antenna(hat, materials.Hat, materials.Detail);
                break;
            case HatKind.BunnyEars:
                BunnyEars(hat, materials.Hat, materials.Skin);
                break;
            case HatKind.ChefHat:
                ChefHat(hat, materials.Hat);
                break;
            case HatKind.HornedHelmet:
                HornedHelmet(hat, materials.Hat, materials.Ivory);
                break;
        }
    }

    /// <summary>
    /// The dome is 0.39 wide against the skull's 0.36, so it encloses the skull's upper part; its
    /// top is at 0.08 + 0.14 = 0.22, and the bobble, reaching down to 0.18, sinks into it.
    /// </summary>
    static void Beanie(Transform hat, Material wool, Material bobble)
    {
        ModelParts.Shape("BeanieDome", hat, Mesh.sphere, wool, new Vector3(0f, 0.08f, -0.01f), new Vector3(0.39f, 0.28f, 0.39f));
        ModelParts.Shape("BeanieCuff", hat, Mesh.cylinder, wool, new Vector3(0f, 0.07f, -0.01f), new Vector3(0.38f, 0.035f, 0.38f));
        ModelParts.Shape("BeanieBobble", hat, Mesh.sphere, bobble, new Vector3(0f, 0.23f, -0.01f), new Vector3(0.1f));
    }

    /// <summary>A band round the brow with two tails flying out behind.</summary>
    static void Headband(Transform hat, Material cloth)
    {
        ModelParts.Shape("Band", hat, Mesh.cylinder, cloth, new Vector3(0f, 0.07f, 0f), new Vector3(0.375f, 0.03f, 0.375f));
        // The tails differ in pitch and height as well as yaw, so they are not mirror images.
        ModelParts.Shape("TailLeft", hat, Mesh.cube, cloth, new Vector3(-0.04f, 0.04f, -0.22f), new Vector3(0.04f, 0.03f, 0.14f), Rotations.Euler(-25f, -20f, 0f));
        ModelParts.Shape("TailRight", hat, Mesh.cube, cloth, new Vector3(0.04f, 0.03f, -0.22f), new Vector3(0.04f, 0.03f, 0.14f), Rotations.Euler(-10f, 20f, 0f));
    }

    static void Antenna(Transform hat, Material tip, Material rod)
    {
        ModelParts.Shape("AntennaBase", hat, Mesh.cylinder, rod, new Vector3(0f, 0.18f, 0f), new Vector3(0.1f, 0.02f, 0.1f));
        ModelParts.Shape("AntennaRod", hat, Mesh.cylinder, rod, new Vector3(0f, 0.27f, 0f), new Vector3(0.025f, 0.08f, 0.025f));
        ModelParts.Shape("AntennaTip", hat, Mesh.sphere, tip, new Vector3(0f, 0.37f, 0f), new Vector3(0.08f));
    }

    static void BunnyEars(Transform hat, Material outer, Material inner)
    {
        // Runs twice, with side -1 then 1; the sign mirrors both the offset and the tilt, so the
        // ears lean apart at the top.
        for (var side = -1f; side <= 1f; side += 2f)
        {
            var tilt = Rotations.Euler(0f, 0f, -12f * side);
            ModelParts.Shape("Ear", hat, Mesh.capsule, outer, new Vector3(0.08f * side, 0.3f, -0.02f), new Vector3(0.09f, 0.14f, 0.05f), tilt);
            // The lining's front is at z 0.015 and the outer ear's at 0.005, so it shows only from
            // the front.
            ModelParts.Shape("EarInside", hat, Mesh.capsule, inner, new Vector3(0.08f * side, 0.3f, 0.0f), new Vector3(0.05f, 0.1f, 0.03f), tilt);
        }
    }

    /// <summary>A tall white puff on a band.</summary>
    static void ChefHat(Transform hat, Material cloth)
    {
        ModelParts.Shape("ChefBand", hat, Mesh.cylinder, cloth, new Vector3(0f, 0.15f, 0f), new Vector3(0.34f, 0.05f, 0.34f));
        ModelParts.Shape("ChefColumn", hat, Mesh.cylinder, cloth, new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.07f, 0.3f));
        // Spans y 0.25 to 0.45 and overhangs the 0.3 wide column by 0.06 all round.
        ModelParts.Shape("ChefPuff", hat, Mesh.sphere, cloth, new Vector3(0f, 0.35f, 0f), new Vector3(0.42f, 0.2f, 0.42f));
    }

    static void HornedHelmet(Transform hat, Material metal, Material horn)
    {
        ModelParts.Shape("HelmetDome", hat, Mesh.sphere, metal, new Vector3(0f, 0.08f, -0.01f), new Vector3(0.4f, 0.3f, 0.4f));
        ModelParts.Shape("HelmetRim", hat, Mesh.cylinder, metal, new Vector3(0f, 0.07f, -0.01f), new Vector3(0.41f, 0.025f, 0.41f));
        // The lower end of each horn stays buried in the dome, while the tip leans outward.
        for (var side = -1f; side <= 1f; side += 2f)
            ModelParts.Shape("Horn", hat, Mesh.capsule, horn, new Vector3(0.2f * side, 0.17f, 0f), new Vector3(0.06f, 0.09f, 0.06f), Rotations.Euler(0f, 0f, -40f * side));
    }
}
