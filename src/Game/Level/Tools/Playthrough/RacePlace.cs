namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>Where the player finished against the race opponent; <see cref="None"/> when no opponent raced.</summary>
public enum RacePlace
{
    None,
    First,
    Second,
}
