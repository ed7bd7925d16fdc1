using System.Numerics;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>A slab of ground <see cref="Length"/> long whose top is the piece's height; gaps cut it.</summary>
public sealed class GroundPiece(float length, float width, float thickness) : IPiece
{
    public float Length { get; } = length;

    public float Width { get; } = width;

    public float Thickness { get; } = thickness;

    public float Extent => Length;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var part = 0;
        foreach (var run in Runs(new TrackSpan(place.At, place.At + Length), build.GroundCuts))
        {
            // A curved path is followed by short boxes; a straight one takes a single box per run.
            var segments = build.Path.IsLine ? 1 : (int)MathF.Ceiling(run.Length / TrackUnits.CurvedSegmentLength);
            var step = run.Length / segments;
            for (var s = 0; s < segments; s++)
            {
                var pose = build.Path.At(run.From + (s + 0.5f) * step);
                build.Box($"{part++}", pose.Offset(place.Across, place.Y - Thickness / 2f), pose.Rotation,
                    new Vector3(Width, Thickness, step), build.Materials.Path, BoxCollision.Solid);
            }
        }
    }

    /// <summary>The parts of <paramref name="span"/> that no cut covers, in order.</summary>
    public static List<TrackSpan> Runs(TrackSpan span, IReadOnlyList<TrackSpan> cuts)
    {
        var runs = new List<TrackSpan> { span };
        foreach (var cut in cuts)
        {
            var next = new List<TrackSpan>();
            foreach (var run in runs)
            {
                if (cut.To <= run.From || cut.From >= run.To)
                {
                    next.Add(run);
                    continue;
                }
                if (cut.From - run.From > TrackUnits.Tolerance)
                    next.Add(run with { To = cut.From });
                if (run.To - cut.To > TrackUnits.Tolerance)
                    next.Add(run with { From = cut.To });
            }
            runs = next;
        }
        return runs;
    }
}
