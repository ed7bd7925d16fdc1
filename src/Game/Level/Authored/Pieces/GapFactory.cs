namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary><c>gap</c>: <c>length</c>; the ground pieces of the pattern are cut there.</summary>
public sealed class GapFactory : IPieceFactory
{
    public string Kind => "gap";

    public IPiece? Read(ContentNode node) => node.RequiredNumber("length", NumberRule.Positive) is { } length ? new GapPiece(length) : null;
}
