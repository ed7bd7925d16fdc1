using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.Glass;

/// <summary>
/// <c>glass</c>: its height as <c>stairs</c> or as <c>height</c> in units, one of the two;
/// optionally <c>width</c> (default the track's) and <c>thickness</c> along the track (default 0.2).
/// </summary>
public sealed class GlassFactory : IPieceFactory
{
    public string Kind => "glass";

    public IPiece? Read(ContentNode node)
    {
        var height = HazardFields.Height(node);
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var thickness = node.OptionalNumber("thickness", GlassPiece.DefaultThickness, NumberRule.Positive);
        return height is { } h ? new GlassPiece(h, width, thickness) : null;
    }
}
