/*
 * Builds each trail as a chain of quads inside a single Rlgl Begin/End pair. Draw hands each trail
 * to DrawRibbon, which walks the cross-sections by index and joins each to the one before.
 * SectionAt works out a section's two edges and fogged colour, and PositionAt lets the object's
 * own position act as one more point past the end of the span.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Trails as ribbons turned to the camera, from the oldest point through the newest to the object, widths and colours by age.</summary>
internal static class TrailPainter
{
    /// <summary>One cross-section of the ribbon.</summary>
    readonly record struct Section(Vector3 Left, Vector3 Right, RlColor Color);

    /// <summary>Returns whether any ribbon was drawn.</summary>
    public static bool Draw(ReadOnlySpan<TrailRenderer> trails, in ViewPoint view, in DistanceFog fog)
    {
        var drew = false;
        Rlgl.Begin(DrawMode.Quads);
        foreach (var trail in trails)
            drew |= DrawRibbon(trail, view, fog);
        Rlgl.End();
        return drew;
    }

    static bool DrawRibbon(TrailRenderer trail, in ViewPoint view, in DistanceFog fog)
    {
        var points = trail.points;
        var head = trail.transform.position;
        // The object itself ends the ribbon unless the newest point is already there.
        var count = points.Length + (points.Length > 0 && points[^1].position == head ? 0 : 1);
        // A quad needs two sections; a trail without points counts 1, the head alone, and draws
        // nothing.
        if (count < 2)
            return false;
        var previous = SectionAt(trail, points, head, count, 0, view, fog);
        for (var i = 1; i < count; i++)
        {
            var next = SectionAt(trail, points, head, count, i, view, fog);
            ImmediateQuads.Add(previous.Left, previous.Right, next.Right, next.Left, previous.Color, next.Color);
            previous = next;
        }
        return true;
    }

    static Section SectionAt(TrailRenderer trail, ReadOnlySpan<TrailPoint> points, Vector3 head, int count, int index, in ViewPoint view, in DistanceFog fog)
    {
        var position = PositionAt(points, head, index);
        var age = index < points.Length ? trail.NormalizedAge(points[index]) : 0f;
        // Direction between the neighbours, clamped at the ends: with count 3, index 0 spans 0 to
        // 1 and index 1 spans 0 to 2.
        var along = PositionAt(points, head, Math.Min(index + 1, count - 1)) - PositionAt(points, head, Math.Max(index - 1, 0));
        var side = Vector3.Cross(along, view.position - position);
        // The cross product vanishes where the trail stands still or points straight at the eye,
        // and normalizing it would give NaN.
        side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.right;
        var half = side * (trail.WidthAt(age) * 0.5f);
        return new Section(position - half, position + half, ColorBytes.From(fog.Apply(trail.ColorAt(age), position)));
    }

    static Vector3 PositionAt(ReadOnlySpan<TrailPoint> points, Vector3 head, int index) =>
        index < points.Length ? points[index].position : head;
}
