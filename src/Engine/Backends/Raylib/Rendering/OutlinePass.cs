using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// Draws, before the surfaces, each outlined renderer again in the outline's colour, grown about
/// its centre by the outline's width in pixels at its distance, with only its back faces: the
/// surface then covers all of it but a rim.
/// </summary>
internal sealed class OutlinePass
{
    readonly List<MeshRenderer> found = [];

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(ReadOnlySpan<Outline> outlines, in ViewPoint view, BatchDrawer drawer)
    {
        if (outlines.IsEmpty)
            return 0;
        var calls = 0;
        GlState.CullFrontFaces();
        foreach (var outline in outlines)
        {
            if (outline.width <= 0f)
                continue;
            found.Clear();
            outline.gameObject.GetComponentsInChildren(found);
            foreach (var renderer in found)
            {
                var mesh = renderer.mesh;
                if (mesh is null || renderer.renderBatch is null || !renderer.isVisible)
                    continue;
                var depth = view.DepthOf(renderer.bounds.center);
                if (depth <= view.near)
                    continue;
                var shell = Shell(mesh.bounds, renderer.transform.localToWorldMatrix, outline.width * view.PixelSpan(depth));
                calls += drawer.DrawFlat(mesh, shell, outline.color);
            }
        }
        GlState.CullBackFaces();
        return calls;
    }

    /// <summary>The placement that grows the mesh about the centre of <paramref name="local"/> so each side moves out by <paramref name="thickness"/> world units.</summary>
    static Matrix4x4 Shell(in Bounds local, in Matrix4x4 localToWorld, float thickness)
    {
        var extents = local.extents;
        var grow = new Vector3(
            Growth(extents.X, new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13), thickness),
            Growth(extents.Y, new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23), thickness),
            Growth(extents.Z, new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33), thickness));
        return Matrix4x4.CreateScale(grow, local.center) * localToWorld;
    }

    static float Growth(float extent, Vector3 axis, float thickness)
    {
        var worldExtent = extent * axis.Length();
        return worldExtent > 1e-5f ? 1f + thickness / worldExtent : 1f;
    }
}
