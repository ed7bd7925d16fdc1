using System.Numerics;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.SpinningObstacles;

/// <summary>
/// <c>spinningObstacle</c>: a bar turning about its centre. Optionally <c>size</c> of the bar
/// (default <c>[3.6, 0.5, 0.5]</c>), <c>height</c> of its centre above the piece's height
/// (default 0.5), <c>speed</c> in degrees a second (default 90; negative turns the other way),
/// <c>axis</c>, the weights of the turn about the bar's own axes (default <c>[0, 1, 0]</c>: a
/// sweep about the vertical), and <c>lethal</c> (default true; false only knocks runners back).
/// </summary>
public sealed class SpinningObstacleFactory : IPieceFactory
{
    public static readonly Vector3 DefaultSize = new(3.6f, 0.5f, 0.5f);
    public const float DefaultHeight = 0.5f;

    public string Kind => "spinningObstacle";

    public IPiece? Read(ContentNode node)
    {
        var size = HazardFields.Size(node, "size", DefaultSize);
        var height = node.OptionalNumber("height", DefaultHeight, NumberRule.NonNegative);
        var speed = node.OptionalNumber("speed", SpinningObstacle.DefaultSpeed);
        var axis = node.OptionalVector("axis", Vector3.UnitY);
        var tag = HazardFields.ObstacleTag(node);
        if (axis == Vector3.Zero)
        {
            node.Field("axis")!.Error("must not be [0, 0, 0]: the bar would never turn");
            return null;
        }
        return size is { } s && tag is not null ? new SpinningObstaclePiece(s, height, speed, axis, tag) : null;
    }
}
