using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.BrickExhausters;

/// <summary>
/// <c>brickExhauster</c>: <c>land</c>, the landing point from the exhauster's place as
/// <c>[across, up, along]</c> (not back along the track); optionally the volume's <c>width</c>
/// (default the track's), <c>height</c> (default 4) and <c>depth</c> along the track (default 1),
/// and <c>raceOffset</c>, how far beside the landing point each runner lands in a race (default 1.542761).
/// </summary>
public sealed class BrickExhausterFactory : IPieceFactory
{
    public const float DefaultHeight = 4f;
    public const float DefaultDepth = 1f;

    public string Kind => "brickExhauster";

    public IPiece? Read(ContentNode node)
    {
        var land = HazardFields.ForwardOffset(node, "land");
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var height = node.OptionalNumber("height", DefaultHeight, NumberRule.Positive);
        var depth = node.OptionalNumber("depth", DefaultDepth, NumberRule.Positive);
        var raceOffset = node.OptionalNumber("raceOffset", BrickExhauster.DefaultRaceOffset, NumberRule.NonNegative);
        return land is { } l ? new BrickExhausterPiece(l, width, height, depth, raceOffset) : null;
    }
}
