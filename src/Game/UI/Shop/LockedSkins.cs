using BrikHill.Game.Skins;

namespace BrikHill.Game.UI.Shop;

/// <summary>The skins a player can still be given: every one but skin 0 that is not owned, in catalogue order.</summary>
public static class LockedSkins
{
    public static List<CharacterSkinInfo> Of(SkinInfo catalogue, List<int>? owned)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var locked = new List<CharacterSkinInfo>(catalogue.Count);
        for (var k = 1; k < catalogue.Count; k++)
        {
            var skin = catalogue.CharacterSkins[k];
            if (owned is null || !owned.Contains(skin.number))
                locked.Add(skin);
        }
        return locked;
    }
}
