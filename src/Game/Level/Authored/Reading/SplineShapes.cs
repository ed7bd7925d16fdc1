using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>
/// The spline of a pattern from its file: <c>{ "straight": L }</c>, <c>{ "bend": L, "angle": A }</c>
/// (a straight piece L long heading A degrees right of the track, left when negative, at most
/// 30 either way: the track bends by A where the pattern starts) or <c>{ "points": [...] }</c>,
/// positions from the pattern's origin. Every spline starts at the origin.
/// </summary>
/// <remarks>
/// Handles are never written: the track sets its own from the positions (<see cref="TrackHandles"/>),
/// so a pattern's spline gets the same handles and has exactly the shape of the track it adds.
/// </remarks>
internal static class SplineShapes
{
    public const float MaxBendDegrees = 30f;

    public static SplinePoint[] Straight(float length) => Through([Vector3.Zero, new Vector3(0f, 0f, length)]);

    public static SplinePoint[] Bend(float length, float angleDegrees)
    {
        var angle = angleDegrees * Rotations.Deg2Rad;
        return Through([Vector3.Zero, length * new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle))]);
    }

    static SplinePoint[] Through(Vector3[] positions) => Smoothed([.. positions.Select(p => new SplinePoint(p))]);

    static SplinePoint[] Smoothed(SplinePoint[] points)
    {
        TrackHandles.Smooth(points);
        return points;
    }

    public static SplinePoint[]? Read(ContentNode node)
    {
        if (!node.ExpectObject())
            return null;
        var straight = node.Field("straight");
        var bend = node.Field("bend");
        var angle = node.Field("angle");
        var points = node.Field("points");
        node.RejectUnknownFields();
        if (new[] { straight, bend, points }.Count(form => form is not null) != 1)
        {
            node.Error("must hold exactly one of \"straight\", \"bend\" (with \"angle\") or \"points\"");
            return null;
        }
        if (angle is not null && bend is null)
        {
            angle.Error("belongs to a \"bend\" only");
            return null;
        }
        if (straight is not null)
            return straight.AsNumber(NumberRule.Positive) is { } length ? Straight(length) : null;
        if (bend is not null)
            return ReadBend(node, bend, angle);
        return ReadPoints(points!);
    }

    static SplinePoint[]? ReadBend(ContentNode node, ContentNode bend, ContentNode? angleNode)
    {
        var length = bend.AsNumber(NumberRule.Positive);
        if (angleNode is null)
        {
            node.Required("angle");
            return null;
        }
        if (angleNode.AsNumber() is not { } angle)
            return null;
        if (angle == 0f || MathF.Abs(angle) > MaxBendDegrees)
        {
            angleNode.Error($"must turn by more than 0 and at most {MaxBendDegrees} degrees either way (use \"straight\" for none), not {ContentNode.Format(angle)}");
            return null;
        }
        return length is { } l ? Bend(l, angle) : null;
    }

    static SplinePoint[]? ReadPoints(ContentNode node)
    {
        var items = node.Items();
        var points = items.Select(item => SplinePointJson.Read(item, withHandles: false)).ToList();
        if (points.Any(p => p is null))
            return null;
        if (points.Count < 2)
        {
            node.Error("must hold at least two points");
            return null;
        }
        if (points[0]!.Value.position.LengthSquared() > 1e-6f)
        {
            items[0].Error("must be at the pattern's origin [0, 0, 0]: patterns are placed by where their spline starts");
            return null;
        }
        return Smoothed([.. points.Select(p => p!.Value)]);
    }
}
