using System.Numerics;
using System.Text.Json;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Track.Launchers.Drifts;

/// <summary>
/// <c>drift</c>, only among an activator's <c>reveals</c>: <c>velocity</c>, units a second
/// <c>[across, up, along]</c> the track where the drift sits, and <c>objects</c>, written like the
/// pattern's own (any kind but one that cuts the ground) but placed from the drift, which carry on
/// at that velocity from the moment they are revealed.
/// </summary>
public sealed class DriftFactory : IPieceFactory
{
    public string Kind => "drift";

    public IPiece? Read(ContentNode node)
    {
        var velocityNode = node.Required("velocity");
        var velocity = velocityNode?.AsVector();
        var objects = ReadObjects(node.Required("objects"));
        if (velocity == Vector3.Zero)
        {
            velocityNode!.Error("must carry the objects somewhere, not [0, 0, 0]");
            return null;
        }
        return velocity is { } v && objects is not null ? new DriftPiece(v, objects) : null;
    }

    static List<PlacedPiece>? ReadObjects(ContentNode? list)
    {
        if (list is null)
            return null;
        if (list.Kind == JsonValueKind.Array && list.Items().Count == 0)
        {
            list.Error("must hold at least one object to carry");
            return null;
        }
        return NestedPieceReader.Read(list, "drifted");
    }
}
