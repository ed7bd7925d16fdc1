using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Arms and legs of a standard-height figure, hanging straight down from their root joint: the
/// root is the shoulder or hip and the middle joint the elbow or knee. The caller scales the root.
/// </summary>
internal static class LimbBuilder
{
    /// <summary>From the hip joint to the sole.</summary>
    public const float LegLength = 0.5f;

    const float KneeDrop = 0.24f;
    const float ElbowDrop = 0.21f;

    public static Limb Leg(string side, Transform hip, CharacterMaterials materials)
    {
        var thigh = ModelParts.Segment($"{side}Thigh", hip, materials.Accent, 0.27f, 0.13f);
        var knee = ModelParts.Joint($"{side}Knee", hip, new Vector3(0f, -KneeDrop, 0f));
        ModelParts.Segment($"{side}Shin", knee, materials.Accent, 0.23f, 0.115f);
        const float footHeight = 0.07f;
        ModelParts.Shape($"{side}Foot", knee, Mesh.cube, materials.Accent,
            new Vector3(0f, KneeDrop - LegLength + footHeight / 2f, 0.04f), new Vector3(0.13f, footHeight, 0.22f));
        return new Limb(hip, knee, thigh);
    }

    public static Limb Arm(string side, Transform shoulder, CharacterMaterials materials)
    {
        var sleeve = ModelParts.Segment($"{side}UpperArm", shoulder, materials.Body, 0.23f, 0.1f);
        var elbow = ModelParts.Joint($"{side}Elbow", shoulder, new Vector3(0f, -ElbowDrop, 0f));
        ModelParts.Segment($"{side}Forearm", elbow, materials.Skin, 0.2f, 0.09f);
        ModelParts.Shape($"{side}Hand", elbow, Mesh.sphere, materials.Skin, new Vector3(0f, -0.2f, 0f), new Vector3(0.1f));
        return new Limb(shoulder, elbow, sleeve);
    }
}
