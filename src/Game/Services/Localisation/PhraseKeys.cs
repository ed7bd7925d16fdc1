namespace BrikHill.Game.Services.Localisation;

/// <summary>
/// The phrase keys the screens ask for; the keys are the table's, the colon of "Score:" included.
/// Most keys are their own English text.
/// </summary>
public static class PhraseKeys
{
    public const string Score = "Score:";
    public const string Level = "Level";
    public const string Failed = "Failed";
    public const string Complete = "Complete";
    public const string Passed = "Passed";
    public const string TotalScore = "TotalScore";

    public const string TapToPlay = "Tap to play";
    public const string HoldToBuild = "Hold to build stairs";
    public const string CollectBricks = "Run over bricks to stack them";
    public const string NearMiss = "Near miss!";
    public const string Jetpack = "Jetpack";
    public const string BonusBricks = "Bonus bricks!";
    public const string Claim = "Claim";
    public const string NoThanks = "No thanks";
    public const string QuitQuestion = "Quit the game?";
    public const string Continue = "Continue";
    public const string Quit = "Quit";
    public const string Searching = "Searching for an opponent...";
    public const string Start = "START!";
    public const string WellDone = "Well Done";
    public const string GreatShot = "Great Shot";
    public const string Excellent = "Excellent";
    public const string Amazing = "Amazing";
    public const string LevelComplete = "Level complete!";
    public const string TryAgain = "Try again";
    public const string TapToContinue = "Tap to continue";
    public const string EndgameHintClimb = "EndgameHintClimb";
    public const string EndgameHintLand = "EndgameHintLand";
    public const string EndgameHintGoOn = "EndgameHintGoOn";

    /// <summary>Each language's name for itself, as the settings offer it.</summary>
    public const string LanguageName = "LanguageName";
}
