using System.Text.Json;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Tests.Track.Launchers;

/// <summary>Launchers read from pattern-file text by the shipped kinds and built on a test scene's flat ground along +z.</summary>
internal static class LauncherPieces
{
    /// <summary>The faults reading <paramref name="json"/>, one object of a pattern, reports; the piece when there are none.</summary>
    public static (IPiece? Piece, List<ContentError> Errors) Read(string json)
    {
        var errors = new List<ContentError>();
        using var document = JsonDocument.Parse(json);
        var node = new ContentNode(document.RootElement, "test.json", "objects[0]", errors);
        var kind = node.Required("kind")?.AsText();
        var piece = kind is null ? null : PieceFactories.Standard.Find(kind)?.Read(node);
        node.RejectUnknownFields();
        return (errors.Count == 0 ? piece : null, errors);
    }

    /// <summary>Builds <paramref name="json"/> with its start <paramref name="at"/> units along +z and <paramref name="across"/> to the right.</summary>
    public static GameObject Build(string json, float at, float across = 0f)
    {
        var (piece, errors) = Read(json);
        Assert.Empty(errors);
        var group = new GameObject(json);
        piece!.Build(new PieceBuild(group.transform, new PiecePlace(at, across, 0f), new PatternPath(null, true), LevelMaterials.Current, []));
        return group;
    }
}
