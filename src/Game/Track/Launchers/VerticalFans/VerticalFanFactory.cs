using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.VerticalFans;

/// <summary>
/// <c>verticalFan</c>: optionally <c>speedReduction</c>, what forward speed is multiplied by in
/// its air (default 0.7), <c>verticalVelocity</c>, its lift before the fan's 0.8 share (default
/// 13, so 10.4 units a second), <c>size</c> across and along (default 2.4) and the air's
/// <c>height</c> (default 6).
/// </summary>
public sealed class VerticalFanFactory : IPieceFactory
{
    public const float DefaultSize = 2.4f;
    public const float DefaultHeight = 6f;

    public string Kind => "verticalFan";

    public IPiece? Read(ContentNode node) => new VerticalFanPiece(
        node.OptionalNumber("size", DefaultSize, NumberRule.Positive),
        node.OptionalNumber("height", DefaultHeight, NumberRule.Positive),
        node.OptionalNumber("speedReduction", VerticalFan.DefaultSpeedReduction, NumberRule.Positive),
        node.OptionalNumber("verticalVelocity", VerticalFan.DefaultVerticalVelocity, NumberRule.Positive));
}
