namespace BrikHill.Game.Level.Authored;

/// <summary>What range a number read from content must lie in.</summary>
public enum NumberRule
{
    Any,
    Positive,
    NonNegative,
}
