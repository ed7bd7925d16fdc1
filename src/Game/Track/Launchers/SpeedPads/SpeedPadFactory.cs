using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.SpeedPads;

/// <summary>
/// <c>speedPad</c>: optionally <c>speedUp</c>, the most forward speed it adds in units a second
/// (default 15), <c>length</c> (default 6) and <c>width</c> (default 2).
/// </summary>
public sealed class SpeedPadFactory : IPieceFactory
{
    public const float DefaultLength = 6f;
    public const float DefaultWidth = 2f;

    public string Kind => "speedPad";

    public IPiece? Read(ContentNode node) => new SpeedPadPiece(
        node.OptionalNumber("length", DefaultLength, NumberRule.Positive),
        node.OptionalNumber("width", DefaultWidth, NumberRule.Positive),
        node.OptionalNumber("speedUp", SpeedPad.DefaultSpeedUp, NumberRule.Positive));
}
