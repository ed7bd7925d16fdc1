using BrikHill.Engine.Hosting;

namespace BrikHill.Game.Skins;

/// <summary>
/// The skin catalogue: entry k describes skin k. Never empty: skin 0, which every player owns,
/// is always there.
/// </summary>
public sealed class SkinInfo
{
    public SkinInfo(IReadOnlyList<CharacterSkinInfo> skins)
    {
        ArgumentNullException.ThrowIfNull(skins);
        if (skins.Count == 0)
            throw new ArgumentException("A catalogue holds at least skin 0.", nameof(skins));
        for (var k = 0; k < skins.Count; k++)
        {
            if (skins[k].number != k)
                throw new ArgumentException($"Entry {k} describes skin {skins[k].number}; entry k must describe skin k.", nameof(skins));
        }
        CharacterSkins = skins;
    }

    public IReadOnlyList<CharacterSkinInfo> CharacterSkins { get; }

    public int Count => CharacterSkins.Count;

    /// <summary>The catalogue of the run current on this thread, read from the shipped file on first use.</summary>
    public static SkinInfo Current => Runtime.Current.Services.Get<SkinCatalogueCache>().Catalogue;
}
