/*
 * Checks how an animator stores its parameters and how it treats wrong names, wrong kinds and a
 * missing or replaced controller. The tests share a small controller recipe, and the fixture's
 * kept log shows whether a misuse was reported. Setting a trigger changes no state by itself, so
 * tests that depend on a transition step the host before looking.
 */
using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Animation;

public class AnimatorParameterTests
{
    /// <summary>
    /// Each call builds a separate controller with equal content. The defaults differ from 0 and
    /// false, so an animator that ignored them would be caught.
    /// </summary>
    static AnimatorController Controller() => new AnimatorControllerBuilder()
        .AddFloat("Speed", 1.5f)
        .AddInteger("Lane", 1)
        .AddBool("Grounded", true)
        .AddTrigger("Jump")
        .AddState("Idle", 1f)
        .AddState("Airborne", 1f)
        .AddTransition("Idle", "Airborne", t => t.WhenTriggered("Jump"))
        .Build();

    [Fact]
    public void Each_kind_starts_at_its_default_and_keeps_what_is_set()
    {
        using var f = new AnimatorFixture(Controller());
        var animator = f.Animator;

        Assert.Equal((1.5f, 1, true), (animator.GetFloat("Speed"), animator.GetInteger("Lane"), animator.GetBool("Grounded")));

        animator.SetFloat("Speed", -2.25f);
        animator.SetInteger("Lane", int.MaxValue);
        animator.SetBool("Grounded", false);

        Assert.Equal((-2.25f, int.MaxValue, false), (animator.GetFloat("Speed"), animator.GetInteger("Lane"), animator.GetBool("Grounded")));
        Assert.Empty(f.Log.Errors);
    }

    [Fact]
    public void Unknown_names_are_reported_once_each_and_change_nothing()
    {
        using var f = new AnimatorFixture(Controller());
        var animator = f.Animator;

        // Sped is misused six times, by a setter and a getter, and Jmup three times, yet the log
        // holds two errors: one for each name, not for each call or method.
        for (var i = 0; i < 3; i++)
        {
            animator.SetFloat("Sped", 9f);
            animator.SetTrigger("Jmup");
            Assert.False(animator.GetBool("Sped"));
        }
        f.Host.Step();

        Assert.Equal(2, f.Log.Errors.Count());
        Assert.Contains(f.Log.Errors, e => e.Contains("'Sped'", StringComparison.Ordinal));
        Assert.Contains(f.Log.Errors, e => e.Contains("'Jmup'", StringComparison.Ordinal));
        Assert.Equal(1.5f, animator.GetFloat("Speed"));
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void A_parameter_used_as_the_wrong_kind_is_reported_and_left_alone()
    {
        using var f = new AnimatorFixture(Controller());
        var animator = f.Animator;

        // Lane is an integer and Jump a trigger. The step afterwards matters: had SetBool armed
        // the trigger, the animator would move to Airborne.
        animator.SetFloat("Lane", 3f);
        animator.SetBool("Jump", true);
        f.Host.Step();

        Assert.Equal(1, animator.GetInteger("Lane"));
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(2, f.Log.Errors.Count());
    }

    [Fact]
    public void Without_a_controller_everything_is_quietly_ignored()
    {
        using var f = new AnimatorFixture(null);
        var animator = f.Animator;

        animator.SetFloat("Speed", 1f);
        animator.Play("Idle");
        f.Host.RunFrames(3);

        // With no controller there are no defaults to read, so the answer is 0, neither the 1 set
        // above nor the 1.5 of the shared recipe.
        Assert.Equal(0f, animator.GetFloat("Speed"));
        Assert.Null(animator.currentStateName);
        Assert.Empty(f.Log.Errors);
    }

    [Fact]
    public void Another_controller_starts_over_with_its_defaults_but_the_same_one_keeps_the_values()
    {
        using var f = new AnimatorFixture(Controller());
        var animator = f.Animator;
        animator.SetInteger("Lane", 2);
        animator.Play("Airborne");

        // Assigning the same instance must not reset anything: Lane stays 2 and the state stays
        // Airborne.
        animator.controller = animator.controller;
        Assert.Equal((2, "Airborne"), (animator.GetInteger("Lane"), animator.currentStateName));

        // Equal content is not enough to keep the values; a different instance brings Lane back to
        // 1 and the state back to Idle.
        animator.controller = Controller();
        Assert.Equal((1, "Idle"), (animator.GetInteger("Lane"), animator.currentStateName));
    }

    [Fact]
    public void Animators_sharing_a_controller_keep_their_own_values_and_states()
    {
        var controller = Controller();
        using var f = new AnimatorFixture(controller);
        var other = new GameObject("Other chest").AddComponent<Animator>();
        other.controller = controller;

        f.Animator.SetInteger("Lane", 0);
        f.Animator.SetTrigger("Jump");
        // One step advances both animators, so the second staying in Idle shows that the trigger
        // is held by the animator and not by the shared controller.
        f.Host.Step();

        Assert.Equal((0, "Airborne"), (f.Animator.GetInteger("Lane"), f.Animator.currentStateName));
        Assert.Equal((1, "Idle"), (other.GetInteger("Lane"), other.currentStateName));
    }
}
