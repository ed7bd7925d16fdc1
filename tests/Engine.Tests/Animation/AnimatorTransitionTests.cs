/*
 * Checks when an Animator leaves a state and which transition it takes: condition kinds, exit
 * times, any-state transitions, definition order and cycles. Each test builds a small controller
 * whose first state is the starting one, sets parameters through the fixture's animator, steps the
 * host and reads the current state. Parameters are set before the step, since the step is what
 * evaluates the transitions. Where the number of entries matters, an event at time 0 is counted
 * through the fixture's receiver.
 */
using BrikHill.Engine.Animation;

namespace BrikHill.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// Every mode has a row that fires and one that does not. The rows with value equal to
    /// threshold show that Greater and Less are strict. For the bool and the trigger the threshold
    /// is ignored, and value is 1 for set and 0 for not set.
    /// </summary>
    [Theory]
    [InlineData("Speed", "Greater", 0.5f, 0.6f, true)]
    [InlineData("Speed", "Greater", 0.5f, 0.5f, false)]
    [InlineData("Speed", "Less", 0.5f, 0.4f, true)]
    [InlineData("Speed", "Less", 0.5f, 0.5f, false)]
    [InlineData("Lane", "Greater", 1f, 2f, true)]
    [InlineData("Lane", "Greater", 1f, 1f, false)]
    [InlineData("Lane", "Less", 1f, 0f, true)]
    [InlineData("Lane", "Less", 1f, 1f, false)]
    [InlineData("Lane", "Equals", 1f, 1f, true)]
    [InlineData("Lane", "Equals", 1f, 2f, false)]
    [InlineData("Lane", "NotEqual", 1f, 2f, true)]
    [InlineData("Lane", "NotEqual", 1f, 1f, false)]
    [InlineData("Grounded", "True", 0f, 1f, true)]
    [InlineData("Grounded", "True", 0f, 0f, false)]
    [InlineData("Grounded", "False", 0f, 0f, true)]
    [InlineData("Grounded", "False", 0f, 1f, false)]
    [InlineData("Jump", "Triggered", 0f, 1f, true)]
    [InlineData("Jump", "Triggered", 0f, 0f, false)]
    public void Each_condition_kind_decides_the_transition(string parameter, string mode, float threshold, float value, bool fires)
    {
        // All four parameters are declared for every row, but the single transition looks at just
        // the one the row names. Assigning the switch expression to a discard makes it a valid
        // body for a lambda that returns nothing.
        var controller = new AnimatorControllerBuilder()
            .AddFloat("Speed")
            .AddInteger("Lane")
            .AddBool("Grounded")
            .AddTrigger("Jump")
            .AddState("Idle", 1f)
            .AddState("Target", 1f)
            .AddTransition("Idle", "Target", t => _ = mode switch
            {
                "Greater" => t.WhenGreater(parameter, threshold),
                "Less" => t.WhenLess(parameter, threshold),
                "Equals" => t.WhenEquals(parameter, (int)threshold),
                "NotEqual" => t.WhenNotEqual(parameter, (int)threshold),
                "True" => t.WhenTrue(parameter),
                "False" => t.WhenFalse(parameter),
                _ => t.WhenTriggered(parameter),
            })
            .Build();
        using var f = new AnimatorFixture(controller);
        var animator = f.Animator;
        // Values arrive as floats, so each must be converted to the type its parameter was
        // declared with.
        switch (parameter)
        {
            case "Speed":
                animator.SetFloat(parameter, value);
                break;
            case "Lane":
                animator.SetInteger(parameter, (int)value);
                break;
            case "Grounded":
                animator.SetBool(parameter, value != 0);
                break;
            default:
                // SetTrigger takes no value, so a row with 0 is expressed by not calling it.
                if (value != 0)
                    animator.SetTrigger(parameter);
                break;
        }

        f.Host.Step();

        Assert.Equal(fires ? "Target" : "Idle", animator.currentStateName);
    }

    // Frames are 1/60 s and the source state lasts 1 s, so exit time x is reached in frame 60x.
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(false, 1f)]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 1.5f)]
    public void A_transition_waits_for_its_exit_time(bool loop, float exitTime)
    {
        // Exit time counts state lengths since entry and may exceed 1. At 1.5 a looping state
        // leaves halfway through its second pass, and a non-looping one after holding at its end
        // for half a second, so the wait cannot be judged by a time that wraps or stops at 1.
        var controller = new AnimatorControllerBuilder()
            .AddTrigger("Open")
            .AddState("Opening", 1f, s =>
            {
                if (loop)
                    s.Looping();
            })
            .AddState("Opened", 1f)
            .AddTransition("Opening", "Opened", t => t.WhenTriggered("Open").AfterExitTime(exitTime))
            .Build();
        using var f = new AnimatorFixture(controller);
        var reachedInFrame = (int)(exitTime * 60);

        f.Animator.SetTrigger("Open");
        // The trigger is already set, so only the exit time holds the state back. For 0.5 the
        // checks fall after frames 29 and 31, leaving a frame on either side of 30 for rounding in
        // the summed frame times.
        f.Host.RunFrames(reachedInFrame - 1);
        Assert.True(f.Animator.IsInState("Opening"));

        f.Host.RunFrames(2);
        Assert.True(f.Animator.IsInState("Opened"));
    }

    /// <summary>
    /// The event at time 0 of "Hit" is heard once for each entry into that state, which lets a test
    /// count restarts that the state name cannot show.
    /// </summary>
    static AnimatorController Runner(bool hitCanRestartItself) => new AnimatorControllerBuilder()
        .AddBool("Hurt")
        .AddBool("Sliding")
        .AddState("Run", 1f, s => s.Looping())
        .AddState("Slide", 1f)
        .AddState("Hit", 1f, s => s.AddEvent(0f, "HitStarted"))
        .AddTransition("Run", "Slide", t => t.WhenTrue("Sliding"))
        .AddAnyStateTransition("Hit", t => t.WhenTrue("Hurt"), hitCanRestartItself)
        .Build();

    [Fact]
    public void Any_state_transitions_leave_every_state_and_come_before_the_states_own()
    {
        using var f = new AnimatorFixture(Runner(false));

        // With both bools true, the way to "Slide" and the way to "Hit" are open in the same step,
        // so the outcome depends on order alone.
        f.Animator.SetBool("Sliding", true);
        f.Animator.SetBool("Hurt", true);
        f.Host.Step();
        Assert.True(f.Animator.IsInState("Hit"));

        // "Slide" has no transitions of its own and "Hurt" is still true, so only the any-state
        // transition can lead out of it.
        f.Animator.Play("Slide");
        f.Host.Step();
        Assert.True(f.Animator.IsInState("Hit"));
    }

    /// <summary>
    /// "Hurt" stays true for all 10 frames. Without self transitions "Hit" is entered in the first
    /// frame and then left to play, giving 1 start; with them it is entered again every frame,
    /// giving 10.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 10)]
    public void An_any_state_transition_restarts_its_own_state_only_when_allowed(bool canTransitionToSelf, int starts)
    {
        using var f = new AnimatorFixture(Runner(canTransitionToSelf));

        f.Animator.SetBool("Hurt", true);
        f.Host.RunFrames(10);

        Assert.True(f.Animator.IsInState("Hit"));
        Assert.Equal(starts, f.Receiver.Heard.Count(e => e == "HitStarted"));
    }

    [Fact]
    public void The_first_transition_defined_wins()
    {
        // Lane starts at 1, which is both greater than 0 and less than 2. Both transitions are
        // therefore open, and the one to "Right" wins by being added first.
        var controller = new AnimatorControllerBuilder()
            .AddInteger("Lane", 1)
            .AddState("Middle", 1f)
            .AddState("Left", 1f)
            .AddState("Right", 1f)
            .AddTransition("Middle", "Right", t => t.WhenGreater("Lane", 0f))
            .AddTransition("Middle", "Left", t => t.WhenLess("Lane", 2f))
            .Build();
        using var f = new AnimatorFixture(controller);

        f.Host.Step();

        Assert.True(f.Animator.IsInState("Right"));
    }

    [Fact]
    public void A_cycle_of_open_transitions_takes_one_step_per_frame()
    {
        // "Blink" is true from the start and is never used up, so both transitions stay open.
        // Following open transitions until none is left would never end, and taking two per frame
        // would land back in "Open" after the first step.
        var controller = new AnimatorControllerBuilder()
            .AddBool("Blink", true)
            .AddState("Open", 1f)
            .AddState("Shut", 1f)
            .AddTransition("Open", "Shut", t => t.WhenTrue("Blink"))
            .AddTransition("Shut", "Open", t => t.WhenTrue("Blink"))
            .Build();
        using var f = new AnimatorFixture(controller);

        f.Host.Step();
        Assert.True(f.Animator.IsInState("Shut"));

        f.Host.Step();
        Assert.True(f.Animator.IsInState("Open"));
    }
}
