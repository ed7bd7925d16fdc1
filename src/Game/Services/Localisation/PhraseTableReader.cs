using System.Text.Json;
using BrikHill.Engine.Diagnostics;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Services.Localisation;

/// <summary>
/// Reads a phrase table file: an object of languages keyed by language code, each an object of
/// phrase key to text, comments allowed. Whatever is wrong is reported in one line naming the file
/// and the field, and the built-in English texts stand in for what could not be read.
/// </summary>
public static class PhraseTableReader
{
    const string UseBuiltIn = "the built-in English texts are used";

    public static PhraseTable Read(string path)
    {
        using var document = LoggedContentFile.Parse(path, UseBuiltIn);
        if (document is null)
            return PhraseTable.BuiltIn;
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"{path}: the file must hold an object of languages keyed by language code; {UseBuiltIn}.");
            return PhraseTable.BuiltIn;
        }
        return new PhraseTable(ReadLanguages(path, document.RootElement));
    }

    static Dictionary<string, IReadOnlyDictionary<string, string>> ReadLanguages(string path, JsonElement root)
    {
        var languages = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var language in root.EnumerateObject())
        {
            if (language.Value.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"{path}: field '{language.Name}' must be an object of phrase texts; that language is left out.");
                continue;
            }
            languages[language.Name] = ReadPhrases(path, language);
        }
        if (!languages.ContainsKey(PhraseTable.DefaultLanguage))
        {
            Log.Error($"{path}: field '{PhraseTable.DefaultLanguage}' is missing; the built-in English texts are used for it.");
            languages[PhraseTable.DefaultLanguage] = PhraseTable.BuiltInEnglish;
        }
        ReportGaps(path, languages);
        return languages;
    }

    static Dictionary<string, string> ReadPhrases(string path, JsonProperty language)
    {
        var phrases = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var phrase in language.Value.EnumerateObject())
        {
            if (phrase.Value.ValueKind == JsonValueKind.String)
                phrases[phrase.Name] = phrase.Value.GetString()!;
            else
                Log.Error($"{path}: field '{language.Name}.{phrase.Name}' must be a text; that phrase is left out.");
        }
        return phrases;
    }

    // A translation that lacks a phrase shows the English text; said once per language at load
    // rather than at every lookup.
    static void ReportGaps(string path, Dictionary<string, IReadOnlyDictionary<string, string>> languages)
    {
        var english = languages[PhraseTable.DefaultLanguage];
        foreach (var (code, phrases) in languages)
        {
            var missing = english.Keys.Where(key => !phrases.ContainsKey(key)).ToList();
            if (missing.Count > 0)
                Log.Error($"{path}: language '{code}' has no text for {string.Join(", ", missing.Select(key => $"'{key}'"))}; the English texts are used.");
        }
    }
}
