/*
 * Adds the one accessory a look names to a model whose head and torso are already built. Face
 * pieces hang from the neck joint around the skull's centre, so they turn with the head; the scarf
 * and bow tie hang from the spine and lean with the torso. Nothing is kept or returned: the shapes
 * simply join the model under those joints.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Accessories: face pieces around the head's centre (as <see cref="HeadBuilder"/> places it),
/// neck pieces on the spine at the top of the torso.
/// </summary>
internal static class AccessoryBuilder
{
    /// <param name="headCentre">The skull's centre in the neck joint's space.</param>
    /// <param name="collar">The top centre of the torso in the spine's space.</param>
    public static void Build(AccessoryKind kind, Transform neck, Vector3 headCentre, Transform spine, Vector3 collar, float torsoWidth,
        float torsoDepth, CharacterMaterials materials)
    {
        var material = materials.Accessory;
        // None matches no case, so a character without an accessory gets no shapes.
        switch (kind)
        {
            case AccessoryKind.Glasses:
                // Side takes exactly two values, -1 and 1. The quarter turn about X points the
                // cylinder's thin axis along z, so the lens faces forward.
                for (var side = -1f; side <= 1f; side += 2f)
                    ModelParts.Shape("Lens", neck, Mesh.cylinder, material, headCentre + new Vector3(0.07f * side, 0.02f, 0.17f),
                        new Vector3(0.1f, 0.012f, 0.1f), Rotations.Euler(90f, 0f, 0f));
                // The lenses' inner edges lie at x = ±0.02, so a bridge reaching ±0.025 overlaps
                // both and leaves no gap.
                ModelParts.Shape("Bridge", neck, Mesh.cube, material, headCentre + new Vector3(0f, 0.03f, 0.175f), new Vector3(0.05f, 0.015f, 0.015f));
                break;
            case AccessoryKind.Moustache:
                for (var side = -1f; side <= 1f; side += 2f)
                    ModelParts.Shape("Moustache", neck, Mesh.capsule, material, headCentre + new Vector3(0.04f * side, -0.05f, 0.165f),
                        new Vector3(0.035f, 0.045f, 0.035f), Rotations.Euler(0f, 0f, 70f * side));
                break;
            case AccessoryKind.Beard:
                ModelParts.Shape("Beard", neck, Mesh.sphere, material, headCentre + new Vector3(0f, -0.1f, 0.09f), new Vector3(0.28f, 0.22f, 0.2f));
                break;
            case AccessoryKind.Scarf:
                ModelParts.Shape("ScarfWrap", spine, Mesh.cylinder, material, collar + new Vector3(0f, 0.01f, 0f),
                    new Vector3(torsoWidth * 0.75f, 0.04f, torsoDepth * 1.15f));
                // At a depth of 0.22 the tail's back face is at 0.11 + 0.015 - 0.0125 = 0.1125,
                // just clear of the chest at 0.11.
                ModelParts.Shape("ScarfTail", spine, Mesh.cube, material, collar + new Vector3(0.07f, -0.09f, torsoDepth / 2f + 0.015f),
                    new Vector3(0.07f, 0.16f, 0.025f), Rotations.Euler(0f, 0f, 8f));
                break;
            case AccessoryKind.Bowtie:
                for (var side = -1f; side <= 1f; side += 2f)
                    ModelParts.Shape("BowWing", spine, Mesh.cube, material, collar + new Vector3(0.035f * side, -0.04f, torsoDepth / 2f + 0.01f),
                        new Vector3(0.06f, 0.05f, 0.02f), Rotations.Euler(0f, 0f, 20f * side));
                // The knot's front is 0.0075 ahead of the wings' front, so it covers where they
                // meet.
                ModelParts.Shape("BowKnot", spine, Mesh.cube, material, collar + new Vector3(0f, -0.04f, torsoDepth / 2f + 0.015f), new Vector3(0.025f));
                break;
        }
    }
}
