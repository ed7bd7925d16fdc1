using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>The piece every built model is made of: a child object drawing one mesh, placed, sized and turned in its parent.</summary>
public static class MeshPart
{
    public static MeshRenderer Add(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition, Vector3 localScale,
        Quaternion? localRotation = null)
    {
        var part = new GameObject(name, parent);
        part.transform.SetLocalPositionAndRotation(localPosition, localRotation ?? Quaternion.Identity);
        part.transform.localScale = localScale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
        return renderer;
    }
}
