/*
 * Generates the vertex and triangle data behind the static shape properties on Mesh. The sphere,
 * the capsule and the cylinder's side are described as rings from bottom to top, which Lathe
 * sweeps around Y; Cap closes the cylinder. The cube and quad are flat faces, and the plane is a
 * grid of shared vertices. Each shape fills its own MeshBuilder and has to keep triangles
 * clockwise seen from outside, since that order decides which way a face points.
 */
using System.Numerics;

namespace BrikHill.Engine.Rendering;

/// <summary>The built-in shapes, made once per process and shared (meshes never change).</summary>
internal static class PrimitiveMeshes
{
    /// <summary>
    /// Lathe and Cap both step by this count, so the cylinder's caps meet its side vertex for
    /// vertex.
    /// </summary>
    const int Segments = 24;
    /// <summary>
    /// Bands from pole to pole. The capsule gives half of them to each dome, so an odd number would
    /// lose one there to integer division.
    /// </summary>
    const int SphereRings = 16;

    /// <summary>
    /// Static initialisers run together, so first use of one shape builds all six.
    /// </summary>
    public static readonly Mesh Cube = BuildCube();
    public static readonly Mesh Sphere = BuildSphere();
    public static readonly Mesh Capsule = BuildCapsule();
    public static readonly Mesh Cylinder = BuildCylinder();
    public static readonly Mesh Plane = BuildPlane();
    public static readonly Mesh Quad = BuildQuad();

    /// <summary>One ring of a shape turned around Y: its radius, height, normal (across and up) and texture row.</summary>
    readonly record struct Ring(float Radius, float Y, float NormalAcross, float NormalUp, float V);

    static Mesh BuildCube()
    {
        var b = new MeshBuilder();
        ReadOnlySpan<(Vector3 Normal, Vector3 Up)> faces =
        [
            (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
        ];
        foreach (var (n, up) in faces)
        {
            // Seen from outside, the viewer's right is n x up in these axes.
            var right = Vector3.Cross(n, up);
            var centre = n * 0.5f;
            // Corners run top left, top right, bottom right, bottom left. Each face has its own
            // four vertices, 24 in all, which keeps normals flat and edges hard.
            b.AddFlatQuad(
                centre + (up - right) * 0.5f,
                centre + (up + right) * 0.5f,
                centre + (right - up) * 0.5f,
                centre - (up + right) * 0.5f);
        }
        return b.Build("Cube");
    }

    static Mesh BuildSphere()
    {
        Span<Ring> rings = stackalloc Ring[SphereRings + 1];
        for (var i = 0; i <= SphereRings; i++)
        {
            // Runs from the south pole at i = 0 through the equator at i = 8 to the north pole at
            // i = 16.
            var latitude = -MathF.PI / 2f + MathF.PI * i / SphereRings;
            rings[i] = new Ring(0.5f * MathF.Cos(latitude), 0.5f * MathF.Sin(latitude), MathF.Cos(latitude), MathF.Sin(latitude), (float)i / SphereRings);
        }
        var b = new MeshBuilder();
        Lathe(b, rings);
        return b.Build("Sphere");
    }

    static Mesh BuildCapsule()
    {
        const int half = SphereRings / 2;
        // Both domes keep their own equator ring, 18 rings in all. Lathe joins ring 8 at Y -0.5 to
        // ring 9 at Y 0.5, and that band is the straight side.
        Span<Ring> rings = stackalloc Ring[2 * (half + 1)];
        for (var i = 0; i <= half; i++)
        {
            var below = -MathF.PI / 2f + MathF.PI / 2f * i / half;
            var above = MathF.PI / 2f * i / half;
            var lowY = -0.5f + 0.5f * MathF.Sin(below);
            var highY = 0.5f + 0.5f * MathF.Sin(above);
            // The texture row follows height, not ring number, so the image is not squeezed on the
            // long side: Y -0.5 gives 0.25 and Y 0.5 gives 0.75.
            rings[i] = new Ring(0.5f * MathF.Cos(below), lowY, MathF.Cos(below), MathF.Sin(below), (lowY + 1f) / 2f);
            rings[half + 1 + i] = new Ring(0.5f * MathF.Cos(above), highY, MathF.Cos(above), MathF.Sin(above), (highY + 1f) / 2f);
        }
        var b = new MeshBuilder();
        Lathe(b, rings);
        return b.Build("Capsule");
    }

    static Mesh BuildCylinder()
    {
        var b = new MeshBuilder();
        // The side's normals point straight out, while the caps add rim vertices with vertical
        // normals, so the edge shades sharply.
        Lathe(b, [new Ring(0.5f, -1f, 1f, 0f, 0f), new Ring(0.5f, 1f, 1f, 0f, 1f)]);
        Cap(b, 1f, facingUp: true);
        Cap(b, -1f, facingUp: false);
        return b.Build("Cylinder");
    }

    static Mesh BuildPlane()
    {
        const int cells = 10;
        var b = new MeshBuilder();
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var uv = new Vector2((float)column / cells, (float)row / cells);
                b.AddVertex(new Vector3(column - cells / 2f, 0f, row - cells / 2f), Vector3.UnitY, uv);
            }
        }
        const int stride = cells + 1;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                // Vertices were added row by row, 11 to a row, so the first cell uses 11, 12, 1
                // and 0.
                var nearLeft = row * stride + column;
                var farLeft = nearLeft + stride;
                // Seen from above, +X is right and +Z is up the screen.
                b.AddQuad(farLeft, farLeft + 1, nearLeft + 1, nearLeft);
            }
        }
        return b.Build("Plane");
    }

    static Mesh BuildQuad()
    {
        var b = new MeshBuilder();
        b.AddFlatQuad(new Vector3(-0.5f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(0.5f, -0.5f, 0f), new Vector3(-0.5f, -0.5f, 0f));
        return b.Build("Quad");
    }

    /// <summary>Turns the rings around Y; a ring of no radius is a pole and gets single triangles.</summary>
    static void Lathe(MeshBuilder b, ReadOnlySpan<Ring> rings)
    {
        // Indices are offset by what the builder already holds, so a lathe can follow other
        // geometry.
        var first = b.vertexCount;
        foreach (var ring in rings)
        {
            // One vertex more than there are segments: the last repeats the first one's place but
            // has texture coordinate 1 instead of 0, so the image does not run backwards across
            // the seam.
            for (var j = 0; j <= Segments; j++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * j / Segments);
                b.AddVertex(
                    new Vector3(ring.Radius * sin, ring.Y, ring.Radius * cos),
                    new Vector3(ring.NormalAcross * sin, ring.NormalUp, ring.NormalAcross * cos),
                    new Vector2((float)j / Segments, ring.V));
            }
        }
        const int stride = Segments + 1;
        // Rings must come in rising height; the reverse order would turn the faces inward.
        for (var i = 0; i + 1 < rings.Length; i++)
        {
            var lower = first + i * stride;
            var upper = lower + stride;
            for (var j = 0; j < Segments; j++)
            {
                // Seen from outside, the angle grows to the left.
                if (rings[i + 1].Radius > 1e-5f)
                    b.AddTriangle(upper + j + 1, upper + j, lower + j);
                // The radius is compared with a small threshold because the cosine at a pole
                // rounds to nearly zero, not exactly zero. Without it, each pole would gain 24
                // sliver triangles.
                if (rings[i].Radius > 1e-5f)
                    b.AddTriangle(upper + j + 1, lower + j, lower + j + 1);
            }
        }
    }

    static void Cap(MeshBuilder b, float y, bool facingUp)
    {
        var normal = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        var centre = b.AddVertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var j = 0; j <= Segments; j++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * j / Segments);
            b.AddVertex(new Vector3(0.5f * sin, y, 0.5f * cos), normal, new Vector2(0.5f + 0.5f * sin, 0.5f + 0.5f * cos));
        }
        for (var j = 0; j < Segments; j++)
        {
            var here = centre + 1 + j;
            // The angle grows clockwise seen from above, so the lower cap swaps its last two
            // corners to face down.
            if (facingUp)
                b.AddTriangle(centre, here, here + 1);
            else
                b.AddTriangle(centre, here + 1, here);
        }
    }
}
