using System.Numerics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Game.Track.Launchers.SpeedPads;

/// <summary>A row of flat chevrons pointing along +z, the arrows of a speed pad, as one mesh.</summary>
public static class ChevronStrip
{
    public const float Spacing = 1f;
    public const float Thickness = 0.02f;

    /// <summary>How far a chevron reaches back from its tip, as a share of the strip's width.</summary>
    public const float DepthShare = 0.3f;

    public const float ArmWidthShare = 0.09f;

    /// <summary>How many chevrons fit along <paramref name="length"/> with room for one more spacing to scroll in.</summary>
    public static int CountFor(float length, float width) => Math.Max(1, (int)MathF.Floor((length - Depth(width)) / Spacing));

    public static float Depth(float width) => (DepthShare + ArmWidthShare) * width;

    /// <summary>Chevrons <see cref="Spacing"/> apart, the first with its back at z = 0, each <paramref name="width"/> across.</summary>
    public static Mesh Build(float width, int count)
    {
        var builder = new MeshBuilder();
        var half = width / 2f;
        var back = DepthShare * width;
        var armWidth = ArmWidthShare * width;
        for (var i = 0; i < count; i++)
        {
            var tip = new Vector3(0f, 0f, back + i * Spacing + armWidth);
            for (var side = -1f; side <= 1f; side += 2f)
            {
                var end = tip + new Vector3(side * half, 0f, -back);
                builder.AddMesh(Mesh.cube, Arm(tip, end, armWidth));
            }
        }
        return builder.Build("Chevrons");
    }

    /// <summary>A unit cube stretched from <paramref name="from"/> to <paramref name="to"/>, <paramref name="armWidth"/> wide and flat.</summary>
    static Matrix4x4 Arm(Vector3 from, Vector3 to, float armWidth)
    {
        var along = to - from;
        var length = along.Length();
        var direction = along / length;
        var across = Vector3.Cross(Vector3.UnitY, direction);
        return new Matrix4x4(
            direction.X * length, direction.Y * length, direction.Z * length, 0f,
            0f, Thickness, 0f, 0f,
            across.X * armWidth, across.Y * armWidth, across.Z * armWidth, 0f,
            (from.X + to.X) / 2f, Thickness / 2f, (from.Z + to.Z) / 2f, 1f);
    }
}
