namespace BrikHill.Game.Core.Progress;

internal enum SaveFileStatus
{
    Missing,
    Empty,
    Unopenable,
    Undecodable,
    Decoded,
}

/// <summary>What reading one save file found: the record when it decoded, else why not.</summary>
internal sealed record SaveFileReading(string Path, SaveFileStatus Status, PlayerData? Data = null, string? Reason = null);
