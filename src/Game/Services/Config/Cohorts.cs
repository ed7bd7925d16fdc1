namespace BrikHill.Game.Services.Config;

/// <summary>
/// A/B test cohort names, compared exactly and case-sensitively with the kit's cohort
/// (see <see cref="Cohort.Is"/>). The spellings are the remote side's and must not be tidied.
/// </summary>
public static class Cohorts
{
    public const string StarSystem = "StarSystem";
    public const string TrainingLevels2 = "TrainingLevels_2";
    public const string ShorterLevels = "ShorterLevels";
    public const string ExtraLife = "ExtraLife";
    public const string GoldenSnitch = "GoldenSnitch";
    public const string BricksDifferentSizes = "BricksDiffSize";
    public const string WobbleStack = "WobbleStack";
    public const string JetPack = "JetPack";
    public const string NewEndingChest = "NewEndingChest";
    public const string LevelFinishWithSkin = "LevelFinishWithSkin";
    public const string EdgeClimbing = "EdgeClimbing";
    public const string Zooming = "Zooming";
    public const string NewLevelSet = "NewLevelSet";
    public const string TrainingLevels = "Traininglevels";
    public const string Acceleration = "Acceleration";
    public const string BuyBricks = "Buybricks";
    public const string Boosters = "Boosters";
    public const string SkinProgression = "SkinProgression";
    public const string SkinShop = "SkinShop";
    public const string NoTrickyBricks = "NoTrickyBricks";
    public const string SideCamera = "SideCamera";
    public const string RandomEndGame = "RandEndGame";
    public const string LessBricks = "LessBricks";
    public const string RaceMode = "RaceMode";
    public const string NoTailsOnGround = "NoTails1xOnGround";
    public const string FasterSpeed = "FasterSpeed";
    public const string LongLevels = "LongLevels";
    public const string FullScreenAutoLaunch = "FSAutoLaunch";
    public const string HardDeath = "HardDeath";

    /// <summary>Without checkpoints in generated levels: one name, the bar included.</summary>
    public const string NoCheckpoints = "Example|NoCheckPointCohort";
}
