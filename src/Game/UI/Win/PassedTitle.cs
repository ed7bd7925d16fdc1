using System.Globalization;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.UI.Win;

/// <summary>
/// "Level N Passed" for the level just won. The level in play holds its own run; the game
/// manager's count is no guide, since the chest's construction reports its win after the level
/// has been advanced, so it is only the fallback for a scene with no level in play.
/// </summary>
public static class PassedTitle
{
    public static int LevelNumber(GameManager manager) =>
        GameplayManager.Instance is { IsLevelReady: true } gameplay ? gameplay.Level.Shown : manager.CurrentLevel + 1;

    public static string For(GameManager manager) =>
        string.Create(CultureInfo.InvariantCulture, $"{Localiser.Get(PhraseKeys.Level)} {LevelNumber(manager)} {Localiser.Get(PhraseKeys.Passed)}");
}
