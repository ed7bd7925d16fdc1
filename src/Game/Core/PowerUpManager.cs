/*
 * Routes a won power code to the MainCharacter on the same object, and any other code does
 * nothing. The magnet goes to the runner itself, the jetpack to its BrickPlacement, and a missing
 * target drops the boost silently.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Core;

/// <summary>Applies a boost won from the start-of-level offer to the player's runner: 1 the jetpack, 2 the magnet.</summary>
public sealed class PowerUpManager : SceneSingleton<PowerUpManager>
{
    public const int JetPackAtStart = 1;
    public const int Magnet = 2;

    MainCharacter? mainCharacter;

    protected override void Start() => mainCharacter = GetComponent<MainCharacter>();

    public void ActivatePower(int power)
    {
        switch (power)
        {
            case Magnet:
                ActivateMagnet();
                break;
            case JetPackAtStart:
                ActivateJetPackAtStart();
                break;
        }
    }

    public void ActivateMagnet() => Character?.ActivateMagnet();

    public void ActivateJetPackAtStart() => Character?.BrickPlacement?.ShowJetpack();

    /// <summary>
    /// Looks the runner up while the field is still null, so a boost activated before Start can
    /// reach it.
    /// </summary>
    MainCharacter? Character => mainCharacter ??= GetComponent<MainCharacter>();
}
