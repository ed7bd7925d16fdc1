using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Config;

/// <summary>Environment sets that change with progress. Field names are the remote keys (the spelling included).</summary>
public sealed class EnvironmentsConfig
{
    public bool UseNewEnvironmnets = false;

    /// <summary>Levels played in one environment before the next.</summary>
    [RemoteRange(1, 1000)]
    public int EnvironmentsChangeRate = 4;
}
