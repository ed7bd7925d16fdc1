using System.Numerics;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.MovingObstacles;

/// <summary>
/// <c>movingObstacle</c>: <c>travel</c>, where its second waypoint lies from the first as
/// <c>[across, up, along]</c> (not back along the track), and <c>speed</c> in units a second;
/// optionally <c>size</c> (default <c>[1, 1, 1]</c>) and <c>lethal</c> (default true; false only
/// knocks runners back).
/// </summary>
public sealed class MovingObstacleFactory : IPieceFactory
{
    public static readonly Vector3 DefaultSize = Vector3.One;

    public string Kind => "movingObstacle";

    public IPiece? Read(ContentNode node)
    {
        var travel = HazardFields.ForwardOffset(node, "travel");
        var speed = node.RequiredNumber("speed", NumberRule.Positive);
        var size = HazardFields.Size(node, "size", DefaultSize);
        var tag = HazardFields.ObstacleTag(node);
        if (travel == Vector3.Zero)
        {
            node.Field("travel")!.Error("must move the obstacle somewhere, not [0, 0, 0]");
            return null;
        }
        return travel is { } t && speed is { } s && size is { } z && tag is not null ? new MovingObstaclePiece(z, t, s, tag) : null;
    }
}
