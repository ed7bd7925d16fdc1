using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// The ground scenery must keep off, seen from above: a corridor along the centre line of each lane
/// run beside the track (the track's own, and in a race the opponent's) and the endgame course's
/// boxes widened by a margin. Height is not looked at, so nothing hangs over the lanes or the score
/// steps either.
/// </summary>
public sealed class TrackClearance
{
    /// <summary>How far from the track's centre line scenery keeps: half the track and room for the stair the runner builds beside it.</summary>
    public const float CorridorHalfWidth = 7f;

    /// <summary>How far scenery keeps from the endgame course's steps, coins and chest.</summary>
    public const float EndgameMargin = 3f;

    const float SampleSpacing = 1f;

    readonly Vector2[] centreLines;
    readonly (Vector2 Min, Vector2 Max)[] endgame;

    /// <param name="lanesAcross">How far to the right of the track's centre line each lane runs; 0 is the track itself.</param>
    public TrackClearance(Spline track, IReadOnlyList<float> lanesAcross, IEnumerable<Bounds> endgameCourse)
    {
        var length = track.CalculateLength();
        var samples = Math.Max(2, (int)MathF.Ceiling(length / SampleSpacing) + 1);
        centreLines = new Vector2[samples * lanesAcross.Count];
        for (var i = 0; i < samples; i++)
        {
            var sample = track.Evaluate((double)i / (samples - 1));
            var centre = Flat(sample.position);
            var right = Right(Flat(sample.forward));
            for (var lane = 0; lane < lanesAcross.Count; lane++)
                centreLines[lane * samples + i] = centre + right * lanesAcross[lane];
        }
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
        foreach (var point in centreLines)
        {
            var outside = Vector2.Max(Vector2.Max(min - point, point - max), Vector2.Zero);
            if (outside.LengthSquared() < CorridorHalfWidth * CorridorHalfWidth)
                return true;
        }
        return false;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    // Seen from above with x across and z along: up cross forward, the right the lanes are laid to.
    static Vector2 Right(Vector2 forward) =>
        forward.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(forward.Y, -forward.X)) : Vector2.UnitX;
}
