/*
 * Builds six inward-facing planes once, in the constructor, so that each box test needs only a
 * signed distance per plane and stops at the first plane that rejects the box.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Rendering;

/// <summary>The six planes around what a perspective camera sees, normals pointing inwards.</summary>
internal readonly struct Frustum
{
    readonly Plane near, far, left, right, bottom, top;

    public Frustum(Vector3 position, Quaternion rotation, float verticalFieldOfView, float aspect, float nearDistance, float farDistance)
    {
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        var y = Vector3.Transform(Vector3.UnitY, rotation);
        var z = Vector3.Transform(Vector3.UnitZ, rotation);
        var tanVertical = MathF.Tan(verticalFieldOfView * 0.5f * Rotations.Deg2Rad);
        var tanHorizontal = tanVertical * aspect;
        // With the camera at the origin and a near distance of 0.3, D is -0.3, so a point at depth
        // 0.3 gives exactly 0.
        near = new Plane(z, -Vector3.Dot(z, position) - nearDistance);
        far = new Plane(-z, Vector3.Dot(z, position) + farDistance);
        // At 90 degrees and aspect 1 this normal is x + z, perpendicular to the view's left edge,
        // -x + z.
        left = Through(position, x + z * tanHorizontal);
        right = Through(position, -x + z * tanHorizontal);
        bottom = Through(position, y + z * tanVertical);
        top = Through(position, -y + z * tanVertical);
    }

    /// <summary>False only when the box lies wholly outside one plane; boxes near a corner may pass.</summary>
    public bool Intersects(in Bounds box) =>
        Inside(near, box) && Inside(far, box) && Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box);

    static Plane Through(Vector3 point, Vector3 normal)
    {
        var n = Vector3.Normalize(normal);
        return new Plane(n, -Vector3.Dot(n, point));
    }

    static bool Inside(in Plane plane, in Bounds box)
    {
        var n = plane.Normal;
        var e = box.extents;
        // The half-size projected onto the normal; adding it tests the box's innermost corner, so
        // a box touching the plane still passes.
        var reach = MathF.Abs(n.X) * e.X + MathF.Abs(n.Y) * e.Y + MathF.Abs(n.Z) * e.Z;
        return Vector3.Dot(n, box.center) + plane.D + reach >= 0f;
    }
}
