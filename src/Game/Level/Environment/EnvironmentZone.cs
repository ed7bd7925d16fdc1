namespace BrikHill.Game.Level.Environment;

/// <summary>Where a level falls among the environment zones: the set it shows, the one after, and how many of the zone's levels are behind the player.</summary>
public readonly record struct EnvironmentZone(int Index, int Next, int LevelsPlayed, int LevelsPerZone)
{
    /// <summary>How far the zone bar is filled, 0 to just under 1.</summary>
    public float Fill => (float)LevelsPlayed / LevelsPerZone;

    public string ProgressionText => $"{LevelsPlayed}/{LevelsPerZone}";

    /// <summary>The zone of <paramref name="level"/>; the zones cycle, so the last one is followed by the first.</summary>
    public static EnvironmentZone Of(int level, int levelsPerZone, int environmentCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(levelsPerZone, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(environmentCount, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        var zonesPassed = level / levelsPerZone;
        var index = zonesPassed % environmentCount;
        return new EnvironmentZone(index, (index + 1) % environmentCount, level - levelsPerZone * zonesPassed, levelsPerZone);
    }
}
