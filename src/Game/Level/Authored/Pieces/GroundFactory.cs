namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary><c>ground</c>: <c>length</c>, and optionally <c>width</c> (default the track's) and <c>height</c>, the slab's thickness below its top (default 1).</summary>
public sealed class GroundFactory : IPieceFactory
{
    public string Kind => "ground";

    public IPiece? Read(ContentNode node)
    {
        var length = node.RequiredNumber("length", NumberRule.Positive);
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var height = node.OptionalNumber("height", 1f, NumberRule.Positive);
        return length is { } l ? new GroundPiece(l, width, height) : null;
    }
}
