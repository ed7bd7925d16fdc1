namespace BrikHill.Game.Services.Localisation;

/// <summary>The phrase keys the screens ask for; the keys are the table's, the colon of "Score:" included.</summary>
public static class PhraseKeys
{
    public const string Score = "Score:";
    public const string Level = "Level";
    public const string Failed = "Failed";
    public const string Complete = "Complete";
    public const string Passed = "Passed";
    public const string TotalScore = "TotalScore";
}
