using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>A round head looking along +z with two dark eyes, and its hat, on a standard-height neck joint.</summary>
internal static class HeadBuilder
{
    // From the neck joint to the crown.
    const float Height = 0.35f;

    const float Radius = 0.18f;

    /// <summary>The skull's centre in the neck joint's space.</summary>
    public static readonly Vector3 Centre = new(0f, Height - Radius, 0f);

    public static void Build(Transform neck, HatKind hat, CharacterMaterials materials)
    {
        var centre = Centre;
        ModelParts.Shape("Skull", neck, Mesh.sphere, materials.Skin, centre, new Vector3(2f * Radius));
        // Mostly sunk into the skull, so each shows as a bead.
        var eyeSize = new Vector3(0.055f);
        ModelParts.Shape("LeftEye", neck, Mesh.sphere, materials.Detail, centre + new Vector3(-0.065f, 0.02f, 0.155f), eyeSize);
        ModelParts.Shape("RightEye", neck, Mesh.sphere, materials.Detail, centre + new Vector3(0.065f, 0.02f, 0.155f), eyeSize);
        HatBuilder.Build(hat, ModelParts.Joint("Hat", neck, centre), materials);
    }
}
