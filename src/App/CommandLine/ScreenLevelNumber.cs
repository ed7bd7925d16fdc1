using System.CommandLine.Parsing;
using System.Globalization;
using BrikHill.Game.Core;

namespace BrikHill.App.CommandLine;

/// <summary>A level as the screen counts it, from 1 to the game's last level, checked the same way wherever the command line takes one.</summary>
internal static class ScreenLevelNumber
{
    public const int Max = LevelRouting.MaxLevel + 1;

    /// <summary>Adds the error for a number out of range; a token that is not a number is reported by the parser itself.</summary>
    public static void Check(SymbolResult result, string name)
    {
        if (result.Tokens is not [var token] || !int.TryParse(token.Value, out var number))
            return;
        if (number < 1)
            result.AddError($"{name} must be 1 or more.");
        else if (number > Max)
            result.AddError(string.Create(CultureInfo.InvariantCulture, $"{name} must be {Max} or less, the last level."));
    }
}
