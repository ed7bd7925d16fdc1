using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Endgame.Snitch;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables.Coins;
using BrikHill.Game.UI.Bricks;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// Every cohort that changes how a level plays, booted and played by the built-in player on a level
/// that holds what the cohort changes, from the start screen to the next level's, with no error
/// line logged. Where a cohort shows itself in something a test can read, that sign must show
/// at some frame of the run, so a row cannot pass with its cohort silently ignored.
/// </summary>
public sealed class CohortPlaythroughTests
{
    static readonly int GeneratedLevel = new GeneralConfig().UseGenerateLevelsFrom + 20;

    public static TheoryData<string, int, bool, Sign> CohortCases => new()
    {
        // The star panel replaces the win screen's reward; its next button goes on.
        { Cohorts.StarSystem, 1, false, Sign.StarPanel },
        // It changes only the loss screen, which a winning run never sees: the checkpoint tests play it.
        { Cohorts.ExtraLife, 3, false, Sign.None },
        // The snitch flies on levels shown as 3, 6, 9...; and the cohort's coins on a level of coins.
        { Cohorts.GoldenSnitch, 8, false, Sign.Snitch },
        { Cohorts.GoldenSnitch, 3, false, Sign.CoinFliesToTheSnitchSpot },
        // Bricks change size with the stack's height, from the 31st on: a level of brick fields.
        { Cohorts.BricksDifferentSizes, 13, false, Sign.BricksOfTwoSizes },
        { Cohorts.WobbleStack, 2, false, Sign.WobblingStack },
        { Cohorts.JetPack, 7, false, Sign.JetpackTaken },
        // The chest is built from the bricks left, on a level that finishes at a chest.
        { Cohorts.NewEndingChest, 1, false, Sign.ChestBuiltFromBricksLeft },
        // Its win screen's next button has a gold outline.
        { Cohorts.NewEndingChest, 1, false, Sign.WinScreenOutlined },
        // The chest ending, and on the launchers' level its jetpack stands cleared away.
        { Cohorts.LevelFinishWithSkin, 1, false, Sign.SkinChestBesideCourse },
        { Cohorts.LevelFinishWithSkin, 4, false, Sign.SkinChestBesideCourse },
        // A wall met near its top edge is climbed over rather than knocking the runner back.
        { Cohorts.EdgeClimbing, 2, false, Sign.None },
        { Cohorts.Zooming, 0, false, Sign.ZoomingCamera },
        // Climbs speed up as they last, with a trail; the launchers' level has a speed pad too.
        { Cohorts.Acceleration, 4, false, Sign.ClimbAccelerator },
        { Cohorts.Acceleration, 4, false, Sign.SpeedTrail },
        // A fresh save cannot afford the start screen's brick purchase, so it offers the bricks for a video; the built-in player passes.
        { Cohorts.BuyBricks, 0, false, Sign.BrickOfferOnStartScreen },
        // A climb keeps the lift of fans and pads instead of dropping it: the launchers' level.
        { Cohorts.Boosters, 4, false, Sign.None },
        // The win screen's bar towards the next skin shows from the fourth level on.
        { Cohorts.SkinProgression, 3, false, Sign.SkinProgressBar },
        // The camera follows from the side.
        { Cohorts.SideCamera, 0, false, Sign.SideView },
        // The score steps rise and fall again as a pyramid.
        { Cohorts.RandomEndGame, 2, false, Sign.StepsRiseAndFall },
        // The opponent races on the other lane, on screen from the countdown; the built-in player wins against it.
        { Cohorts.RaceMode, 3, false, Sign.OpponentInViewAtCountdown },
        // The race decides the place on the win screen, and the winner wears the crown.
        { Cohorts.RaceMode, 3, false, Sign.FirstPlaceWithCrown },
        // No shipped scene holds the object groups this cohort swaps, so it plays as the default does.
        { Cohorts.NoTailsOnGround, 0, false, Sign.None },
        // The victory waits for an interstitial; the kit here ends it at once.
        { Cohorts.FullScreenAutoLaunch, 0, false, Sign.VictoryInterstitial },
        // A generated level: the generator leaves checkpoint patterns out for every cohort, so none shows either way.
        { Cohorts.NoCheckpoints, GeneratedLevel, true, Sign.None },
    };

    /// <summary>What shows that a cohort is played, read from the live game.</summary>
    public enum Sign
    {
        /// <summary>Nothing a test can read cheaply; the row's comment says what the cohort changes.</summary>
        None,
        StarPanel,
        Snitch,
        CoinFliesToTheSnitchSpot,
        BricksOfTwoSizes,
        SpeedTrail,
        BrickOfferOnStartScreen,
        WobblingStack,
        JetpackTaken,
        ZoomingCamera,
        ClimbAccelerator,
        SkinProgressBar,
        SideView,
        OpponentInViewAtCountdown,
        VictoryInterstitial,
        ChestBuiltFromBricksLeft,
        SkinChestBesideCourse,
        StepsRiseAndFall,
        WinScreenOutlined,
        FirstPlaceWithCrown,
    }

    static bool Shows(Sign sign, PlayedLevel played) => sign switch
    {
        Sign.StarPanel => EngineObject.FindObjectOfType<StarRatingPanel>() is { Panel.activeSelf: true },
        Sign.Snitch => EngineObject.FindObjectOfType<GoldenSnitch>() is { isActiveAndEnabled: true },
        // Near the end of its flight, shrunk almost away: the default spot is a little over a unit from it.
        Sign.CoinFliesToTheSnitchSpot => EngineObject.FindObjectsOfType<Coin>().Any(coin => coin.transform.parent == played.Player.transform
            && coin.transform.localScale.X < 0.1f && Vector3.Distance(coin.transform.localPosition, Coin.GoldenSnitchFlyTarget) < 0.3f),
        Sign.BricksOfTwoSizes => played.Player.BrickPickup is { Bricks: [var first, ..] bricks }
            && bricks.Any(brick => brick.transform.lossyScale != first.transform.lossyScale),
        Sign.SpeedTrail => EngineObject.FindObjectOfType<TrailController>() is { isActiveAndEnabled: true, Particles.emissionRate: > 0f },
        Sign.BrickOfferOnStartScreen => EngineObject.FindObjectOfType<BrickPurchase>() is { isActiveAndEnabled: true, RewardVideoPanel.activeSelf: true },
        // The wobble holder is out and carried bricks hang on its chain.
        Sign.WobblingStack => played.Player.BrickPickup is { WobbleHolder.activeSelf: true, WobbleChain: [_, ..] chain, Bricks: [_, ..] carried }
            && carried.Any(brick => chain.Contains(brick.transform.parent!)),
        Sign.JetpackTaken => played.Player.BrickPlacement is { JetpackPickedUp: true },
        Sign.ZoomingCamera => EngineObject.FindObjectOfType<CameraController>() is { enabled: true },
        Sign.ClimbAccelerator => played.Player.MovementSystem is { ClimbAccelerator: not null },
        Sign.SkinProgressBar => EngineObject.FindObjectOfType<SkinProgressionView>() is { isActiveAndEnabled: true },
        Sign.SideView => CameraView.FilmsFromTheSide(played.Player),
        Sign.OpponentInViewAtCountdown => CameraView.CountdownShows() && EngineObject.FindObjectOfType<OpponentCharacter>() is { } opponent && CameraView.ShowsRunner(opponent),
        Sign.VictoryInterstitial => played.Kit.Requests.Contains("interstitial:" + CharacterCollisionDetector.VictoryPlacement),
        // The runner's leftover bricks delivered into the construction, with the score steps gone.
        Sign.ChestBuiltFromBricksLeft => EngineObject.FindObjectOfType<ChestConstruction>() is { isActiveAndEnabled: true, CurrentAmount: > 0 }
            && !EngineObject.FindObjectsOfType<ScoreStep>().Any(static step => step.isActiveAndEnabled),
        // The construction stands beside the score steps, and the chest on the course shows none of its model.
        Sign.SkinChestBesideCourse => EngineObject.FindObjectOfType<ChestConstruction>() is { isActiveAndEnabled: true }
            && EngineObject.FindObjectOfType<EndgameCourse>() is { Chest: { } chest } course
            && course.Steps.Any(static step => step.isActiveAndEnabled)
            && chest.gameObject.activeInHierarchy && chest.gameObject.GetComponentsInChildren<MeshRenderer>().Count == 0,
        // The top step counts lower than a middle one, and the foot is wider than the peak.
        Sign.StepsRiseAndFall => EngineObject.FindObjectOfType<EndgameCourse>() is { Steps: [_, _, ..] steps }
            && steps[^1].Multiplier < steps.Max(static step => step.Multiplier)
            && steps[0].transform.lossyScale.X > steps[(steps.Count - 1) / 2].transform.lossyScale.X,
        Sign.WinScreenOutlined => BetweenLevels.WinScreenShows() && EngineObject.FindObjectOfType<WinUI>() is { CohortOutlines: [_, ..] outlines }
            && outlines.All(static outline => outline.enabled),
        Sign.FirstPlaceWithCrown => BetweenLevels.WinScreenShows() && EngineObject.FindObjectOfType<WinUI>() is { UpperText.text: WinUI.FirstPlace }
            && played.Player.BrickPlacement is { Crown.activeInHierarchy: true },
        _ => true,
    };

    [Theory]
    [MemberData(nameof(CohortCases))]
    public void The_cohort_plays_a_level_through_to_the_next_one_without_an_error(string cohort, int level, bool generated, Sign sign)
    {
        using var played = new PlayedLevel(level, cohort, configure: generated ? kit => kit.SetRecord(new GeneralConfig { UseAutoGenerator = true }) : null);
        var signSeen = false;

        var reachedNext = played.Runtime.StepUntil(() =>
        {
            signSeen |= Shows(sign, played);
            return BetweenLevels.StartScreenShows(level + 1);
        }, BetweenLevels.FramesForALevel);

        Assert.True(reachedNext, $"Level {level} in cohort {cohort} never led to the next level: the game is in {played.State}.");
        Assert.True(signSeen, $"The {sign} of cohort {cohort} never showed.");
        BetweenLevels.AssertNoErrorLines(played);
    }
}
