using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Collectables.Coins;

/// <summary>
/// <see cref="Count"/> coins along the track, <see cref="Spacing"/> apart, floating at a runner's
/// chest; with an <see cref="Arc"/> the middle ones rise that much higher, as over a wall or a gap.
/// </summary>
public sealed class CoinsPiece(int count, float spacing, float arc) : IPiece
{
    /// <summary>How high a coin's centre floats above the piece's height: halfway up a runner.</summary>
    public const float Hover = 0.8f;

    /// <summary>Each coin's spin is this far behind the one before it, so a line of coins ripples.</summary>
    public const float SpinPhaseStep = 30f;

    public int Count { get; } = count;

    public float Spacing { get; } = spacing;

    public float Arc { get; } = arc;

    public float Extent => (Count - 1) * Spacing;

    /// <summary>How far above the line the coin at <paramref name="index"/> rises: a parabola peaking at <see cref="Arc"/> halfway along.</summary>
    public float Lift(int index)
    {
        if (Count == 1)
            return 0f;
        var t = index / (float)(Count - 1);
        return Arc * 4f * t * (1f - t);
    }

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        for (var i = 0; i < Count; i++)
        {
            var pose = build.Path.At(place.At + i * Spacing);
            CoinLook.Build(i.ToString(System.Globalization.CultureInfo.InvariantCulture), build.Group,
                pose.Offset(place.Across, place.Y + Hover + Lift(i)), pose.Rotation, i * SpinPhaseStep);
        }
    }
}
