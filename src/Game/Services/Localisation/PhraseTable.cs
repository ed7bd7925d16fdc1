namespace BrikHill.Game.Services.Localisation;

/// <summary>Phrase texts by language code and phrase key. Immutable once made.</summary>
public sealed class PhraseTable
{
    /// <summary>The language every table holds, and the one used for texts another language lacks.</summary>
    public const string DefaultLanguage = "en";

    readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> languages;

    /// <param name="languages">Must hold <see cref="DefaultLanguage"/>.</param>
    public PhraseTable(IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> languages)
    {
        if (!languages.ContainsKey(DefaultLanguage))
            throw new ArgumentException($"A phrase table needs the language '{DefaultLanguage}'.", nameof(languages));
        this.languages = languages;
        Languages = [DefaultLanguage, .. languages.Keys.Where(code => code != DefaultLanguage)];
    }

    /// <summary>The language codes held, English first, the others in the order they were given.</summary>
    public IReadOnlyList<string> Languages { get; }

    /// <summary>The English texts the game carries in code, for when its content file cannot be used.</summary>
    public static IReadOnlyDictionary<string, string> BuiltInEnglish { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [PhraseKeys.Score] = "Score:",
        [PhraseKeys.Level] = "Level",
        [PhraseKeys.Failed] = "Failed",
        [PhraseKeys.Complete] = "Complete",
        [PhraseKeys.Passed] = "Passed",
        [PhraseKeys.TotalScore] = "Total score",
        [PhraseKeys.TapToPlay] = "Tap to play",
        [PhraseKeys.HoldToBuild] = "Hold to build stairs",
        [PhraseKeys.CollectBricks] = "Run over bricks to stack them",
        [PhraseKeys.NearMiss] = "Near miss!",
        [PhraseKeys.Jetpack] = "Jetpack",
        [PhraseKeys.BonusBricks] = "Bonus bricks!",
        [PhraseKeys.Claim] = "Claim",
        [PhraseKeys.NoThanks] = "No thanks",
        [PhraseKeys.QuitQuestion] = "Quit the game?",
        [PhraseKeys.Continue] = "Continue",
        [PhraseKeys.Quit] = "Quit",
        [PhraseKeys.Searching] = "Searching for an opponent...",
        [PhraseKeys.Start] = "START!",
        [PhraseKeys.WellDone] = "Well Done",
        [PhraseKeys.GreatShot] = "Great Shot",
        [PhraseKeys.Excellent] = "Excellent",
        [PhraseKeys.Amazing] = "Amazing",
        [PhraseKeys.LevelComplete] = "Level complete!",
        [PhraseKeys.TryAgain] = "Try again",
        [PhraseKeys.TapToContinue] = "Tap to continue",
        [PhraseKeys.EndgameHintClimb] = "Hold to climb beside the steps",
        [PhraseKeys.EndgameHintLand] = "Let go over the highest step you can reach",
        [PhraseKeys.EndgameHintGoOn] = "Tap to go on",
        [PhraseKeys.LanguageName] = "English",
    };

    /// <summary>A table of the built-in English texts alone.</summary>
    public static PhraseTable BuiltIn { get; } = new(new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal)
    {
        [DefaultLanguage] = BuiltInEnglish,
    });

    public bool HasLanguage(string language) => languages.ContainsKey(language);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/> itself, with no English stand-in; null when it lacks one.</summary>
    public string? OwnText(string language, string key) =>
        languages.TryGetValue(language, out var phrases) && phrases.TryGetValue(key, out var text) ? text : null;

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>, else in English; false when neither has it.</summary>
    public bool TryGetText(string language, string key, out string text)
    {
        if (languages.TryGetValue(language, out var phrases) && phrases.TryGetValue(key, out var found))
        {
            text = found;
            return true;
        }
        if (languages[DefaultLanguage].TryGetValue(key, out found))
        {
            text = found;
            return true;
        }
        text = key;
        return false;
    }
}
