using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Quads for Raylib's own batch, corners in order around the edge; call between <c>Rlgl.Begin(DrawMode.Quads)</c> and <c>Rlgl.End()</c>.</summary>
internal static class ImmediateQuads
{
    /// <summary>Corners <paramref name="a"/> and <paramref name="b"/> in one colour, <paramref name="c"/> and <paramref name="d"/> in another.</summary>
    public static void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor first, RlColor second)
    {
        // A full batch is drawn and a new one started, never splitting a quad.
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(a, first);
        Vertex(b, first);
        Vertex(c, second);
        Vertex(d, second);
    }

    /// <summary>A quad showing the texture rectangle from <paramref name="uvMin"/> (at <paramref name="a"/>) to <paramref name="uvMax"/> (at <paramref name="c"/>).</summary>
    public static void AddTextured(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax, RlColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uvMin.X, uvMin.Y);
        Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.TexCoord2f(uvMax.X, uvMin.Y);
        Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.TexCoord2f(uvMax.X, uvMax.Y);
        Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.TexCoord2f(uvMin.X, uvMax.Y);
        Rlgl.Vertex3f(d.X, d.Y, d.Z);
    }

    static void Vertex(Vector3 p, RlColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
