/*
 * Makes the template for one skin's stair brick: RunnerFactory supplies the solid brick, and Build
 * adds small child meshes according to the skin's brick style. Materials come from the shared
 * SkinMaterials set, which falls back to the level's brick for a skin without a colour of its own.
 * A plain brick gets no children.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Skins;

/// <summary>A skin's laid stair brick: the runner's solid stair brick in the skin's colour, with its studs or stripe.</summary>
public static class SkinBrickTemplates
{
    // In the brick's own units: its box runs from -0.5 to 0.5 on each axis.
    const float StudOffset = 0.25f;
    static readonly Vector3 StudSize = new(0.28f, 0.06f, 0.32f);
    /// <summary>
    /// Slightly larger than the box, so the band stands 0.01 proud of each side instead of lying in
    /// the same plane.
    /// </summary>
    static readonly Vector3 StripeSize = new(1.02f, 0.22f, 1.02f);

    public static GameObject Build(CharacterSkinInfo skin, Vector3 size, SkinMaterials materials, Material levelBrick)
    {
        ArgumentNullException.ThrowIfNull(skin);
        ArgumentNullException.ThrowIfNull(materials);
        var brick = RunnerFactory.StairBrickTemplate($"StairBrick {skin.name}", materials.Brick(skin, levelBrick), size);
        var trim = materials.Trim(skin);
        switch (skin.bricks.style)
        {
            case BrickStyle.Studded:
                // The centre is at 0.5 + 0.06 = 0.56, which rests the stud on the top face for a
                // cylinder mesh reaching 1 unit either side of its middle.
                Detail(brick, "StudLeft", Mesh.cylinder, trim, new Vector3(-StudOffset, 0.5f + StudSize.Y, 0f), StudSize);
                Detail(brick, "StudRight", Mesh.cylinder, trim, new Vector3(StudOffset, 0.5f + StudSize.Y, 0f), StudSize);
                break;
            case BrickStyle.Striped:
                Detail(brick, "Stripe", Mesh.cube, trim, Vector3.Zero, StripeSize);
                break;
        }
        return brick;
    }

    static void Detail(GameObject brick, string name, Mesh mesh, Material material, Vector3 position, Vector3 size)
    {
        var part = new GameObject(name, brick.transform) { layer = brick.layer };
        part.transform.localPosition = position;
        part.transform.localScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
    }
}
