using System.Text.Json;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Tests.Track.Collectables;

/// <summary>
/// Reads one object of a pattern file through its factory and builds it the way a level does: into
/// an inactive template, of which a copy is placed in the scene.
/// </summary>
internal static class CollectablePieces
{
    /// <summary>What <paramref name="factory"/> makes of the object <paramref name="json"/> (its own fields only), and the faults found.</summary>
    public static (IPiece? Piece, List<ContentError> Errors) Read(IPieceFactory factory, string json)
    {
        var errors = new List<ContentError>();
        using var document = JsonDocument.Parse(json);
        var node = new ContentNode(document.RootElement.Clone(), "test.json", "", errors);
        var piece = factory.Read(node);
        node.RejectUnknownFields();
        return (piece, errors);
    }

    public static IPiece ReadSound(IPieceFactory factory, string json)
    {
        var (piece, errors) = Read(factory, json);
        Assert.Empty(errors);
        return Assert.IsAssignableFrom<IPiece>(piece);
    }

    /// <summary>A placed copy of the piece at <paramref name="at"/> along +z, <paramref name="across"/> to the right.</summary>
    public static Transform Place(IPieceFactory factory, string json, float at, float across = 0f, float y = 0f)
    {
        var piece = ReadSound(factory, json);
        var template = GameObject.CreateTemplate(factory.Kind);
        var group = new GameObject("group", template.transform);
        piece.Build(new PieceBuild(group.transform, new PiecePlace(at, across, y), new PatternPath(null, isLine: true), LevelMaterials.Current, []));
        return EngineObject.Instantiate(template).transform;
    }
}
