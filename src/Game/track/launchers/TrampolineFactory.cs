using BrikHill.Game.Level.Content;

namespace BrikHill.Game.Track.Launchers;

/// <summary>
/// <c>trampoline</c>: optionally <c>maxVerticalVelocity</c>, the upward speed it throws the first
/// runner up at (default 40), and <c>size</c> across and along (default 2).
/// </summary>
public sealed class TrampolineFactory : IPieceFactory
{
    public const float DefaultSize = 2f;

    public string Kind => "trampoline";

    public IPiece? Read(ContentNode node) => new TrampolinePiece(
        node.OptionalNumber("size", DefaultSize, NumberRule.Positive),
        node.OptionalNumber("maxVerticalVelocity", LO_Trampoline.DefaultMaxVerticalVelocity, NumberRule.Positive));
}
