/*
 * Covers the offer of bonus bricks made to a runner who reaches the end of a level. EndOfLevel
 * builds the scene, gives the runner its bricks and counts the offers in place of a real button.
 * Each test runs to the first frame at the end and then looks at the count and at whether the
 * runner is frozen. The later tests go on from there by skipping the offer, making adverts
 * available too late, or watching one.
 */
using System.Numerics;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Endgame;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class BonusBrickOfferTests
{
    const float LandingZ = 20f;
    const int Granted = 5;

    /// <summary>
    /// A runner on level <paramref name="level"/> (0-based) heading for a landing, with the end offer
    /// switched on every third level; the landing lies under the ground, where only the end probe sees it.
    /// </summary>
    sealed class EndOfLevel : IDisposable
    {
        public EndOfLevel(int level, int bricks, bool adsAvailable = true)
        {
            // The landing is centred at Z 22 and 4 deep, so it begins at LandingZ, and its top
            // lies at -1.5, out of the way of the runner's feet.
            Scene = RunnerScene.Playing(
                content: () => RunnerScene.Box("Landing", new Vector3(0f, -2f, LandingZ + 2f), new Vector3(10f, 1f, 4f)).tag = EndLevelDetection.ScoreStepTag,
                configure: kit =>
                {
                    kit.AdsAvailable = adsAvailable;
                    kit.SetRecord(new EndRVBonusBrickConfig { RVAfterClimbing = true, NumberBricks = Granted });
                    kit.SetRecord(new FrequencyConfig { EndBrickRV = 3 });
                },
                level: level);
            CarriedBricks.Give(Player, bricks);
            // Returning true reports the button as shown. The handler is set before the run to the
            // end, or the offer would go uncounted.
            Player.BonusBrickButtonRequested = () =>
            {
                Offers++;
                return true;
            };
        }

        public RunnerScene Scene { get; }

        public MainCharacter Player => Scene.Player;

        public int Offers { get; private set; }

        /// <summary>Runs until the frame the runner first finds itself at the end.</summary>
        public bool ReachTheEnd() => Scene.Runtime.StepUntil(() => Player.EndLevelDetector!.IsAtEnd, 240);

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>
    /// With a frequency of 3, levels 3, 6 and 9 are multiples and get the offer, while 2, 4 and 5
    /// do not. The end is reached either way, so a missing offer cannot be mistaken for a run that
    /// fell short.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(6, true)]
    [InlineData(9, true)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void Every_third_level_the_end_offer_is_made_and_freezes_the_runner(int level, bool offered)
    {
        using var end = new EndOfLevel(level, 10);

        Assert.True(end.ReachTheEnd(), "The runner never reached the end.");

        Assert.Equal(offered ? 1 : 0, end.Offers);
        Assert.Equal(offered, end.Player.State == CharacterState.Frozen);
    }

    /// <summary>
    /// Fifty is already too many. Level 3 is used because the frequency allows the offer there,
    /// which leaves the brick count as the only thing that decides.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void The_end_offer_is_only_for_runners_arriving_with_fewer_than_fifty_bricks(int bricks, bool offered)
    {
        using var end = new EndOfLevel(3, bricks);

        Assert.True(end.ReachTheEnd(), "The runner never reached the end.");

        Assert.Equal(offered ? 1 : 0, end.Offers);
    }

    [Fact]
    public void A_skipped_offer_is_not_made_again()
    {
        using var end = new EndOfLevel(3, 10);
        Assert.True(end.ReachTheEnd());
        Assert.Equal(1, end.Offers);

        end.Player.AdSkippedForEndBonusBrick();
        Assert.NotEqual(CharacterState.Frozen, end.Player.State);
        // The runner is still near the landing in the following frames, so an offer not marked as
        // used up would come again here.
        end.Scene.Step(120);

        Assert.Equal(1, end.Offers);
    }

    [Fact]
    public void An_offer_without_an_advert_to_show_is_passed_over_for_the_level()
    {
        using var end = new EndOfLevel(3, 10, adsAvailable: false);
        Assert.True(end.ReachTheEnd());
        Assert.Equal(0, end.Offers);

        // Adverts come back while the level is still running, which shows that the decision was
        // made once at the end and is not tried again each frame.
        end.Scene.Game.Kit.AdsAvailable = true;
        end.Scene.Step(120);

        Assert.Equal(0, end.Offers);
        Assert.NotEqual(CharacterState.Frozen, end.Player.State);
    }

    [Fact]
    public void A_watched_advert_adds_the_bonus_bricks_and_lets_the_runner_go_on()
    {
        using var end = new EndOfLevel(3, 10);
        Assert.True(end.ReachTheEnd());
        Assert.Equal(CharacterState.Frozen, end.Player.State);

        end.Player.ShowAdForEndBonusBrick();
        // The reward does not have to arrive within the call, so the test waits up to 60 frames
        // for the runner to be released.
        Assert.True(end.Scene.Runtime.StepUntil(() => end.Player.State != CharacterState.Frozen, 60), "The runner stayed frozen.");

        Assert.Contains("rewarded:RV_" + MainCharacter.EndPlacement, end.Scene.Game.Kit.Requests);
        Assert.Equal(10 + Granted, end.Player.BrickPickup!.BrickCount);
    }
}
