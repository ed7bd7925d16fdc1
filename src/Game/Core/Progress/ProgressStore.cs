namespace BrikHill.Game.Core.Progress;

/// <summary>The game manager's way to its one saved record, "data".</summary>
public static class ProgressStore
{
    public const string FileName = "data";

    /// <summary>
    /// The saved progress, or a new player's when there is none or it cannot be read (the file is
    /// not touched until the next save), repaired so the game can play it.
    /// </summary>
    public static PlayerData LoadProgress(int? skinCount = null)
    {
        var saved = DataSerializer.Instance.Load(FileName) as PlayerData;
        return ProgressRepair.Repair(saved ?? PlayerData.GetDefaultPlayerData(), skinCount);
    }

    /// <summary>False, with an error already logged, when the file was left as it was.</summary>
    public static bool SaveProgress(PlayerData progress) => DataSerializer.Instance.Save(progress, FileName);
}
