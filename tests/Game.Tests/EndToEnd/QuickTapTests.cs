/*
 * Drives the first level through start, pause and resume with taps whose press and release fall
 * inside a single frame. Each TapUntil call schedules one tap and steps until the wanted state is
 * reached, so every tap begins from the state the one before it left.
 */
using System.Numerics;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Pause;

namespace BrikHill.Game.Tests.EndToEnd;

public sealed class QuickTapTests
{
    [Fact]
    public void Presses_that_go_down_and_up_within_one_frame_start_the_level_pause_it_and_resume_it()
    {
        var hand = new ScriptedInput();
        using var played = new PlayedLevel(0, input: hand);
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(0), 600), "The start screen never showed.");

        TapUntil(UiSystem.current.screenSize / 2f, GameState.Gameplay);
        TapUntil(Centre(GameObject.Find("PauseButton")!.GetComponent<RectTransform>()!), GameState.Pause);
        // The button is looked up only when this line is reached, by which time the game is
        // paused.
        TapUntil(Centre(EngineObject.FindObjectOfType<PauseUI>()!.UnpauseButton!.GetComponent<RectTransform>()!), GameState.Gameplay);
        BetweenLevels.AssertNoErrorLines(played);

        void TapUntil(Vector2 at, GameState state)
        {
            // Scheduled for the coming frame, which the first step below then runs.
            hand.TapWithinFrame(Time.frameCount + 1, at);
            Assert.True(played.Runtime.StepUntil(() => played.State == state, 10), $"A tap at {at} left the game in {played.State}, not {state}.");
        }
    }

    static Vector2 Centre(RectTransform rect) => rect.screenRect.center;
}
