using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI.Offers;

/// <summary>Hands a won boost to the power-up registry.</summary>
public static class BoostGrant
{
    /// <summary>
    /// The registry arms the jetpack for the start of play. Taken once play has begun, that start
    /// never comes: the runner would carry a jetpack that lays no stairs for the rest of the level,
    /// so the jetpack is lit at once instead.
    /// </summary>
    public static void Apply(int boost)
    {
        if (PowerUpManager.Instance is not { } registry)
            return;
        registry.ActivatePower(boost);
        if (boost == BoostNumbers.Jetpack && GameplayManager.Instance is { GameIsStarted: true })
            registry.GetComponent<MainCharacter>()?.BrickPlacement?.ActivateJetpack();
    }
}
