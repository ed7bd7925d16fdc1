/*
 * Plays the first level to its finish, where the game freezes under a hint card, and checks that
 * the card is drawn at once and that one tap sets time running again. The run goes straight there
 * or through a loss and restart first, as the theory's flag says. The built-in player leads up to
 * the freeze, then a scripted hand replaces it and times the tap to an exact frame.
 */
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Endgame.Tutorial;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

public sealed class EndgameHintTests
{
    const int FramesToReadTheCard = 40;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_first_finish_the_hint_card_is_drawn_in_the_frame_the_game_freezes_and_a_quick_tap_on_it_resumes_play(bool failedFirst)
    {
        var input = new AutoplayWithClimbSwitch { Climbs = !failedFirst };
        using var played = new PlayedLevel(0, input: input);
        if (failedFirst)
        {
            // A restart loads the level scene again: the hint must come with it.
            Assert.True(played.Runtime.StepUntil(BetweenLevels.LossScreenShows, BetweenLevels.FramesForALevel), "The runner never failed.");
            input.Climbs = true;
        }

        // A zero time scale alone could be some other pause, so the end must have been reached
        // too.
        Assert.True(played.Runtime.StepUntil(() => Time.timeScale == 0f && played.Gameplay.ReachedEnd, BetweenLevels.FramesForALevel), "The game never froze past the finish.");
        var hint = EngineObject.FindObjectOfType<EndgameHintPanel>()!;
        // No step comes between the freeze and this check, so a card drawn even one frame late
        // fails.
        AssertCardDrawn(hint);

        // Frozen at frame 1000, say, the tap falls on frame 1040: 39 steps must leave time
        // stopped, and the fortieth must restart it.
        var hand = new ScriptedInput().TapWithinFrame(Time.frameCount + FramesToReadTheCard, UiSystem.current.screenSize / 2f);
        played.Runtime.Runtime.Input.Source = hand;
        played.Runtime.Step(FramesToReadTheCard - 1);
        Assert.Equal(0f, Time.timeScale);
        AssertCardDrawn(hint);
        played.Runtime.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.True(played.Runtime.StepUntil(() => !hint.IsAlive(), 120), "The hint never closed once play went on.");
        BetweenLevels.AssertNoErrorLines(played);
    }

    /// <summary>The card, with the hold that climbs and the tap that goes on, is among what the window draws now.</summary>
    static void AssertCardDrawn(EndgameHintPanel hint)
    {
        Assert.True(hint.Panel is { activeInHierarchy: true }, "The hint's panel is not showing.");
        // Fully transparent graphics are left out, so a card that is active but faded to nothing
        // does not count as drawn.
        var onCard = DrawnGraphics.Now().Where(d => d.Alpha > 0f && d.Graphic.GetComponentInParent<Canvas>()?.gameObject == hint.Panel).ToList();
        Assert.Contains(onCard, d => d.Graphic.name == "Card");
        var texts = onCard.Select(d => d.Graphic).OfType<Text>().Select(t => t.text).ToList();
        Assert.Contains(Localiser.Get(EndgameHint.ClimbPhrase), texts);
        Assert.Contains(Localiser.Get(EndgameHint.GoOnPhrase), texts);
    }
}
