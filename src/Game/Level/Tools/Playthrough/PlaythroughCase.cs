using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>One level for the autoplay player to win: its on-screen number, the cohort, and whether the configuration turns the level generator on.</summary>
public sealed record PlaythroughCase(int Level, string? Cohort, bool UseAutoGenerator)
{
    public string CohortName => Cohort ?? "default";

    /// <summary>Whether the level that plays is a generated one: the generator on and the level past the configuration's default threshold.</summary>
    public bool PlaysGenerated => UseAutoGenerator && LevelRouting.IsGenerated(Level - 1, true, new GeneralConfig().UseGenerateLevelsFrom);

    /// <summary>The premade level that plays, when not a generated one.</summary>
    public int PremadeIndex => LevelRouting.ActualLevelNumber(Level - 1);
}
