using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Endgame.Course;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>The finish line: a trigger across the track that tells the game the player finished and that the end-of-level checks find by tag and layer, with a strip drawn on the ground.</summary>
public sealed class FinishLinePiece(float width) : IPiece
{
    public const string Tag = "FinishLine";
    /// <summary>As tall as the endgame zone: a runner coming off a last tower crosses the line in the air.</summary>
    const float TriggerHeight = 60f;
    const float Depth = 0.5f;
    const float StripThickness = 0.02f;

    public float Width { get; } = width;

    public float Extent => Depth;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At + Depth / 2f);
        var line = build.Box("line", pose.Offset(place.Across, place.Y + TriggerHeight / 2f), pose.Rotation,
            new Vector3(Width, TriggerHeight, Depth), null, BoxCollision.Trigger, Tag);
        line.layer = ContentLayers.PlayerTrigger;
        line.AddComponent<FinishLine>();
        build.Box("strip", pose.Offset(place.Across, place.Y + StripThickness / 2f), pose.Rotation,
            new Vector3(Width, StripThickness, Depth), build.Materials.Finish, BoxCollision.None);
    }
}
