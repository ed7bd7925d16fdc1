/*
 * Plays the start screen's boost offer from tap to effect in a level built from its content.
 * AtStartScreen loads the level with a given GeneralConfig and waits for its start screen;
 * TakeOffer goes on to tap the offer and hand the input to the built-in player once the tap is
 * done. The first tests look at which offer shows, what it asks the kit for and when it changes or
 * goes. The last two measure a bought magnet and jetpack in frames of running play, at sixty to
 * the second.
 */
using System.Numerics;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.Tests.UI.Offers;
using BrikHill.Game.Track.Collectables.LooseBricks;
using BrikHill.Game.UI.Offers;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The start screen's boost offer in a level the game builds from its content: the player taps
/// the offer as on a phone, then the built-in player plays on with what it gave.
/// </summary>
public sealed class BoostPlaythroughTests
{
    // Its first climb comes four seconds into play, while a five-second jetpack still burns.
    const int Level = 3;
    /// <summary>
    /// Must outlast the run-up to the first climb, or the jetpack test would see no climbing
    /// frames.
    /// </summary>
    const float JetpackSeconds = 5f;
    const int FramesPerSecond = 60;

    static GeneralConfig Offer(int boost) => new() { UseRvAtStart = true, BoostSelected = boost };

    static PlayedLevel AtStartScreen(GeneralConfig config, IInputSource input)
    {
        var played = new PlayedLevel(Level, input: input, configure: kit => kit.SetRecord(config));
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(Level), 120), "The start screen never showed.");
        return played;
    }

    /// <summary>
    /// Null both when no panel is found and when the one found is disabled or inactive, so a null
    /// check covers each way of not being shown.
    /// </summary>
    static BoostOfferPanel? ShownOffer => EngineObject.FindObjectOfType<BoostOfferPanel>() is { isActiveAndEnabled: true } panel ? panel : null;

    static void TapOffer(PlayedLevel played, ScreenTouch touch)
    {
        var panel = ShownOffer;
        Assert.True(panel is not null, "The start screen shows no boost offer.");
        touch.Tap(played.Runtime, panel!.GetComponent<RectTransform>()!);
    }

    /// <summary>The offer tapped on the start screen, and the built-in player given the rest from the start of play.</summary>
    static PlayedLevel TakeOffer(GeneralConfig config)
    {
        var touch = new ScreenTouch();
        var played = AtStartScreen(config, touch);
        TapOffer(played, touch);
        Assert.Null(ShownOffer);
        // The tap on the offer must not count as the tap that starts play.
        Assert.False(played.Gameplay.GameIsStarted);
        // Swapped only after the offer is taken, because the built-in player taps the start screen
        // itself and would begin the level.
        played.Runtime.Runtime.Input.Source = new AutoplayInput();
        Assert.True(played.Runtime.StepUntil(() => GamePlay.IsRunning, 120), "Play never started.");
        return played;
    }

    public static TheoryData<GeneralConfig, string?> Taps => new()
    {
        // the configuration, what a tap on the offer asks the kit for (none: no offer shows)
        { new GeneralConfig(), null },
        { Offer(BoostNumbers.Magnet), "rewarded:" + BoostNumbers.MagnetPlacement },
        { Offer(BoostNumbers.Jetpack), "rewarded:" + BoostNumbers.JetpackPlacement },
        { new GeneralConfig { UseRvAtStart = true, UseRVForBoost = false }, "interstitial:" + BoostNumbers.MagnetPlacement },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void The_start_screen_offers_the_configured_boost_for_the_configured_advert(GeneralConfig config, string? request)
    {
        var touch = new ScreenTouch();
        using var played = AtStartScreen(config, touch);
        if (request is null)
        {
            Assert.Null(ShownOffer);
            return;
        }
        // Drops what loading and showing the offer asked for, so the exact comparison below sees
        // the tap's request alone.
        played.Kit.Requests.Clear();

        TapOffer(played, touch);

        Assert.Equal([request], played.Kit.Requests);
        Assert.Null(ShownOffer);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_offer_not_taken_stays_in_play_unless_it_is_for_the_start_screen_only(bool onlyOnStartScreen, bool shownInPlay)
    {
        // This input is there to start the level while leaving the offer alone.
        using var played = AtStartScreen(new GeneralConfig { UseRvAtStart = true, OnlyShowBoostOnStartScreen = onlyOnStartScreen }, new TapToStartOnly());

        Assert.True(played.Runtime.StepUntil(() => GamePlay.IsRunning, 120), "Play never started.");
        // Gives the panel one frame of play in which to react before it is looked at.
        played.Runtime.Step();

        Assert.Equal(shownInPlay, ShownOffer is not null);
    }

    /// <summary>
    /// With 30 seconds between switches, 29 seconds later the jetpack is still offered and at 31
    /// the magnet is. An interval of zero shows the Bonus phrase, even 100,000 seconds on.
    /// </summary>
    [Theory]
    [InlineData(30f, 29, OfferPhrases.JetpackName)]
    [InlineData(30f, 31, OfferPhrases.MagnetName)]
    [InlineData(0f, 100_000, OfferPhrases.Bonus)]
    public void With_switching_on_the_offered_boost_changes_once_its_seconds_have_passed(float secondsBetweenSwitch, int secondsLater, string shown)
    {
        using var played = AtStartScreen(new GeneralConfig { UseRvAtStart = true, SecondsBetweenSwitch = secondsBetweenSwitch }, new ScreenTouch());
        var clock = ClockedKit.Install(played.Kit);
        // Starting from the kit's own time means the offer sees only the seconds advanced below,
        // not a jump between two clocks.
        clock.Now = played.Kit.Clock.UtcNow;

        clock.Advance(secondsLater);
        played.Runtime.Step(FramesPerSecond * 2);

        Assert.Equal(shown, ShownOffer!.PowerUpName!.text);
    }

    [Fact]
    public void The_magnet_bought_on_the_start_screen_pulls_loose_bricks_in_for_ten_seconds_of_play()
    {
        using var played = TakeOffer(Offer(BoostNumbers.Magnet));
        var effect = played.Player.MagnetEffect!;
        // Remembers where each uncollected brick lies when play starts, since a pull shows only as
        // movement away from there.
        var loose = EngineObject.FindObjectsOfType<LooseBrick>().Where(static b => !b.IsCollected).ToDictionary(static b => b, static b => b.transform.position);
        var pulled = 0;
        var framesOfPlay = 0;

        Assert.True(effect.activeInHierarchy, "The magnet is not on when play starts.");
        var ended = played.Runtime.StepUntil(() =>
        {
            // Frames in which play is not running are left out, so the range below measures play
            // time.
            framesOfPlay += GamePlay.IsRunning ? 1 : 0;
            foreach (var (brick, start) in loose)
            {
                // More than half a unit from its start counts as pulled. The brick is then removed
                // so that it counts once; a .NET dictionary allows Remove during its own
                // enumeration.
                if (!brick.IsCollected && Vector3.Distance(brick.transform.position, start) > 0.5f)
                {
                    pulled++;
                    loose.Remove(brick);
                }
            }
            return !effect.activeInHierarchy;
        }, 900);

        Assert.True(ended, "The magnet never went.");
        // Ten seconds at sixty frames is 600, with three frames of leeway either way.
        Assert.InRange(framesOfPlay, 597, 603);
        Assert.True(pulled > 0, "No loose brick was pulled towards the runner.");
    }

    [Fact]
    public void The_jetpack_bought_on_the_start_screen_climbs_without_bricks_for_its_configured_seconds()
    {
        var config = Offer(BoostNumbers.Jetpack);
        config.JetPackDuration = JetpackSeconds;
        using var played = TakeOffer(config);
        var stairs = played.Player.BrickPlacement!;
        var movement = played.Player.MovementSystem!;
        var stack = played.Player.BrickPickup!;
        var framesOfPlay = 0;
        var climbingFrames = 0;
        var bricksUsedWhileWorn = false;
        var carried = stack.BrickCount;

        Assert.True(stairs.Jetpack!.activeInHierarchy, "The runner does not wear the jetpack.");
        Assert.True(movement.JetpackSpeedMultiplier > 1f, "The jetpack does not speed the runner up.");
        var dropped = played.Runtime.StepUntil(() =>
        {
            // Leaves before counting, so the frame in which the jetpack is found gone adds nothing
            // to the tallies.
            if (!stairs.JetpackPickedUp)
                return true;
            framesOfPlay += GamePlay.IsRunning ? 1 : 0;
            climbingFrames += played.Player.State == CharacterState.Climbing ? 1 : 0;
            // Compared with the frame before, not with the start: a stack going 10, 15, 14 has
            // used a brick although it ends above 10.
            bricksUsedWhileWorn |= stack.BrickCount < carried;
            carried = stack.BrickCount;
            return false;
        }, 900);

        Assert.True(dropped, "The jetpack never dropped off.");
        // Five seconds at sixty frames gives 300, so 297 to 303 pass.
        Assert.InRange(framesOfPlay, JetpackSeconds * FramesPerSecond - 3, JetpackSeconds * FramesPerSecond + 3);
        // Without a climb in that time, an unused stack would prove nothing.
        Assert.True(climbingFrames > 0, "The runner never climbed with the jetpack on.");
        Assert.False(bricksUsedWhileWorn, "A climb with the jetpack on used the stack.");
        Assert.False(stairs.Jetpack.activeInHierarchy);
        Assert.Equal(1f, movement.JetpackSpeedMultiplier);
        // From here the baseline stays fixed, so the stack must fall below what it held when the
        // jetpack went; bricks picked up later have to be spent first.
        carried = stack.BrickCount;
        Assert.True(played.Runtime.StepUntil(() => stack.BrickCount < carried, 900), "The stack was never used again.");
    }
}
