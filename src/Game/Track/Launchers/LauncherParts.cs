using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The drawn-only pieces the launchers' looks are made of: no colliders, so runners and look-aheads never meet them.</summary>
public static class LauncherParts
{
    public static MeshRenderer Part(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition, Vector3 localScale,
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

    /// <summary>An empty object to hang parts on.</summary>
    public static Transform Holder(string name, Transform parent, Vector3 localPosition, Quaternion? localRotation = null)
    {
        var holder = new GameObject(name, parent).transform;
        holder.SetLocalPositionAndRotation(localPosition, localRotation ?? Quaternion.Identity);
        return holder;
    }

    /// <summary>A trigger box on <paramref name="owner"/>, standing on its origin: <paramref name="size"/> wide, high and long, centred across and along.</summary>
    public static void StandingTrigger(GameObject owner, Vector3 size)
    {
        var trigger = owner.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = size;
        trigger.center = new Vector3(0f, size.Y / 2f, 0f);
    }
}
