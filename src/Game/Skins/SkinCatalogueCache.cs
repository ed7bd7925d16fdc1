namespace BrikHill.Game.Skins;

/// <summary>The skin catalogue read once per run from the shipped file.</summary>
public sealed class SkinCatalogueCache
{
    SkinInfo? catalogue;

    public SkinInfo Catalogue => catalogue ??= SkinCatalogueReader.Load(SkinCatalogueReader.ShippedPath);
}
