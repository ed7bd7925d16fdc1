/*
 * Lays the bricks row by row: Build takes one path pose per row and offsets each lane's brick
 * sideways from it, so the rows follow a curved path.
 */
using System.Numerics;
using BrikHill.Game.Track.Collectables.LooseBricks;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>Loose bricks in a grid: <see cref="Count"/> along the track in each of <see cref="Lanes"/> lanes, centred on the piece's across offset.</summary>
public sealed class BricksPiece(int count, int lanes, float spacing, float laneSpacing, string colourKey) : IPiece
{
    public const string Tag = "pickupBrick";

    public int Count { get; } = count;

    public int Lanes { get; } = lanes;

    public float Spacing { get; } = spacing;

    public float LaneSpacing { get; } = laneSpacing;

    public string ColourKey { get; } = colourKey;

    /// <summary>
    /// Measured from the first row's position to the last's, without the bricks' own depth: 5 rows
    /// spaced 2 give 8, a single row gives 0.
    /// </summary>
    public float Extent => (Count - 1) * Spacing;

    public void Build(PieceBuild build)
    {
        var size = TrackUnits.BrickSize;
        var material = build.Materials.ForKey(ColourKey);
        var place = build.Place;
        for (var i = 0; i < Count; i++)
        {
            var pose = build.Path.At(place.At + i * Spacing);
            for (var lane = 0; lane < Lanes; lane++)
            {
                // Half the lane count is taken as a float so even counts centre too: 3 lanes
                // spaced 1 sit at -1, 0 and 1, 2 lanes at -0.5 and 0.5.
                var across = place.Across + (lane - (Lanes - 1) / 2f) * LaneSpacing;
                build.Box($"{i}.{lane}", pose.Offset(across, place.Y + size.Y / 2f), pose.Rotation, size, material, BoxCollision.Trigger, Tag)
                    .AddComponent<LooseBrick>();
            }
        }
    }
}
