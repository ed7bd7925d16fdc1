using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools.Budget;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>The brick budget of the level a playthrough played: the premade level's file, or the route a generated one laid out.</summary>
public static class PlayedBudget
{
    public static LevelBrickBudget Of(PlaythroughResult result, LevelContent content) => result.Case.PlaysGenerated
        ? BrickBudget.OfRoute($"generated level {result.Case.Level} ({result.Case.CohortName})", GeneratedRoute.Placed(result.GeneratedRoute), content)
        : BrickBudget.Of(content.PremadeLevelFor(result.Case.PremadeIndex), content);
}
