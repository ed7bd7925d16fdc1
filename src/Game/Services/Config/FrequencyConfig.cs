using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Config;

/// <summary>
/// How often offers come up: an offer is made only in levels whose number is a multiple of its
/// value, so 1 means every level. Field names are the remote keys.
/// </summary>
public sealed class FrequencyConfig
{
    /// <summary>Tested against the level number already advanced by the win.</summary>
    [RemoteRange(1, 1000)]
    public int GamifiedRV = 1;

    /// <summary>Tested against the 0-based number of the level being played.</summary>
    [RemoteRange(1, 1000)]
    public int EndBrickRV = 1;

    /// <summary>Tested against the 0-based number of the level being played.</summary>
    [RemoteRange(1, 1000)]
    public int ClimbBrickRV = 1;

    /// <summary>
    /// Whether an offer of this <paramref name="frequency"/> is made in level <paramref name="levelNumber"/>.
    /// A frequency below 1 from the remote side counts as 1 rather than dividing by zero.
    /// </summary>
    public static bool IsDue(int frequency, int levelNumber) => frequency <= 1 || levelNumber % frequency == 0;
}
