using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.Water;

/// <summary>
/// <c>water</c>: <c>length</c>, and optionally <c>width</c> (default the track's) and <c>speed</c>,
/// the multiplier of a runner's forward speed inside it (default 4).
/// </summary>
public sealed class WaterFactory : IPieceFactory
{
    public string Kind => "water";

    public IPiece? Read(ContentNode node)
    {
        var length = node.RequiredNumber("length", NumberRule.Positive);
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var speed = node.OptionalNumber("speed", WaterPool.DefaultSpeed, NumberRule.Positive);
        return length is { } l ? new WaterPiece(l, width, speed) : null;
    }
}
