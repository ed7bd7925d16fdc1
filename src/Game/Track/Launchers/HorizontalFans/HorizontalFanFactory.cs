using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.HorizontalFans;

/// <summary>
/// <c>horizontalFan</c>: optionally <c>length</c>, how far along the track its air pushes
/// (default 8), <c>width</c> (default the track's) and <c>height</c> of the air column (default 3).
/// </summary>
public sealed class HorizontalFanFactory : IPieceFactory
{
    public const float DefaultLength = 8f;
    public const float DefaultHeight = 3f;

    public string Kind => "horizontalFan";

    public IPiece? Read(ContentNode node) => new HorizontalFanPiece(
        node.OptionalNumber("length", DefaultLength, NumberRule.Positive),
        node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive),
        node.OptionalNumber("height", DefaultHeight, NumberRule.Positive));
}
