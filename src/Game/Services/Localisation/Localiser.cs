using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Game.Services.Localisation;

/// <summary>
/// The translated texts of phrase keys, one per run. The table is read from the content file on
/// first use; a key it lacks comes back as the key itself, reported once per run. Screens showing
/// phrases listen to <see cref="LanguageChanged"/> to show them again in the new language.
/// </summary>
public sealed class Localiser
{
    readonly string path;
    readonly HashSet<string> reportedKeys = new(StringComparer.Ordinal);
    PhraseTable? table;
    string languageCode = PhraseTable.DefaultLanguage;

    public Localiser()
        : this(DefaultPath)
    {
    }

    /// <summary>A localiser reading its table from <paramref name="phraseFile"/>.</summary>
    public Localiser(string phraseFile) => path = phraseFile;

    /// <summary>The phrase file shipped beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "texts", "phrases.json");

    /// <summary>The localiser of this run; put another in <see cref="RuntimeServices"/> to read another file.</summary>
    public static Localiser Current => Runtime.Current.Services.Get<Localiser>();

    /// <summary>The text of <paramref name="key"/> in this run's language.</summary>
    public static string Get(string key) => Current.Translate(key);

    /// <summary>Raised after <see cref="Language"/> changes to another language.</summary>
    public event Action? LanguageChanged;

    /// <summary>The language code texts are given in; one the table does not hold is reported and English is used.</summary>
    public string Language
    {
        get => languageCode;
        set
        {
            if (Table.HasLanguage(value))
            {
                Use(value);
                return;
            }
            Log.Error($"{path}: no language '{value}'; English is used.");
            Use(PhraseTable.DefaultLanguage);
        }
    }

    /// <summary>The codes of the languages the table holds, English first.</summary>
    public IReadOnlyList<string> Languages => Table.Languages;

    public bool HasLanguage(string code) => Table.HasLanguage(code);

    /// <summary>The name <paramref name="code"/> gives itself ("Français"), or the code when the table has none.</summary>
    public string NameOf(string code) => Table.OwnText(code, PhraseKeys.LanguageName) ?? code;

    /// <summary>
    /// Takes the language of <paramref name="system"/> when the table holds it; otherwise English,
    /// without an error, since most systems speak a language the game was never translated into.
    /// </summary>
    public void UseSystemLanguage(CultureInfo system)
    {
        var code = system.TwoLetterISOLanguageName;
        Use(Table.HasLanguage(code) ? code : PhraseTable.DefaultLanguage);
    }

    void Use(string code)
    {
        if (code == languageCode)
            return;
        languageCode = code;
        LanguageChanged?.Invoke();
    }

    PhraseTable Table => table ??= PhraseTableReader.Read(path);

    /// <summary>The text of <paramref name="key"/> in <see cref="Language"/>, else in English, else the key itself.</summary>
    public string Translate(string key)
    {
        if (Table.TryGetText(languageCode, key, out var text))
            return text;
        if (reportedKeys.Add(key))
            Log.Error($"No text for phrase key '{key}' in {path}.");
        return key;
    }
}
