using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Config;

/// <summary>Rainbow endgame steps. Field names are the remote keys.</summary>
public sealed class RainbowStepsConfig
{
    public bool isEnable = false;

    /// <summary>Size of the last endgame step relative to the others.</summary>
    [RemoteRange(0, 1, MinimumExcluded = true)]
    public float EndStepSizeRatio = 0.75f;
}
