using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// The ground scenery must keep off, seen from above: a corridor along the track's centre line and
/// the endgame course's boxes widened by a margin. Height is not looked at, so nothing hangs over
/// the track or the score steps either.
/// </summary>
public sealed class TrackClearance
{
    /// <summary>How far from the track's centre line scenery keeps: half the track and room for the stair the runner builds beside it.</summary>
    public const float CorridorHalfWidth = 7f;

    /// <summary>How far scenery keeps from the endgame course's steps, coins and chest.</summary>
    public const float EndgameMargin = 3f;

    const float SampleSpacing = 1f;

    readonly Vector2[] centreLine;
    readonly (Vector2 Min, Vector2 Max)[] endgame;

    public TrackClearance(Spline track, IEnumerable<Bounds> endgameCourse)
    {
        var length = track.CalculateLength();
        var samples = Math.Max(2, (int)MathF.Ceiling(length / SampleSpacing) + 1);
        centreLine = new Vector2[samples];
        for (var i = 0; i < samples; i++)
            centreLine[i] = Flat(track.Evaluate((double)i / (samples - 1)).position);
        endgame = [.. endgameCourse.Select(box => (Flat(box.min) - new Vector2(EndgameMargin), Flat(box.max) + new Vector2(EndgameMargin)))];
    }

    public bool Blocks(Bounds box)
    {
        var min = Flat(box.min);
        var max = Flat(box.max);
        foreach (var (courseMin, courseMax) in endgame)
        {
            if (min.X < courseMax.X && max.X > courseMin.X && min.Y < courseMax.Y && max.Y > courseMin.Y)
                return true;
        }
        foreach (var point in centreLine)
        {
            var outside = Vector2.Max(Vector2.Max(min - point, point - max), Vector2.Zero);
            if (outside.LengthSquared() < CorridorHalfWidth * CorridorHalfWidth)
                return true;
        }
        return false;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
