/*
 * Yields a piece whatever the node holds, since width, its one field, falls back to the track's
 * width.
 */
namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary><c>finishLine</c>: optionally <c>width</c> (default the track's).</summary>
public sealed class FinishLineFactory : IPieceFactory
{
    public string Kind => "finishLine";

    public IPiece? Read(ContentNode node) => new FinishLinePiece(node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive));
}
