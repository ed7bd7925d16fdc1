using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>The two kinds of object a model is made of: joints that the pose turns, and the shapes they carry.</summary>
internal static class ModelParts
{
    /// <summary>An empty object at <paramref name="position"/>; a uniform <paramref name="scale"/> sizes all it carries without skewing it when turned.</summary>
    public static Transform Joint(string name, Transform parent, Vector3 position, float scale = 1f)
    {
        var joint = new GameObject(name, parent).transform;
        joint.localPosition = position;
        joint.localScale = new Vector3(scale);
        return joint;
    }

    /// <summary>A primitive of <paramref name="size"/> centred on <paramref name="position"/>.</summary>
    public static MeshRenderer Shape(string name, Transform parent, Mesh mesh, Material material, Vector3 position, Vector3 size) =>
        Shape(name, parent, mesh, material, position, size, Quaternion.Identity);

    public static MeshRenderer Shape(string name, Transform parent, Mesh mesh, Material material, Vector3 position, Vector3 size, Quaternion rotation) =>
        MeshPart.Add(name, parent, mesh, material, position, size, rotation);

    /// <summary>A capsule of <paramref name="length"/> end to end hanging down from its parent's origin.</summary>
    public static MeshRenderer Segment(string name, Transform parent, Material material, float length, float thickness) =>
        Shape(name, parent, Mesh.capsule, material, new Vector3(0f, -length / 2f, 0f), new Vector3(thickness, length / 2f, thickness));
}
