namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>
/// <c>wall</c>: its height as <c>stairs</c> (a whole number of laid bricks) or as <c>height</c> in
/// units, one of the two; optionally <c>width</c> (default the track's) and <c>thickness</c> along
/// the track (default 0.5).
/// </summary>
public sealed class WallFactory : IPieceFactory
{
    public string Kind => "wall";

    public IPiece? Read(ContentNode node)
    {
        var stairs = node.Field("stairs");
        var units = node.Field("height");
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var thickness = node.OptionalNumber("thickness", 0.5f, NumberRule.Positive);
        if ((stairs is null) == (units is null))
        {
            node.Error("must give its height once, as \"stairs\" or as \"height\"");
            return null;
        }
        var height = stairs is not null ? stairs.AsInteger(1) * TrackUnits.StairHeight : units!.AsNumber(NumberRule.Positive);
        return height is { } h ? new WallPiece(h, width, thickness) : null;
    }
}
