using BrikHill.Engine.Storage;
using BrikHill.Game.Core;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>The index of the last checkpoint reached in the level being played; the game manager clears it when another level starts.</summary>
public static class StoredCheckpoint
{
    public const int None = -1;

    public static int Index
    {
        get => Prefs.GetInt(GameManager.CheckpointIndexKey, None);
        set => Prefs.SetInt(GameManager.CheckpointIndexKey, value);
    }
}
