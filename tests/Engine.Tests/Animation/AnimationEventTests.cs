/*
 * Checks when an animator raises the events placed on its states, and who hears them. Each test
 * builds a controller, puts it on the fixture's object, steps the headless host by a counted
 * number of frames and compares the receiver's list of heard names. That list is never cleared, so
 * each later assertion repeats the earlier names and also proves that nothing was raised twice.
 */
using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Animation;

// Frames are 1/60 s and states last 1 s, so time x is passed in frame 60x; event times sit
// inside frames (0.51 is passed in frame 31) so rounding never decides a test.
public class AnimationEventTests
{
    [Fact]
    public void A_single_pass_raises_each_event_once_in_time_order()
    {
        // The events are added from last to first, so hearing them in time order cannot come from
        // the order of adding.
        var controller = new AnimatorControllerBuilder()
            .AddState("Opening", 1f, s => s.AddEvent(1f, "ChestOpened").AddEvent(0.51f, "LidUp").AddEvent(0f, "LidCreak"))
            .Build();
        using var f = new AnimatorFixture(controller);

        f.Host.Step();
        Assert.Equal(["LidCreak"], f.Receiver.Heard);

        // This makes 30 frames, or 0.5 s, just short of 0.51. The next step reaches about 0.517
        // and passes it.
        f.Host.RunFrames(29);
        Assert.Equal(["LidCreak"], f.Receiver.Heard);

        f.Host.Step();
        Assert.Equal(["LidCreak", "LidUp"], f.Receiver.Heard);

        // Five more seconds go by, yet ChestOpened is heard once, because a state that does not
        // loop stays at its end.
        f.Host.RunFrames(300);
        Assert.Equal(["LidCreak", "LidUp", "ChestOpened"], f.Receiver.Heard);
    }

    [Fact]
    public void An_event_at_the_end_is_raised_before_the_transition_that_waits_for_the_end()
    {
        var controller = new AnimatorControllerBuilder()
            .AddState("Opening", 1f, s => s.AddEvent(1f, "ChestOpened"))
            .AddState("Open", 1f, s => s.Looping())
            .AddTransition("Opening", "Open", t => t.AfterExitTime(1f))
            .Build();
        using var f = new AnimatorFixture(controller);

        // Sixty frames cover the 1 s state, and one more keeps the check clear of rounding at the
        // boundary. The event and the exit time both lie at 1, so leaving the state first would
        // lose ChestOpened.
        f.Host.RunFrames(61);

        Assert.True(f.Animator.IsInState("Open"));
        Assert.Equal(["ChestOpened"], f.Receiver.Heard);
    }

    [Fact]
    public void A_looping_state_raises_its_events_once_per_pass_including_across_the_wrap()
    {
        var controller = new AnimatorControllerBuilder()
            .AddState("Run", 1f, s => s.Looping().AddEvent(0f, "Loop").AddEvent(0.51f, "Step"))
            .Build();
        using var f = new AnimatorFixture(controller);

        // 121 frames are about 2.017 passes: Loop falls at 0, 1 and 2, and Step at 0.51 and 1.51,
        // which makes five events.
        f.Host.RunFrames(121);

        Assert.Equal(["Loop", "Step", "Loop", "Step", "Loop"], f.Receiver.Heard);
    }

    [Fact]
    public void A_state_shorter_than_a_frame_raises_its_event_for_every_pass_made()
    {
        // 5 ms passes: a 1/60 s frame covers 3 1/3 of them.
        var controller = new AnimatorControllerBuilder()
            .AddState("Spin", 0.005f, s => s.Looping().AddEvent(0.5f, "Tick"))
            .Build();
        using var f = new AnimatorFixture(controller);

        // Event times are fractions of the state's length, so Tick falls in the middle of each
        // pass. The first frame ends at 3.33 passes and crosses 0.5, 1.5 and 2.5; the second ends
        // at 6.67 and crosses 3.5, 4.5, 5.5 and 6.5, giving 7 in all.
        f.Host.Step();
        Assert.Equal(3, f.Receiver.Heard.Count);

        f.Host.Step();
        Assert.Equal(7, f.Receiver.Heard.Count);
    }

    [Fact]
    public void Entering_a_state_raises_its_start_events_each_time_in_the_frame_of_the_transition()
    {
        var controller = new AnimatorControllerBuilder()
            .AddTrigger("Toggle")
            .AddState("Closed", 1f, s => s.Looping())
            .AddState("Open", 1f, s => s.Looping().AddEvent(0f, "Opened"))
            .AddTransition("Closed", "Open", t => t.WhenTriggered("Toggle"))
            .AddTransition("Open", "Closed", t => t.WhenTriggered("Toggle"))
            .Build();
        using var f = new AnimatorFixture(controller);
        f.Host.RunFrames(10);
        Assert.Empty(f.Receiver.Heard);

        f.Animator.SetTrigger("Toggle");
        f.Host.Step();
        Assert.Equal(["Opened"], f.Receiver.Heard);

        // The first toggle goes back to Closed, which has no events; the second enters Open again
        // and has to raise Opened anew.
        f.Animator.SetTrigger("Toggle");
        f.Host.Step();
        f.Animator.SetTrigger("Toggle");
        f.Host.Step();
        Assert.Equal(["Opened", "Opened"], f.Receiver.Heard);
    }

    [Fact]
    public void Play_raises_the_start_events_on_the_next_step_only_when_it_starts_at_the_beginning()
    {
        var controller = new AnimatorControllerBuilder()
            .AddState("Idle", 1f, s => s.Looping())
            .AddState("Open", 1f, s => s.AddEvent(0f, "Opened"))
            .Build();
        using var f = new AnimatorFixture(controller);

        // Starting at 0.25 skips the event at 0, so nothing is heard even after a step.
        f.Animator.Play("Open", 0.25f);
        f.Host.Step();
        Assert.Empty(f.Receiver.Heard);

        // Open is already the current state, so this also shows that Play restarts it. Play itself
        // raises nothing; the event waits for the next step.
        f.Animator.Play("Open");
        Assert.Empty(f.Receiver.Heard);
        f.Host.Step();
        Assert.Equal(["Opened"], f.Receiver.Heard);
    }

    [Fact]
    public void Events_reach_every_receiver_on_the_object_and_the_signal_but_no_other_object()
    {
        var controller = new AnimatorControllerBuilder()
            .AddState("Open", 1f, s => s.AddEvent(0f, "ChestOpened"))
            .Build();
        using var f = new AnimatorFixture(controller);
        var second = f.Object.AddComponent<EventRecorder>();
        var onChild = new GameObject("Lid", f.Object.transform).AddComponent<EventRecorder>();
        var signalled = new List<string>();
        f.Animator.eventRaised.Add(signalled.Add);

        f.Host.Step();

        Assert.Equal(["ChestOpened"], f.Receiver.Heard);
        Assert.Equal(["ChestOpened"], second.Heard);
        Assert.Equal(["ChestOpened"], signalled);
        Assert.Empty(onChild.Heard);
    }

    [Fact]
    public void A_receiver_that_changes_state_stops_the_rest_of_the_old_states_events()
    {
        // Both events lie between 0.5 and 0.517, so frame 31 passes them together. The handler
        // changes state during the first, and the second must then be dropped.
        var controller = new AnimatorControllerBuilder()
            .AddState("Opening", 1f, s => s.AddEvent(0.51f, "Interrupt").AddEvent(0.515f, "TooLate"))
            .AddState("Broken", 1f, s => s.AddEvent(0f, "Broke"))
            .Build();
        using var f = new AnimatorFixture(controller);
        f.Animator.eventRaised.Add(e =>
        {
            if (e == "Interrupt")
                f.Animator.Play("Broken");
        });

        f.Host.RunFrames(31);
        Assert.Equal(["Interrupt"], f.Receiver.Heard);
        Assert.True(f.Animator.IsInState("Broken"));

        // Broke is the start event of the state entered through Play, so it comes one step later
        // and not inside the handler.
        f.Host.Step();
        Assert.Equal(["Interrupt", "Broke"], f.Receiver.Heard);
    }

    [Fact]
    public void A_copy_carries_on_from_the_originals_time_with_its_own_receivers()
    {
        var controller = new AnimatorControllerBuilder()
            .AddState("Open", 1f, s => s.Looping().AddEvent(0.51f, "Shine"))
            .Build();
        using var f = new AnimatorFixture(controller);
        f.Host.Step();

        var copy = EngineObject.Instantiate(f.Object);
        f.Object.SetActive(false);
        // The copy is made after one frame, so 30 more bring it to about 0.517, past 0.51. Had it
        // started from zero it would reach only 0.5 and Shine would not be heard.
        f.Host.RunFrames(30);

        Assert.Empty(f.Receiver.Heard);
        Assert.Equal(["Shine"], copy.GetComponent<EventRecorder>()!.Heard);
    }
}
