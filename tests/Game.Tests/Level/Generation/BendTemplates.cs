using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Tests.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Generation;

/// <summary>Ground patterns whose piece of track heads off to one side, with markers laid along it the way pieces are laid along a pattern's spline.</summary>
internal static class BendTemplates
{
    public const float Length = 20f;

    /// <summary>Where the markers of every template lie, in units along its spline.</summary>
    public static readonly float[] MarkerDistances = [0.5f, 5f, 10f, 15f, 19.5f];

    /// <summary>A straight piece <see cref="Length"/> long heading <paramref name="degrees"/> right of the track (left when negative).</summary>
    public static PatternCustomSpline Bend(string name, float degrees)
    {
        var heading = Heading(degrees);
        var pattern = PatternTemplates.CustomSpline(name, [Vector3.Zero, Length * heading]);
        foreach (var distance in MarkerDistances)
            new GameObject($"marker {distance}", pattern.transform).transform.localPosition = distance * heading;
        return pattern;
    }

    /// <summary>An off-spline floor holding markers along its +Z at the given distances.</summary>
    public static PatternOffSpline Floor(string name)
    {
        var floor = PatternTemplates.OffSpline(name);
        foreach (var distance in MarkerDistances)
            new GameObject($"marker {distance}", floor.transform).transform.localPosition = distance * Vector3.UnitZ;
        return floor;
    }

    /// <summary>The placed markers of a pattern, nearest its start first, with their distances along it.</summary>
    public static IEnumerable<(Vector3 Position, float Distance)> Markers(Pattern placed) =>
        placed.transform.Children.Where(c => c.gameObject.name.StartsWith("marker ", StringComparison.Ordinal))
            .Select((marker, i) => (marker.position, MarkerDistances[i]));

    static Vector3 Heading(float degrees) =>
        new(MathF.Sin(degrees * Rotations.Deg2Rad), 0f, MathF.Cos(degrees * Rotations.Deg2Rad));
}
