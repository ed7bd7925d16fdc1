/*
 * Supplies the strings that features pass to Cohort.Is, which matches them against the cohort the
 * kit reports at that moment. A misspelt value raises no error: the test is simply false and the
 * feature keeps its ordinary behaviour. Each value here also stands in Cohorts, so a spelling
 * changed in one class alone would make the two disagree.
 */
namespace BrikHill.Game.Services.Config;

public static partial class Constants
{
    /// <summary>
    /// A/B test cohort names, compared exactly and case-sensitively with the kit's cohort
    /// (see <see cref="Cohort.Is"/>). The spellings are the remote side's and must not be tidied.
    /// </summary>
    public static class AB
    {
        public const string AB_StarSystem = "StarSystem";
        public const string AB_TrainingLevels_2 = "TrainingLevels_2";
        public const string AB_ShorterLevels = "ShorterLevels";
        public const string AB_ExtraLife = "ExtraLife";
        public const string AB_GoldenSnitch = "GoldenSnitch";
        public const string AB_BricksDiffSize = "BricksDiffSize";
        public const string AB_WobbleStack = "WobbleStack";
        /// <summary>
        /// Only the value is compared, so the identifier's different spelling has no effect on
        /// matching.
        /// </summary>
        public const string AB_JatPack = "JetPack";
        public const string AB_NewEndingChest = "NewEndingChest";
        public const string AB_LevelFinishWithSkin = "LevelFinishWithSkin";
        public const string AB_EdgeClimbing = "EdgeClimbing";
        public const string AB_Zooming = "Zooming";
        public const string AB_NewLevelSet = "NewLevelSet";
        /// <summary>
        /// The lower-case l matters: the ordinal comparison would not match a cohort reported as
        /// "TrainingLevels".
        /// </summary>
        public const string AB_TrainingLevels = "Traininglevels";
        public const string AB_Acceleration = "Acceleration";
        public const string AB_Buybricks = "Buybricks";
        public const string AB_Boosters = "Boosters";
        public const string AB_SkinProgression = "SkinProgression";
        public const string AB_SkinShop = "SkinShop";
        public const string AB_NoTrickyBricks = "NoTrickyBricks";
        public const string AB_SideCam = "SideCamera";
        public const string AB_RandEnd = "RandEndGame";
        public const string AB_LessBricks = "LessBricks";
        public const string AB_RaceMode = "RaceMode";
        /// <summary>
        /// ABTestSceneObjects tests this constant and CohortSceneObjects the equal
        /// Cohorts.NoTailsOnGround, so both swap their objects in the same cohort.
        /// </summary>
        public const string ABTest_1 = "NoTails1xOnGround";
        public const string ABTest_2 = "FasterSpeed";
        public const string ABTest_3 = "LongLevels";
        public const string ABTest_4 = "FSAutoLaunch";
        public const string ABTest_5 = "HardDeath";
    }
}
