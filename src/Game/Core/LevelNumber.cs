using System.Globalization;

namespace BrikHill.Game.Core;

/// <summary>
/// A level of the run: its index from 0, as the save stores it and as levels are seeded and
/// routed, and the number from 1 the player is shown.
/// </summary>
public readonly record struct LevelNumber(int Index)
{
    public int Shown => Index + 1;

    /// <summary>The shown number as the screens write it, with no grouping whatever the language.</summary>
    public string Text => Shown.ToString(CultureInfo.InvariantCulture);
}
