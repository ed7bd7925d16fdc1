using System.Numerics;
using System.Text.Json;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Tests.Track.Hazards;

/// <summary>
/// Hazards read from pattern-file text by the shipped kinds and built as a level builds them: into
/// a pattern template, of which a copy is placed, moved and turned as a pattern would be.
/// </summary>
internal static class HazardPieces
{
    /// <summary>The faults reading <paramref name="json"/>, one object of a pattern, reports; the piece when there are none.</summary>
    public static (IPiece? Piece, List<ContentError> Errors) Read(string json)
    {
        var errors = new List<ContentError>();
        using var document = JsonDocument.Parse(json);
        var node = new ContentNode(document.RootElement.Clone(), "test.json", "objects[0]", errors);
        var kind = node.Required("kind")?.AsText();
        var piece = kind is null ? null : PieceFactories.Standard.Find(kind)?.Read(node);
        node.RejectUnknownFields();
        return (errors.Count == 0 ? piece : null, errors);
    }

    public static IPiece ReadSound(string json)
    {
        var (piece, errors) = Read(json);
        Assert.Empty(errors);
        return piece!;
    }

    /// <summary>
    /// A placed pattern holding <paramref name="json"/> <paramref name="at"/> units along its +z
    /// (<paramref name="across"/> to the right, <paramref name="y"/> up), the pattern's origin at
    /// <paramref name="origin"/> and turned by <paramref name="turn"/>.
    /// </summary>
    public static Transform Place(string json, float at, float across = 0f, float y = 0f, Vector3 origin = default, Quaternion? turn = null)
    {
        var piece = ReadSound(json);
        var template = GameObject.CreateTemplate("pattern");
        var group = new GameObject("piece", template.transform);
        piece.Build(new PieceBuild(group.transform, new PiecePlace(at, across, y), new PatternPath(null, isLine: true), LevelMaterials.Current, []));
        return EngineObject.Instantiate(template, origin, turn ?? Quaternion.Identity).transform;
    }
}
