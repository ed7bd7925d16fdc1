using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

/// <summary>
/// Where a collider's shape sits: its centre, rotation and scale in the frame of its body (or in
/// the world, for a static collider). Compared exactly from step to step to see what changed.
/// </summary>
internal readonly record struct ColliderPose(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public static ColliderPose InWorld(Collider collider)
    {
        var t = collider.transform;
        return new ColliderPose(t.TransformPoint(collider.center), t.rotation, t.lossyScale);
    }

    /// <summary>
    /// Relative to the body's position and rotation (a body's frame has no scale). Built from the
    /// local values up the chain, so it stays the same while the body moves.
    /// </summary>
    public static ColliderPose InBody(Collider collider, Transform body)
    {
        var bodyScale = body.lossyScale;
        var point = collider.center;
        var rotation = Quaternion.Identity;
        var scale = Vector3.One;
        for (var t = collider.transform; t != body; t = t.parent!)
        {
            point = t.localPosition + Vector3.Transform(t.localScale * point, t.localRotation);
            rotation = t.localRotation * rotation;
            scale = t.localScale * scale;
        }
        return new ColliderPose(bodyScale * point, rotation, bodyScale * scale);
    }
}
