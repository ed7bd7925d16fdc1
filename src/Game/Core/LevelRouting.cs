namespace BrikHill.Game.Core;

/// <summary>Which scene plays a level: premade levels by build position, generated ones in one shared scene.</summary>
public static class LevelRouting
{
    public const string GeneratedLevelScene = "LevelContainer";
    public const int PremadeLevelCount = 27;
    public const int FirstPremadeBuildIndex = 2;

    /// <summary>The last 0-based level: a million on screen, far past any player, and room left so no count from it wraps.</summary>
    public const int MaxLevel = 999_999;

    const int RepeatCycle = 17;
    const int RepeatOffset = 9;

    /// <summary>
    /// The premade level that plays for <paramref name="level"/>: itself below 27, then levels 9 to 25
    /// again in a cycle of 17, entered at 19 (level 26 plays only once).
    /// </summary>
    public static int ActualLevelNumber(int level) =>
        level < PremadeLevelCount ? level : level % RepeatCycle + RepeatOffset;

    /// <summary>Levels above the threshold are generated when the generator is on.</summary>
    public static bool IsGenerated(int level, bool useAutoGenerator, int generateLevelsFrom) =>
        useAutoGenerator && level > generateLevelsFrom;

    public static int PremadeBuildIndex(int level) => ActualLevelNumber(level) + FirstPremadeBuildIndex;
}
