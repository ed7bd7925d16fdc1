namespace BrikHill.Game.Core.Progress;

/// <summary>Bounds a save file must keep, so a damaged or hostile file cannot make loading allocate without end.</summary>
internal static class SaveFileLimits
{
    /// <summary>Largest file read; the largest record the game writes is about 40 KiB.</summary>
    public const int MaxFileBytes = 64 * 1024;

    /// <summary>Most owned skins a file may hold (and a save may write).</summary>
    public const int MaxOwnedSkins = 10_000;
}
