using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>The end of the track: an empty object the level's progress is measured towards.</summary>
public sealed class TrackEndPiece : IPiece
{
    public const string Tag = "EndGame";

    public float Extent => 0f;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At);
        var end = new GameObject("end", build.Group) { tag = Tag };
        end.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y), pose.Rotation);
    }
}
