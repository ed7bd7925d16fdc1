/*
 * Checks the life of an Animator trigger: it is used up by the transition it fires, waits while no
 * transition can take it, can be withdrawn, and counts in the frame whose Update sets it. The
 * tests share a controller that hops between two looping states when "Hop" is triggered and
 * "Grounded" is true. The state the animator ends in tells whether a hop took place.
 */
using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Animation;

public class AnimatorTriggerTests
{
    /// <summary>
    /// Both directions need the same trigger, so one that was not used up would send the animator
    /// straight back in the next frame.
    /// </summary>
    static AnimatorController Hops() => new AnimatorControllerBuilder()
        .AddTrigger("Hop")
        .AddBool("Grounded")
        .AddState("Left", 1f, s => s.Looping())
        .AddState("Right", 1f, s => s.Looping())
        .AddTransition("Left", "Right", t => t.WhenTriggered("Hop").WhenTrue("Grounded"))
        .AddTransition("Right", "Left", t => t.WhenTriggered("Hop").WhenTrue("Grounded"))
        .Build();

    [Fact]
    public void A_trigger_fires_one_transition_only()
    {
        using var f = new AnimatorFixture(Hops());
        f.Animator.SetBool("Grounded", true);

        f.Animator.SetTrigger("Hop");
        f.Host.Step();
        Assert.True(f.Animator.IsInState("Right"));

        // An odd number of extra frames is needed: a trigger that stayed set would hop three times
        // from "Right" and end in "Left".
        f.Host.RunFrames(3);
        Assert.True(f.Animator.IsInState("Right"));

        f.Animator.SetTrigger("Hop");
        f.Host.RunFrames(4);
        Assert.True(f.Animator.IsInState("Left"));
    }

    [Fact]
    public void An_unused_trigger_waits_until_a_transition_can_use_it()
    {
        // "Grounded" starts false, so the trigger is set but the transition's other condition
        // blocks it for 20 frames.
        using var f = new AnimatorFixture(Hops());

        f.Animator.SetTrigger("Hop");
        f.Host.RunFrames(20);
        Assert.True(f.Animator.IsInState("Left"));

        f.Animator.SetBool("Grounded", true);
        f.Host.Step();
        Assert.True(f.Animator.IsInState("Right"));
    }

    [Fact]
    public void A_reset_trigger_fires_nothing()
    {
        using var f = new AnimatorFixture(Hops());

        f.Animator.SetTrigger("Hop");
        f.Animator.ResetTrigger("Hop");
        f.Animator.SetBool("Grounded", true);
        f.Host.RunFrames(5);

        Assert.True(f.Animator.IsInState("Left"));
    }

    [Fact]
    public void A_trigger_set_in_any_update_takes_effect_in_the_same_frame()
    {
        using var f = new AnimatorFixture(Hops());
        f.Animator.SetBool("Grounded", true);
        var setter = f.Object.AddComponent<HopOnFrame>();
        setter.frame = 3;
        // The run covers three frames and the trigger is set during the Update of the third, so
        // transitions must be evaluated after the updates for the hop to show.
        f.Host.RunFrames(3);
        Assert.True(f.Animator.IsInState("Right"));
    }

    sealed class HopOnFrame : Component, IUpdate
    {
        public int frame;

        public void Update()
        {
            // The equality test sets the trigger in a single frame, so one hop at most can follow.
            if (BrikHill.Engine.Timing.Time.frameCount == frame)
                GetComponent<Animator>()!.SetTrigger("Hop");
        }
    }
}
