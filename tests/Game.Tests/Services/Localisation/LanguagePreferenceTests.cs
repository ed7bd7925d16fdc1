/*
 * Tests how the game picks its language at start, how a player's choice is stored, and how the
 * language button moves on. Apply weighs the command line, the stored preference and the system
 * culture, and puts the result on a Localiser. Choose changes the Localiser and the preference
 * together. The tests read both sides, along with the fixture's log, to see that one is not
 * altered without the other.
 */
using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.Tests.Services.Localisation;

public sealed class LanguagePreferenceTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    IEnumerable<string> Infos => fixture.Log.Lines.Where(l => l.Level == LogLevel.Information).Select(l => l.Line);

    /// <summary>
    /// Each source is made to disagree with a weaker one. With "fr" stored, "en" on the command
    /// line and a French system, the result is "en". A German system with nothing else set ends at
    /// "en", as the table has no German.
    /// </summary>
    [Theory]
    [InlineData(null, null, "de-DE", "en")]
    [InlineData(null, null, "fr-FR", "fr")]
    [InlineData("fr", null, "en-GB", "fr")]
    [InlineData("en", null, "fr-FR", "en")]
    [InlineData("fr", "en", "fr-FR", "en")]
    [InlineData(null, "fr", "en-GB", "fr")]
    public void The_command_line_goes_first_then_the_stored_choice_then_the_system(string? stored, string? commandLine, string system, string used)
    {
        if (stored is not null)
            Prefs.SetString(LanguagePreference.PrefsKey, stored);
        var localiser = new Localiser();

        LanguagePreference.Apply(localiser, commandLine, CultureInfo.GetCultureInfo(system));

        Assert.Equal(used, localiser.Language);
        // A language given for one run is not stored.
        Assert.Equal(stored ?? "", Prefs.GetString(LanguagePreference.PrefsKey));
        Assert.Empty(fixture.Log.Errors);
        Assert.Empty(Infos);
    }

    /// <summary>
    /// The "Fr" row shows that codes are matched by exact case: on a British system it gives "en",
    /// not "fr".
    /// </summary>
    [Theory]
    [InlineData("de", "fr-FR", "fr")]
    [InlineData("de", "de-DE", "en")]
    [InlineData("Fr", "en-GB", "en")]
    public void A_stored_language_the_game_lacks_falls_back_with_an_information_line_and_stays_stored(string stored, string system, string used)
    {
        Prefs.SetString(LanguagePreference.PrefsKey, stored);
        var localiser = new Localiser();

        LanguagePreference.Apply(localiser, null, CultureInfo.GetCultureInfo(system));

        Assert.Equal(used, localiser.Language);
        Assert.Contains($"'{stored}'", Assert.Single(Infos), StringComparison.Ordinal);
        Assert.Empty(fixture.Log.Errors);
        Assert.Equal(stored, Prefs.GetString(LanguagePreference.PrefsKey));
    }

    [Fact]
    public void A_choice_is_used_at_once_told_to_listeners_once_and_reaches_the_preferences_file()
    {
        var localiser = new Localiser();
        var changes = 0;
        localiser.LanguageChanged += () => changes++;

        LanguagePreference.Choose(localiser, "fr");
        // Choosing the language already in use must raise no second event, so the count below
        // stays at 1.
        LanguagePreference.Choose(localiser, "fr");
        Prefs.Save();

        Assert.Equal(("fr", 1), (localiser.Language, changes));
        // A second Preferences object reads the file from disk as the next run would, which is why
        // Save has to come first.
        var nextRun = new Preferences(Path.Combine(fixture.DataDirectory, Preferences.FileName));
        Assert.Equal("fr", nextRun.GetString(LanguagePreference.PrefsKey));
    }

    [Fact]
    public void A_language_the_table_lacks_is_not_chosen_nor_stored()
    {
        var localiser = new Localiser();

        LanguagePreference.Choose(localiser, "de");

        Assert.Equal("en", localiser.Language);
        Assert.False(Prefs.HasKey(LanguagePreference.PrefsKey));
        // Choosing an unknown language is logged as an error, while an unknown stored one gives
        // only an information line.
        Assert.Contains("'de'", Assert.Single(fixture.Log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// "fr" is last in the table and wraps to "en"; a code outside the table also leads to "en".
    /// </summary>
    [Theory]
    [InlineData("en", "fr")]
    [InlineData("fr", "en")]
    [InlineData("de", "en")]
    public void The_next_language_goes_round_the_table(string from, string next) =>
        Assert.Equal(next, LanguagePreference.Next(new Localiser(), from));

    [Theory]
    [InlineData("en", "English")]
    [InlineData("fr", "Français")]
    [InlineData("de", "de")]
    public void Each_language_is_named_in_its_own_words(string code, string name) =>
        Assert.Equal(name, new Localiser().NameOf(code));
}
