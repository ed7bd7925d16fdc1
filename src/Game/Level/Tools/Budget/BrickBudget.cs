using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Definitions;
using BrikHill.Game.Level.Authored.Pieces;

namespace BrikHill.Game.Level.Tools.Budget;

/// <summary>
/// Whether a level lays out enough loose bricks for what its ground route asks of the stack.
/// It walks the start, the sections and the end in order, each pattern's bricks by where they lie
/// and other pieces by where they start, counting every loose brick of every lane as picked up. A wall
/// spends its stairs; a gap spends one brick for every 0.91 units of its length (running at 13
/// units a second, a brick every 0.07 s). What is left carries on. Aerial floors, and start or end
/// patterns left to chance, count no bricks and need none. A level counts as easier start levels are off.
/// </summary>
public static class BrickBudget
{
    /// <summary>Bricks a runner should still hold at each wall or gap, for the bricks it misses on the way.</summary>
    public const int Margin = 2;

    const float RunSpeed = 13f;

    const float SecondsPerBrick = 0.07f;

    public static LevelBrickBudget Of(PremadeLevelDefinition level, LevelContent content) =>
        OfRoute(level.File, Route(level), content);

    /// <summary>The budget of a route of ground patterns, each named with where it lies for the fault lines; unknown names are passed over.</summary>
    public static LevelBrickBudget OfRoute(string file, IEnumerable<(string Where, string Name)> route, LevelContent content)
    {
        var stack = 0;
        var collected = 0;
        var needed = 0;
        var shortfalls = new List<ContentError>();
        foreach (var (where, name) in route)
        {
            if (!content.PatternsByName.TryGetValue(name, out var pattern))
                continue;
            foreach (var (_, placed) in Stops(pattern))
            {
                if (placed.Piece is BricksPiece bricks)
                {
                    stack += bricks.Lanes;
                    collected += bricks.Lanes;
                }
                else if (Need(placed.Piece) is { } need)
                {
                    if (stack < need + Margin)
                        shortfalls.Add(new ContentError(file, where,
                            $"{placed.ObjectName} of {name} needs {need} bricks and {Margin} to spare, but the stack holds {stack}"));
                    stack = Math.Max(0, stack - need);
                    needed += need;
                }
            }
        }
        return new LevelBrickBudget(collected, needed, shortfalls);
    }

    /// <summary>Each brick of a row, rows of lanes together, where it lies, and every other piece where it starts, in track order.</summary>
    static IEnumerable<(float At, PlacedPiece Piece)> Stops(PatternDefinition pattern) =>
        pattern.Pieces.SelectMany(AsMostPlayersMeetIt)
            .SelectMany(placed => placed.Piece is BricksPiece bricks
                ? Enumerable.Range(0, bricks.Count).Select(i => (placed.Place.At + i * bricks.Spacing, placed))
                : [(placed.Place.At, placed)])
            .OrderBy(stop => stop.Item1);

    /// <summary>A switch of easier start levels as its objects without them, placed on the track; any other piece as it is.</summary>
    static IEnumerable<PlacedPiece> AsMostPlayersMeetIt(PlacedPiece placed) => placed.Piece is EasierObjectsPiece easier
        ? easier.Hide.Select(hidden => hidden with { Place = new PiecePlace(placed.Place.At + hidden.Place.At, placed.Place.Across + hidden.Place.Across, placed.Place.Y + hidden.Place.Y) })
        : [placed];

    static int? Need(IPiece piece) => piece switch
    {
        WallPiece wall => Bricks(wall.Height / TrackUnits.StairHeight),
        GapPiece gap => Bricks(gap.Extent / (RunSpeed * SecondsPerBrick)),
        _ => null,
    };

    static int Bricks(float exact) => (int)MathF.Ceiling(exact - TrackUnits.Tolerance);

    static IEnumerable<(string Where, string Name)> Route(PremadeLevelDefinition level)
    {
        if (level.Start is { } start)
            yield return ("start", start.Name);
        for (var i = 0; i < level.Sections.Count; i++)
            yield return ($"sections[{i}]", level.Sections[i].Pattern.Name);
        if (level.End is { } end)
            yield return ("end", end.Name);
    }
}
