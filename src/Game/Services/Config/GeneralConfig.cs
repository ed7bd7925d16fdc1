using BrikHill.Game.Core;
using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Config;

/// <summary>
/// General switches and numbers from the remote configuration. Field names are the remote keys;
/// a key the remote side leaves out keeps the value set here.
/// </summary>
public sealed class GeneralConfig
{
    public bool UseRvAtStart = false;

    /// <summary>1 jetpack, 2 magnet; a negative value (the remote side sends -1) picks one of them at random per level.</summary>
    [RemoteRange(int.MinValue, 2)]
    public int BoostSelected = 2;

    public bool UseRVForBoost = true;

    public bool OnlyShowBoostOnStartScreen = false;

    /// <summary>Seconds between switches of the offered boost; 0 or less never switches.</summary>
    [RemoteRange(0, 120)]
    public float SecondsBetweenSwitch = 0f;

    public bool ShowFSBeforeEndScreen = true;

    public bool ShowFSAfterEndScreen = false;

    public bool UseGamifiedRV = false;

    /// <summary>Kept for the remote side; the offer's frequency comes from <see cref="FrequencyConfig.GamifiedRV"/>.</summary>
    [RemoteRange(1, 1000)]
    public int GamifiedFrequency = 2;

    public bool UseAutoGenerator = false;

    /// <summary>With <see cref="UseAutoGenerator"/>, levels numbered above this one are generated.</summary>
    [RemoteRange(0, LevelRouting.MaxLevel)]
    public int UseGenerateLevelsFrom = 6;

    public bool EasierStartLevels = false;

    public bool UseNewEndScreen = false;

    /// <summary>Total length of a generated track, in world units.</summary>
    [RemoteRange(40, 2000)]
    public float GeneratedLevelLength = 200f;

    /// <summary>Kept for the remote side; nothing in the game reads it.</summary>
    [RemoteRange(1, 1000)]
    public int[] EndingStairs = [16, 15, 18, 20, 30, 20, 21, 24, 27, 27, 24, 27, 26, 23, 38, 30, 20, 21, 27, 23, 30, 32, 34, 32, 39, 44, 15];

    /// <summary>Seconds the jetpack lasts.</summary>
    [RemoteRange(0.5, 120)]
    public float JetPackDuration = 10f;

    public bool DoubleCoinsRV = false;

    public bool DoubleCoinsFS = false;
}
