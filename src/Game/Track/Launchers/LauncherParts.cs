using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers;

/// <summary>The drawn-only pieces the launchers' looks are made of: no colliders, so runners and look-aheads never meet them.</summary>
public static class LauncherParts
{
    public static MeshRenderer Part(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition, Vector3 localScale,
        Quaternion? localRotation = null) =>
        MeshPart.Add(name, parent, mesh, material, localPosition, localScale, localRotation);

    /// <summary>An empty object to hang parts on.</summary>
    public static Transform Holder(string name, Transform parent, Vector3 localPosition, Quaternion? localRotation = null)
    {
        var holder = new GameObject(name, parent).transform;
        holder.SetLocalPositionAndRotation(localPosition, localRotation ?? Quaternion.Identity);
        return holder;
    }

    /// <summary>
    /// A launcher's own object, named "0": on the track halfway along the <paramref name="size"/>.Z it
    /// covers from the piece's place, turned with the track there, with a <see cref="StandingTrigger"/> of that size.
    /// </summary>
    public static GameObject CentredTrigger(PieceBuild build, Vector3 size)
    {
        var place = build.Place;
        var middle = build.Path.At(place.At + size.Z / 2f);
        var owner = new GameObject("0", build.Group);
        owner.transform.SetLocalPositionAndRotation(middle.Offset(place.Across, place.Y), middle.Rotation);
        StandingTrigger(owner, size);
        return owner;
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
