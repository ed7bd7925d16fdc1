/*
 * Turns the "patterns" list of a content file into pattern definitions, reporting faults on the
 * nodes where they occur instead of throwing for them here. Each pattern's name and kind are read
 * first; the kind then picks how its shape is read, from a spline or from an entry and an exit
 * point. The shape comes before the pieces because a custom spline's length bounds where they may
 * lie. A null from any reader means that part was unusable, and it makes the enclosing piece list
 * or pattern null too.
 */
using System.Numerics;
using BrikHill.Engine.Splines;
using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>Reads a pattern file: <c>{ "patterns": [ ... ] }</c>, each pattern described as in the loader's notes.</summary>
internal static class PatternFileReader
{
    public const string CustomSplineKind = "custom-spline";
    public const string OffSplineKind = "off-spline";
    public const string CacheField = "splinePointsCache";

    static readonly Vector3 DefaultAerialPlaceholder = new(0f, 12f, 0f);

    public static List<PatternDefinition> Read(ContentNode root, PieceFactories factories)
    {
        var patterns = new List<PatternDefinition>();
        if (root.Required("patterns") is not { } list)
            return patterns;
        foreach (var node in list.Items())
        {
            // A pattern that fails is left out and the rest are still read, so the list can be
            // shorter than the file's.
            if (ReadPattern(node, factories) is { } pattern)
                patterns.Add(pattern);
        }
        return patterns;
    }

    static PatternDefinition? ReadPattern(ContentNode node, PieceFactories factories)
    {
        if (!node.ExpectObject())
            return null;
        var name = ReadName(node.Required("name"));
        var kind = ReadKind(node.Required("kind"));
        // The kind decides which other fields are read, so without it the unknown-field check
        // below would reject valid ones.
        if (kind is null)
            return null;
        var aerialPlaceholder = node.OptionalVector("aerialPlaceHolder", DefaultAerialPlaceholder);
        var pattern = kind == PatternKind.CustomSpline ? ReadCustomSpline(node) : ReadOffSpline(node);
        // The length is null for an off-spline pattern, and also when the spline failed to read;
        // the pieces are then read without the range check.
        var pieces = ReadPieces(node.Required("objects"), factories, kind == PatternKind.CustomSpline ? pattern?.Length : null);
        // Comes after every read and before the null checks, so one pass reports faults in the
        // name, shape, pieces and stray fields together.
        node.RejectUnknownFields();
        if (name is null || pattern is null || pieces is null)
            return null;
        return new PatternDefinition
        {
            Name = name,
            Kind = kind.Value,
            Source = new NameRef(name, node.File, node.Path),
            SplinePoints = pattern.Points,
            Length = pattern.Length,
            EntryHeight = pattern.EntryHeight,
            ExitHeight = pattern.ExitHeight,
            EntryPoint = pattern.EntryPoint,
            ExitPoint = pattern.ExitPoint,
            AerialPlaceholder = aerialPlaceholder,
            SplinePointsCache = pattern.Cache,
            Pieces = pieces,
        };
    }

    sealed record Shape(SplinePoint[] Points, float Length, float EntryHeight, float ExitHeight, Vector3 EntryPoint, Vector3 ExitPoint, SplinePoint[]? Cache);

    static Shape? ReadCustomSpline(ContentNode node)
    {
        var points = node.Required("spline") is { } spline ? SplineShapes.Read(spline) : null;
        var entryHeight = node.OptionalNumber("entryHeight", 0f);
        var exitHeight = node.OptionalNumber("exitHeight", 0f);
        var cacheNode = node.Field(CacheField);
        var cache = cacheNode?.Items().Select(item => SplinePointJson.Read(item, withHandles: true)).ToList();
        // A missing cache leaves this comparison false and is accepted, but one bad cached point
        // discards the whole shape.
        if (points is null || cache?.Any(p => p is null) == true)
            return null;
        // The length is measured from the authored points, not from the cache.
        return new Shape(points, SplineMeasure.Length(points), entryHeight, exitHeight, default, default, cache?.Select(p => p!.Value).ToArray());
    }

    static Shape? ReadOffSpline(ContentNode node)
    {
        var entry = node.Required("entryPoint")?.AsVector();
        var exit = node.Required("exitPoint")?.AsVector();
        // With no spline, the length is the straight distance between the points: entry [0, 0, 0]
        // and exit [0, 3, 4] give 5.
        return entry is { } e && exit is { } x ? new Shape([], Vector3.Distance(x, e), 0f, 0f, e, x, null) : null;
    }

    static List<PlacedPiece>? ReadPieces(ContentNode? objects, PieceFactories factories, float? splineLength)
    {
        if (objects is null)
            return null;
        var pieces = new List<PlacedPiece>();
        // One bad piece voids the list, yet the loop goes on so that later pieces are checked too.
        var sound = true;
        var items = objects.Items();
        for (var index = 0; index < items.Count; index++)
        {
            var piece = ReadPiece(items[index], index, factories, splineLength);
            if (piece is null)
                sound = false;
            else
                pieces.Add(piece);
        }
        // The kind check separates an empty array, which gives an empty list, from a value that is
        // no array, which gives null.
        return sound && objects.Kind == System.Text.Json.JsonValueKind.Array ? pieces : null;
    }

    static PlacedPiece? ReadPiece(ContentNode node, int index, PieceFactories factories, float? splineLength)
    {
        if (!node.ExpectObject())
            return null;
        var kindNode = node.Required("kind");
        var kind = kindNode?.AsText();
        var factory = kind is null ? null : factories.Find(kind);
        if (kind is not null && factory is null)
            kindNode!.Error($"is not a known kind: \"{kind}\" (the kinds are {string.Join(", ", factories.Kinds)})");
        var atNode = node.Required("at");
        var at = atNode?.AsNumber();
        var across = node.OptionalNumber("across", 0f);
        var y = node.OptionalNumber("y", 0f);
        // Without its factory nothing says which other fields the object may have.
        if (factory is null)
            return null;
        // The factory reads the kind's own fields from the same node, so unknown fields can be
        // rejected only afterwards.
        var piece = factory.Read(node);
        node.RejectUnknownFields();
        if (piece is IRevealedOnly)
        {
            kindNode!.Error(NestedPieceReader.RevealedOnlyFault(kind!));
            return null;
        }
        if (piece is null || at is null)
            return null;
        var placed = new PlacedPiece(kind!, index, new PiecePlace(at.Value, across, y), piece);
        // The piece's whole span counts, not just its "at": on a spline 20 long, a span from 15 to
        // 20 passes, while one ending beyond 20 by more than the tolerance is an error.
        if (splineLength is { } length && (placed.Span.From < -TrackUnits.Tolerance || placed.Span.To > length + TrackUnits.Tolerance))
        {
            atNode!.Error($"puts the {kind} from {ContentNode.Format(placed.Span.From)} to {ContentNode.Format(placed.Span.To)}, outside the pattern's spline (0 to {ContentNode.Format(length)})");
            return null;
        }
        return placed;
    }

    static string? ReadName(ContentNode? node)
    {
        if (node?.AsText() is not { } name)
            return null;
        // Only ASCII letters and digits count, so "ramp_01" passes while "ramp 01" and "rämp" are
        // errors.
        if (name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
            return name;
        node.Error($"must be made of letters, digits, '-' and '_' only, not \"{name}\"");
        return null;
    }

    static PatternKind? ReadKind(ContentNode? node)
    {
        switch (node?.AsText())
        {
            case null:
                return null;
            case CustomSplineKind:
                return PatternKind.CustomSpline;
            case OffSplineKind:
                return PatternKind.OffSpline;
            case var other:
                node.Error($"must be \"{CustomSplineKind}\" or \"{OffSplineKind}\", not \"{other}\"");
                return null;
        }
    }
}
