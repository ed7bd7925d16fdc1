namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary><c>trackEnd</c>: no fields of its own.</summary>
public sealed class TrackEndFactory : IPieceFactory
{
    public string Kind => "trackEnd";

    public IPiece? Read(ContentNode node) => new TrackEndPiece();
}
