using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Generation;

/// <summary>
/// How a floor is turned in the space of the pattern it is stacked on. A floor runs along its
/// own +Z; stacked on a bend, whose spline heads off to one side, it is turned to head the same
/// way, or it would leave the track its climbers follow. On anything else it is not turned.
/// </summary>
internal static class FloorTurn
{
    // A ground whose sideways heading is below this share of its length runs straight ahead.
    const float StraightAheadShare = 1e-4f;

    public static Quaternion On(Pattern parent)
    {
        if (parent is not PatternCustomSpline { Spline: { } spline } || !spline.IsAlive() || spline.pointCount < 2)
            return Quaternion.Identity;
        var chord = spline.GetPointPosition(spline.pointCount - 1, SplineSpace.World) - spline.GetPointPosition(0, SplineSpace.World);
        // Floors stay level: only the heading counts, not a climb.
        var heading = parent.transform.InverseTransformDirection(chord) with { Y = 0f };
        if (MathF.Abs(heading.X) <= StraightAheadShare * heading.Length())
            return Quaternion.Identity;
        return Rotations.LookRotation(heading, Vector3.UnitY);
    }
}
