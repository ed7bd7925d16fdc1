using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;

namespace BrikHill.Game.Services.Localisation;

/// <summary>
/// The player's language: chosen in the settings and kept in the stored preferences for the next
/// runs. A language given for one run (the command line) goes before it and is not stored.
/// </summary>
public static class LanguagePreference
{
    public const string PrefsKey = "Language";

    /// <summary>Sets the run's language: <paramref name="forThisRun"/> when given, else the stored choice, else the system's.</summary>
    public static void Apply(Localiser localiser, string? forThisRun, CultureInfo system)
    {
        if (forThisRun is not null)
        {
            localiser.Language = forThisRun;
            return;
        }
        var stored = Prefs.GetString(PrefsKey);
        if (stored.Length > 0 && localiser.HasLanguage(stored))
        {
            localiser.Language = stored;
            return;
        }
        localiser.UseSystemLanguage(system);
        // The stored value stays: a later build may have that language.
        if (stored.Length > 0)
            Log.Info($"The stored language '{stored}' is not one this game has; {localiser.NameOf(localiser.Language)} ('{localiser.Language}') is used.");
    }

    /// <summary>Switches the run to <paramref name="code"/> and stores it for the next runs.</summary>
    public static void Choose(Localiser localiser, string code)
    {
        if (!localiser.HasLanguage(code))
        {
            Log.Error($"No language '{code}' to choose; the language stays {localiser.Language}.");
            return;
        }
        localiser.Language = code;
        Prefs.SetString(PrefsKey, code);
    }

    /// <summary>The language after <paramref name="code"/> in the table's order, round to the first.</summary>
    public static string Next(Localiser localiser, string code)
    {
        var languages = localiser.Languages;
        var index = -1;
        for (var i = 0; i < languages.Count; i++)
        {
            if (languages[i] == code)
                index = i;
        }
        return languages[(index + 1) % languages.Count];
    }
}
