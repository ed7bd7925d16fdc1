using BrikHill.Engine.Diagnostics;

namespace BrikHill.Game.Core.Progress;

/// <summary>
/// Puts a loaded record back within what the game can play: values that would make it fail are
/// replaced, one error line each; everything else is kept as stored.
/// </summary>
internal static class ProgressRepair
{
    /// <summary>Repairs <paramref name="progress"/> in place; <paramref name="skinCount"/> bounds the worn skin when the catalogue is known.</summary>
    public static PlayerData Repair(PlayerData progress, int? skinCount)
    {
        if (progress.softCurrency < 0)
        {
            Log.Error($"Saved coin balance {progress.softCurrency} is negative; using 0.");
            progress.softCurrency = 0;
        }
        if (progress.lastPlayedMapNumber < 0)
        {
            Log.Error($"Saved level number {progress.lastPlayedMapNumber} is negative; starting at level 0.");
            progress.lastPlayedMapNumber = 0;
        }
        if (progress.lastPlayedMapNumber > LevelRouting.MaxLevel)
        {
            Log.Error($"Saved level number {progress.lastPlayedMapNumber} is past the last level, {LevelRouting.MaxLevel}; playing that one.");
            progress.lastPlayedMapNumber = LevelRouting.MaxLevel;
        }
        progress.purchasedCharacterSkins = RepairedOwnedSkins(progress.purchasedCharacterSkins);
        if (WornSkinProblem(progress, CheckedCatalogueSize(skinCount)) is { } problem)
        {
            Log.Error($"Saved worn skin {progress.currentCharSkin} {problem}; wearing skin 0.");
            progress.currentCharSkin = 0;
        }
        return progress;
    }

    /// <summary>A record from before skins has no list: skin 0, which every player owns.</summary>
    static List<int> RepairedOwnedSkins(List<int>? owned)
    {
        if (owned is null)
            return [0];
        var negative = owned.Where(id => id < 0).ToList();
        if (negative.Count > 0)
        {
            Log.Error($"Saved owned skins hold negative ids ({string.Join(", ", negative)}); dropped them.");
            owned.RemoveAll(id => id < 0);
        }
        if (!owned.Contains(0))
        {
            Log.Error("Saved owned skins lack skin 0, which every player owns; added it.");
            owned.Insert(0, 0);
        }
        return owned;
    }

    static string? WornSkinProblem(PlayerData progress, int? skinCount)
    {
        var worn = progress.currentCharSkin;
        if (worn < 0)
            return "is negative";
        if (worn >= skinCount)
            return $"is outside the catalogue of {skinCount} skins";
        if (!progress.purchasedCharacterSkins!.Contains(worn))
            return "is not owned";
        return null;
    }

    static int? CheckedCatalogueSize(int? skinCount)
    {
        if (skinCount is not (null or > 0))
        {
            Log.Error($"Skin catalogue size {skinCount} is not positive; the worn skin is checked only against the owned ones.");
            return null;
        }
        return skinCount;
    }
}
