/*
 * Plays one shipped level with kit records that switch the bonus brick offers on or off, and
 * checks the offer, the advert request and the bricks paid. The built-in player runs the level
 * until an offer or the win screen shows. A ScreenTouch then replaces it as input source to press
 * the offer, and a new AutoplayInput takes over again to finish the level. Showing reduces the two
 * possible screens to one Offer value that the tests compare. The last test swaps in
 * AutoplayWithClimbSwitch to see whether the score steps are climbed without a press.
 */
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.UI.Gameplay;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The bonus bricks offered near the end of a shipped level the built-in player plays: the offer
/// the records ask for shows where and when they say, a finger takes it as a player would, and
/// the advert it asks for pays the bricks it names.
/// </summary>
public sealed class BonusBrickPlaythroughTests
{
    // The fourth level (0-based 3) is climbed to its finish line with bricks to spare, and reaches the steps with fewer than fifty.
    const int Level = 3;
    /// <summary>
    /// Used both as the configured payment and as the expected count, so the two cannot drift
    /// apart.
    /// </summary>
    const int Bricks = 7;

    public enum Offer
    {
        None,
        WhileClimbing,
        AtTheEnd,
    }

    /// <summary>
    /// The frequency rows rest on Level being 3: 3 divides it, so the offer shows, while 2 leaves a
    /// remainder of 1 and it does not. Changing Level means working these rows out again.
    /// </summary>
    public static TheoryData<EndRVBonusBrickConfig, FrequencyConfig, Offer, string> Offers => new()
    {
        // the records, the offer that shows, what a tap on it asks the kit for
        { new EndRVBonusBrickConfig(), new FrequencyConfig(), Offer.None, "" },
        { new EndRVBonusBrickConfig { RVWhileClimbing = true, NumberBricks = Bricks }, new FrequencyConfig(), Offer.WhileClimbing, "rewarded:RV_ClimbingBonusBricks" },
        { new EndRVBonusBrickConfig { RVWhileClimbing = true, NumberBricks = Bricks, UseFSInsteadOfRV = true }, new FrequencyConfig(), Offer.WhileClimbing, "interstitial:FV_ClimbingBonusBricks" },
        { new EndRVBonusBrickConfig { RVAfterClimbing = true, NumberBricks = Bricks }, new FrequencyConfig(), Offer.AtTheEnd, "rewarded:RV_EndBonusBricks" },
        { new EndRVBonusBrickConfig { RVAfterClimbing = true, NumberBricks = Bricks, UseFSInsteadOfRV = true }, new FrequencyConfig(), Offer.AtTheEnd, "interstitial:FV_EndBonusBricks" },
        // Offers come in levels whose 0-based number is a multiple of their frequency.
        { new EndRVBonusBrickConfig { RVWhileClimbing = true, NumberBricks = Bricks }, new FrequencyConfig { ClimbBrickRV = 3 }, Offer.WhileClimbing, "rewarded:RV_ClimbingBonusBricks" },
        { new EndRVBonusBrickConfig { RVWhileClimbing = true, NumberBricks = Bricks }, new FrequencyConfig { ClimbBrickRV = 2 }, Offer.None, "" },
        { new EndRVBonusBrickConfig { RVAfterClimbing = true, NumberBricks = Bricks }, new FrequencyConfig { EndBrickRV = 3 }, Offer.AtTheEnd, "rewarded:RV_EndBonusBricks" },
        { new EndRVBonusBrickConfig { RVAfterClimbing = true, NumberBricks = Bricks }, new FrequencyConfig { EndBrickRV = 2 }, Offer.None, "" },
    };

    static GameplayUI Hud => EngineObject.FindObjectOfType<GameplayUI>()!;

    /// <summary>
    /// The climbing offer is tested first and would win if both were visible. Activity in the
    /// hierarchy is what counts, so a button under a hidden parent is not an offer.
    /// </summary>
    static Offer Showing(GameplayUI hud) =>
        hud.ClimbingBrickBonusVideoButton!.gameObject.activeInHierarchy ? Offer.WhileClimbing
        : hud.EndBrickBonusPanel!.activeInHierarchy ? Offer.AtTheEnd
        : Offer.None;

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_configured_offer_shows_near_the_end_and_its_advert_pays_the_configured_bricks(EndRVBonusBrickConfig config, FrequencyConfig frequency, Offer offer, string request)
    {
        // The records go in through the configure callback, as part of building the level, so the
        // run is played under them.
        using var played = new PlayedLevel(Level, configure: kit =>
        {
            kit.SetRecord(config);
            kit.SetRecord(frequency);
        });
        var hud = Hud;

        // The win screen is the other way out, so a level without an offer ends the wait there
        // instead of running out of frames.
        var shown = played.Runtime.StepUntil(() => Showing(hud) != Offer.None || BetweenLevels.WinScreenShows(), BetweenLevels.FramesForALevel);

        Assert.True(shown, $"Level {Level} neither showed an offer nor was won: the game is in {played.State}.");
        Assert.Equal(offer, Showing(hud));
        if (offer == Offer.None)
        {
            // Neither a button report nor an advert request may carry the name when nothing was
            // offered.
            Assert.DoesNotContain(played.Kit.Requests, static r => r.Contains("BonusBricks", StringComparison.Ordinal));
            return;
        }
        var fs = config.UseFSInsteadOfRV ? "FS" : "RV";
        // The kit has already been told of the button when it appears, before any tap; the prefix
        // follows the kind of advert.
        Assert.Contains($"button:{fs}_{(offer == Offer.WhileClimbing ? "Climbing" : "End")}BonusBricks", played.Kit.Requests);
        // The two labels differ by a space: "+7" on the climbing button, "+ 7" on the end panel.
        Assert.Equal(offer == Offer.WhileClimbing ? $"+{Bricks}" : $"+ {Bricks}",
            offer == Offer.WhileClimbing ? hud.ClimbingBrickBonusQuantityText!.text : hud.EndBrickBonusQuantityText!.text);

        // The bonus bricks come one at a time while the runner waits; a brick row it touches meanwhile comes all at once.
        var stack = played.Player.BrickPickup!;
        var carried = stack.BrickCount;
        var oneByOne = 0;
        // Runs as the condition of each wait step and compares with the count it saw last. Going
        // from 20 to 21 adds one to the tally; a row taking 21 to 26 adds nothing. Requiring at
        // least one counted brick keeps the wait from ending before payment begins, when the
        // runner may not be frozen yet.
        bool Count()
        {
            oneByOne += stack.BrickCount == carried + 1 ? 1 : 0;
            carried = stack.BrickCount;
            return played.Player.State != CharacterState.Frozen && oneByOne > 0;
        }
        // The finger rests on the middle of the offer without pressing, for one frame, so that the
        // next frame brings a fresh press.
        var finger = new ScreenTouch { Position = (offer == Offer.WhileClimbing ? hud.ClimbingBrickBonusVideoButton! : hud.EndBrickBonusOkButton!).GetComponent<RectTransform>()!.screenRect.center };
        played.Runtime.Runtime.Input.Source = finger;
        played.Runtime.Step();
        finger.Held = true;
        played.Runtime.Step();
        // The two frames just stepped may have changed the stack, so the baseline is read again
        // before counting starts.
        carried = stack.BrickCount;
        // The release is first sampled inside the wait below, so Count is already watching when
        // the tap completes.
        finger.Held = false;

        var waited = played.Runtime.StepUntil(Count, 120);

        Assert.Contains(request, played.Kit.Requests);
        Assert.Equal(Offer.None, Showing(hud));
        Assert.True(waited, "The runner stayed frozen after the bonus.");
        Assert.Equal(Bricks, oneByOne);
        // The finger would leave the runner unsteered, so the built-in player returns to finish
        // the level and pass its end screens.
        played.Runtime.Runtime.Input.Source = new AutoplayInput();
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(Level + 1), BetweenLevels.FramesForALevel), $"The level never went on: the game is in {played.State}.");
        BetweenLevels.AssertNoErrorLines(played);
    }

    [Theory]
    // an interstitial instead of a video, which kind of advert the kit has, whether the offer shows
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void The_offer_shows_only_while_the_kit_has_the_kind_of_advert_it_would_play(bool interstitial, bool onlyInterstitials, bool shows)
    {
        using var played = new PlayedLevel(Level, configure: kit =>
        {
            kit.SetRecord(new EndRVBonusBrickConfig { RVWhileClimbing = true, NumberBricks = Bricks, UseFSInsteadOfRV = interstitial });
            // Exactly one kind of advert is available in each case, so the offer must show only
            // when that is the kind it would play.
            kit.InterstitialsAvailable = onlyInterstitials;
            kit.RewardedVideosAvailable = !onlyInterstitials;
        });
        var hud = Hud;
        var offered = false;

        var won = played.Runtime.StepUntil(() =>
        {
            // Latched, because the wait also ends on a win and the result must tell the two
            // endings apart.
            offered |= Showing(hud) == Offer.WhileClimbing;
            return offered || BetweenLevels.WinScreenShows();
        }, BetweenLevels.FramesForALevel);

        // True for either ending; it fails only if the frames ran out.
        Assert.True(won, $"Level {Level} neither showed an offer nor was won: the game is in {played.State}.");
        Assert.Equal(shows, offered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_automatic_climb_the_runner_climbs_the_score_steps_without_a_press(bool automatic)
    {
        var input = new AutoplayWithClimbSwitch();
        using var played = new PlayedLevel(Level, input: input, configure: kit => kit.SetRecord(new EndRVBonusBrickConfig { ActivateAutomaticClimb = automatic }));
        var climbedUnpressed = false;
        var atFinish = 0;

        var won = played.Runtime.StepUntil(() =>
        {
            // Runs once, in the first frame seen past the finish, because the switch is then off.
            // Until then the player climbs normally, so it can get there at all.
            if (played.Gameplay.ReachedEnd && input.Climbs)
            {
                input.Climbs = false;
                atFinish = played.Player.BrickPickup!.BrickCount;
            }
            // Needs the switch off, the runner climbing and no pointer held together, so a climb
            // begun under an earlier press is not enough while that press lasts.
            climbedUnpressed |= !input.Climbs && played.Player.State == CharacterState.Climbing && !GameInput.pointerHeld;
            return BetweenLevels.WinScreenShows();
        }, BetweenLevels.FramesForALevel);

        Assert.True(won, $"Level {Level} was never won: the game is in {played.State}.");
        // Without bricks a runner could not show the difference, and the case without automatic
        // climb would pass for the wrong reason.
        Assert.True(atFinish > 0, "The runner crossed the finish line without bricks.");
        Assert.Equal(automatic, climbedUnpressed);
        BetweenLevels.AssertNoErrorLines(played);
    }
}
