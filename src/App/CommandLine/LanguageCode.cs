namespace BrikHill.App.CommandLine;

/// <summary>What the command line takes as a language: two or three ASCII letters, as in the phrase table.</summary>
public static class LanguageCode
{
    public static bool IsWellFormed(string code) =>
        code.Length is 2 or 3 && code.All(char.IsAsciiLetter);
}
