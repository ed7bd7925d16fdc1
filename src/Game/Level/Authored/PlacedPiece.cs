namespace BrikHill.Game.Level.Authored;

/// <summary>A piece of a pattern with its kind, its index in the file's <c>objects</c> and where it sits.</summary>
public sealed record PlacedPiece(string Kind, int Index, PiecePlace Place, IPiece Piece)
{
    /// <summary>The name of the piece's object in the template.</summary>
    public string ObjectName => $"{Kind}[{Index}]";

    public TrackSpan Span => new(Place.At, Place.At + Piece.Extent);
}
