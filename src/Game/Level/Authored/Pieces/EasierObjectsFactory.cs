using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>
/// <c>easierObjects</c>: <c>show</c>, the objects only easier start levels have, and <c>hide</c>,
/// the objects they go without, each written like the pattern's own objects (any kind but one that
/// cuts the ground) but placed from the switch. Either may be left out, not both.
/// </summary>
public sealed class EasierObjectsFactory : IPieceFactory
{
    public string Kind => "easierObjects";

    public IPiece? Read(ContentNode node)
    {
        var show = ReadSide(node.Field("show"));
        var hide = ReadSide(node.Field("hide"));
        if (show is null || hide is null)
            return null;
        if (show.Count + hide.Count == 0)
        {
            node.Error("must hold at least one object in \"show\" or \"hide\"");
            return null;
        }
        return new EasierObjectsPiece(show, hide);
    }

    static List<PlacedPiece>? ReadSide(ContentNode? list) => list is null ? [] : NestedPieceReader.Read(list, "switched");
}
