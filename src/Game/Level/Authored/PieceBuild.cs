using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Authored;

/// <summary>What a piece is built with: its own object in the template, where it sits, the pattern's path, the shared materials and the stretches without ground.</summary>
public sealed class PieceBuild(Transform group, PiecePlace place, PatternPath path, LevelMaterials materials, IReadOnlyList<TrackSpan> groundCuts)
{
    /// <summary>The piece's object, at the pattern's origin; what the piece makes goes under it.</summary>
    public Transform Group { get; } = group;

    public PiecePlace Place { get; } = place;

    public PatternPath Path { get; } = path;

    public LevelMaterials Materials { get; } = materials;

    public IReadOnlyList<TrackSpan> GroundCuts { get; } = groundCuts;

    /// <summary>A box under the group: a cube of <paramref name="size"/> centred on <paramref name="centre"/>, drawn with <paramref name="material"/> (none: not drawn) and colliding as <paramref name="collision"/>.</summary>
    public GameObject Box(string name, Vector3 centre, Quaternion rotation, Vector3 size, Material? material, BoxCollision collision, string tag = GameObject.Untagged)
    {
        var box = new GameObject(name, Group) { tag = tag };
        box.transform.SetLocalPositionAndRotation(centre, rotation);
        box.transform.localScale = size;
        if (material is not null)
        {
            var renderer = box.AddComponent<MeshRenderer>();
            renderer.mesh = Mesh.cube;
            renderer.sharedMaterial = material;
        }
        if (collision != BoxCollision.None)
            box.AddComponent<BoxCollider>().isTrigger = collision == BoxCollision.Trigger;
        return box;
    }
}

/// <summary>How a box made for a piece collides.</summary>
public enum BoxCollision
{
    None,

    /// <summary>A static collider runners stand on or run into.</summary>
    Solid,

    /// <summary>Reports runners passing through, never pushes.</summary>
    Trigger,
}
