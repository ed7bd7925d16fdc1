/*
 * Plays scripted presses through an engine, one frame per step, and compares what the static input
 * state reports with the frames expected. Each test builds its script first, hands it to the
 * fixture and reads the input only after a step, when the frame count has reached that frame. The
 * scripts cover the pointer, keys that act like it, the back key, presses timed in seconds and
 * presses taken by the UI.
 */
using System.Numerics;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void A_scripted_hold_reads_as_down_held_and_up_on_the_right_frames()
    {
        // A hold of two frames from frame 3 is down and held on 3, held on 4 and up on 5, so the
        // release falls on the frame after the last held one.
        var script = new ScriptedInput().HoldFrames(3, 2, new Vector2(10, 20));
        using var engine = new EngineFixture(input: script);
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            engine.Step();
            seen.Add($"{Time.frameCount}:{(GameInput.pointerDown ? "down " : "")}{(GameInput.pointerHeld ? "held " : "")}{(GameInput.pointerUp ? "up" : "")}".TrimEnd());
        }
        Assert.Equal(["1:", "2:", "3:down held", "4:held", "5:up", "6:"], seen);
    }

    /// <summary>
    /// The null row taps the pointer, the others tap a key. Code that looks only at the held state
    /// would miss such a tap, which is why the combined held-or-tapped state is checked too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.Space)]
    [InlineData(Key.GamepadA)]
    public void A_press_that_goes_down_and_up_within_one_frame_reads_as_down_and_up_in_it_and_never_as_held(Key? key)
    {
        var script = key is { } tapped ? new ScriptedInput().KeyTapWithinFrame(tapped, 3) : new ScriptedInput().TapWithinFrame(3, new Vector2(10, 20));
        using var engine = new EngineFixture(input: script);
        var seen = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            engine.Step();
            seen.Add($"{Time.frameCount}:{(GameInput.pointerDown ? "down " : "")}{(GameInput.pointerHeld ? "held " : "")}{(GameInput.pointerUp ? "up " : "")}{(GameInput.PointerHeldOrTapped ? "pressed" : "")}".TrimEnd());
        }
        Assert.Equal(["1:", "2:", "3:down up pressed", "4:"], seen);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.GamepadA)]
    public void Space_and_the_gamepad_A_hold_like_the_pointer_and_escape_is_the_back_key(Key hold)
    {
        // The hold covers frames 1 and 2 and is released on 3. Escape is down on frame 2 alone, so
        // the back key must read false before and after it.
        var script = new ScriptedInput().KeyFrames(hold, 1, 2).KeyFrames(Key.Escape, 2);
        using var engine = new EngineFixture(input: script);
        engine.Step();
        Assert.True(GameInput.pointerDown);
        Assert.False(GameInput.backPressed);
        engine.Step();
        Assert.True(GameInput.pointerHeld);
        Assert.True(GameInput.backPressed);
        engine.Step();
        Assert.True(GameInput.pointerUp);
        Assert.False(GameInput.backPressed);
    }

    [Fact]
    public void Presses_by_time_follow_real_time()
    {
        var script = new ScriptedInput().HoldSeconds(0.5, 0.25);
        using var engine = new EngineFixture(input: script);
        var heldFrames = new List<int>();
        for (var i = 0; i < 60; i++)
        {
            engine.Step();
            if (GameInput.pointerHeld)
                heldFrames.Add(Time.frameCount);
        }
        // At 60 frames a second, 0.5 s is 30 frames and 0.25 s is 15, which gives held frames 30
        // to 44.
        Assert.Equal(Enumerable.Range(30, 15), heldFrames);
    }

    /// <summary>
    /// The first press lands on the button and must leave no trace in the input state; the second,
    /// at (10, 10), misses it and must get through. Held from frame 8 for two frames it shows on 8,
    /// 9 and 10, and as a tap on 8 only.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 8, 9, 10 })]
    [InlineData(true, new[] { 8 })]
    public void A_press_on_a_button_clicks_it_and_never_reaches_the_track(bool withinFrames, int[] trackFrames)
    {
        var script = withinFrames
            ? new ScriptedInput().TapWithinFrame(2, new Vector2(270, 480)).TapWithinFrame(8, new Vector2(10, 10))
            : new ScriptedInput().HoldFrames(2, 3, new Vector2(270, 480)).HoldFrames(8, 2, new Vector2(10, 10));
        using var engine = new EngineFixture(input: script);
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        var buttonObject = new GameObject("play", canvas.transform);
        buttonObject.AddComponent<RectTransform>().sizeDelta = new Vector2(400, 200);
        buttonObject.AddComponent<Image>();
        var clicks = 0;
        buttonObject.AddComponent<Button>().onClick.Add(() => clicks++);

        var trackSaw = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            engine.Step();
            if (GameInput.pointerDown || GameInput.pointerHeld || GameInput.pointerUp)
                trackSaw.Add(Time.frameCount);
        }

        Assert.Equal(1, clicks);
        Assert.Equal(trackFrames, trackSaw);
    }
}
