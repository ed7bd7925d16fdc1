namespace BrikHill.Game.Skins;

/// <summary>
/// Which look a level starts with. <see cref="skin"/> is worn when <see cref="wearsSkin"/>; otherwise
/// the runner keeps the default look the scene built. <see cref="recolourTrack"/> also gives the
/// track's bricks the skin's material; <see cref="triesSkin"/> shows a skin on trial for this level only.
/// </summary>
public readonly record struct LevelStartSkin(bool wearsSkin, int skin, bool recolourTrack, bool triesSkin)
{
    public static readonly LevelStartSkin DefaultLook = new(false, 0, false, false);

    /// <param name="hasManager">Whether a game manager (and so a worn skin) exists.</param>
    /// <param name="tryPreference">The stored "TrySkin" preference: a skin to try, or 0 for none.</param>
    public static LevelStartSkin Choose(bool hasManager, bool skinProgression, bool finishWithSkin, bool useEndGameShop, int worn, int tryPreference)
    {
        if (hasManager && skinProgression)
            return new LevelStartSkin(true, worn, true, false);
        if (hasManager && finishWithSkin)
            return new LevelStartSkin(true, worn, worn != 0, false);
        if (tryPreference != 0 && useEndGameShop)
            return new LevelStartSkin(true, tryPreference, true, true);
        if (hasManager && useEndGameShop)
            return new LevelStartSkin(true, worn, true, false);
        return DefaultLook;
    }
}
