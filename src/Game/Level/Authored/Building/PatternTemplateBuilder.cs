using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Authored.Definitions;
using BrikHill.Game.Level.Authored.Reading;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Authored.Building;

/// <summary>
/// Builds a pattern's template: an inactive object at the origin with its pattern component, the
/// spline on a child (custom-spline patterns), and one child per object of the file, named by its
/// kind and index (<c>wall[2]</c>), holding what its factory made.
/// </summary>
internal static class PatternTemplateBuilder
{
    public const string SplineObjectName = "Spline";

    /// <param name="across">Moves every piece this far to the right of the pattern's spline: a lane beside it that follows its bends.</param>
    public static Pattern Build(PatternDefinition definition, LevelMaterials materials, float across = 0f)
    {
        var root = GameObject.CreateTemplate(definition.Name);
        var (pattern, spline) = definition.Kind == PatternKind.CustomSpline ? AddCustomSpline(root, definition) : (AddOffSpline(root, definition), null);
        var path = new PatternPath(spline, spline is null || SplineMeasure.IsLine(definition.SplinePoints));
        var cuts = definition.Pieces.Where(p => p.Piece is ICutsGround).Select(p => p.Span).ToList();
        foreach (var piece in definition.Pieces)
        {
            var group = new GameObject(piece.ObjectName, root.transform);
            piece.Piece.Build(new PieceBuild(group.transform, piece.Place with { Across = piece.Place.Across + across }, path, materials, cuts));
        }
        pattern.UpdateLevelObjectList();
        return pattern;
    }

    static (Pattern, Spline) AddCustomSpline(GameObject root, PatternDefinition definition)
    {
        var pattern = root.AddComponent<PatternCustomSpline>();
        // Stored in the pattern's space, so the spline, and the ground points read from it, follow the placed pattern.
        var spline = new GameObject(SplineObjectName, root.transform).AddComponent<Spline>();
        spline.space = SplineSpace.Local;
        spline.SetPoints(definition.SplinePoints, SplineSpace.Local);
        pattern.Spline = spline;
        pattern.EntryHeight = definition.EntryHeight;
        pattern.ExitHeight = definition.ExitHeight;
        pattern.AuthoredAerialPlaceholder = definition.AerialPlaceholder;
        pattern.SavedPoints = definition.SplinePointsCache ?? [];
        return (pattern, spline);
    }

    static PatternOffSpline AddOffSpline(GameObject root, PatternDefinition definition)
    {
        var pattern = root.AddComponent<PatternOffSpline>();
        pattern.AuthoredEntryPoint = definition.EntryPoint;
        pattern.AuthoredExitPoint = definition.ExitPoint;
        pattern.AuthoredAerialPlaceholder = definition.AerialPlaceholder;
        return pattern;
    }
}
