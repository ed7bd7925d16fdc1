using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Config;

/// <summary>Bonus bricks near the end of a level, paid for with an advert. Field names are the remote keys.</summary>
public sealed class EndRVBonusBrickConfig
{
    public bool ActivateAutomaticClimb = false;

    public bool RVWhileClimbing = false;

    public bool RVAfterClimbing = false;

    /// <summary>Bricks the bonus grants.</summary>
    [RemoteRange(1, 500)]
    public int NumberBricks = 50;

    public bool UseFSInsteadOfRV = false;

    /// <summary>Both bonus offers need the automatic climb, so either of them switches it on.</summary>
    public bool AutomaticClimbActive() => ActivateAutomaticClimb || RVWhileClimbing || RVAfterClimbing;
}
