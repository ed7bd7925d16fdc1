using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Tools.Budget;

/// <summary>
/// The ground route a generated level laid out: the generator's own pattern copies in the order it
/// placed them (start, ground passes, finish), each named as its template. Aerial floors hang under
/// the ground they stand over and are left out, as the budget leaves them.
/// </summary>
public static class GeneratedRoute
{
    public static IReadOnlyList<string> Of(LevelGenerator generator) =>
        [.. generator.transform.Children.Where(child => child.GetComponent<Pattern>() is not null).Select(child => child.gameObject.name)];

    /// <summary>The route with where each pattern lies, for <see cref="BrickBudget.OfRoute"/>.</summary>
    public static IEnumerable<(string Where, string Name)> Placed(IReadOnlyList<string> route) =>
        route.Select((name, i) => ($"pattern[{i}]", name));
}
