namespace BrikHill.Game.Services.Config;

/// <summary>Whether the player's trail is shown. Field names are the remote keys.</summary>
public sealed class PlayerTrailConfig
{
    public bool isEnable = false;
}
