using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Tools;

/// <summary>The geometry of a level preview: the course cut into consecutive pieces along the track, and where a camera stands to see one whole.</summary>
public static class OverviewFraming
{
    /// <summary>
    /// The course from its first to its last piece along +Z, cut into <paramref name="count"/>
    /// lengths of the same size; each is as wide and as tall as the pieces that reach into it.
    /// </summary>
    public static Bounds[] Segments(IReadOnlyList<Bounds> pieces, int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        ArgumentOutOfRangeException.ThrowIfZero(pieces.Count);
        var start = pieces.Min(p => p.min.Z);
        var length = pieces.Max(p => p.max.Z) - start;
        var segments = new Bounds[count];
        for (var i = 0; i < count; i++)
        {
            var from = start + length * i / count;
            var to = i == count - 1 ? start + length : start + length * (i + 1) / count;
            var inside = pieces.Where(p => p.max.Z >= from && p.min.Z <= to).ToList();
            var min = inside.Select(p => p.min).Aggregate(Vector3.Min);
            var max = inside.Select(p => p.max).Aggregate(Vector3.Max);
            segments[i] = Bounds.FromMinMax(new Vector3(min.X, min.Y, from), new Vector3(max.X, max.Y, to));
        }
        return segments;
    }

    /// <summary>
    /// Where a camera turned by <paramref name="rotation"/> stands so that <paramref name="box"/>
    /// just fits a view of <paramref name="fieldOfView"/> degrees (vertical) and
    /// <paramref name="aspect"/>, with <paramref name="margin"/> (above 1) of room around it,
    /// centred across whichever way it has room to spare.
    /// </summary>
    public static Vector3 Fit(Bounds box, Quaternion rotation, float fieldOfView, float aspect, float margin)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var tanVertical = MathF.Tan(fieldOfView * 0.5f * Rotations.Deg2Rad) / margin;
        var tanHorizontal = tanVertical * aspect;
        // Each edge of the view is a plane through the camera; the corner furthest out along its
        // normal sets how far back the camera stands for that edge.
        float Reach(Vector3 normal) => Corners(box).Max(corner => Vector3.Dot(normal, corner));
        var toRight = Reach(right - tanHorizontal * forward);
        var toLeft = Reach(-right - tanHorizontal * forward);
        var toTop = Reach(up - tanVertical * forward);
        var toBottom = Reach(-up - tanVertical * forward);
        var along = MathF.Min(-(toRight + toLeft) / (2f * tanHorizontal), -(toTop + toBottom) / (2f * tanVertical));
        // Halfway between its two edges' limits, each pair shares whatever room is left alike.
        var across = (toRight - toLeft) * 0.5f;
        var rise = (toTop - toBottom) * 0.5f;
        return right * across + up * rise + forward * along;
    }

    /// <summary>
    /// <paramref name="rotation"/> rolled about its view so that the track (along +Z through the
    /// middle of <paramref name="box"/>'s floor) runs straight up the picture even when seen from
    /// the side, and where it stands then (see <see cref="Fit"/>).
    /// </summary>
    public static (Quaternion Rotation, Vector3 Position) Upright(Bounds box, Quaternion rotation, float fieldOfView, float aspect, float margin)
    {
        var near = new Vector3(box.center.X, box.min.Y, box.min.Z);
        var far = new Vector3(box.center.X, box.min.Y, box.max.Z);
        var position = Fit(box, rotation, fieldOfView, aspect, margin);
        // Standing elsewhere tilts the track a little again; a few more turns take that out too.
        for (var turn = 0; turn < 4; turn++)
        {
            var inverse = Quaternion.Inverse(rotation);
            var from = Vector3.Transform(near - position, inverse);
            var to = Vector3.Transform(far - position, inverse);
            var across = to.X / to.Z - from.X / from.Z;
            var up = to.Y / to.Z - from.Y / from.Z;
            rotation = Quaternion.Normalize(rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-across, up)));
            position = Fit(box, rotation, fieldOfView, aspect, margin);
        }
        return (rotation, position);
    }

    /// <summary>The eight corners of a box.</summary>
    public static IEnumerable<Vector3> Corners(Bounds box)
    {
        var (min, max) = (box.min, box.max);
        for (var i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
    }
}
