/*
 * Drives the runner's animator controller through its parameters and checks which state it
 * reaches. xUnit creates the class anew for each test case, so a case starts with its own runtime
 * and an animator in its first state. Parameters take effect on the next step, while Play changes
 * the state at once.
 */
using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Tests.Characters.Model;

public sealed class RunnerAnimatorControllerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the runtime is up when the
    /// constructor creates the animator's object.
    /// </summary>
    readonly RuntimeFixture runtime = new();
    readonly Animator animator;

    public RunnerAnimatorControllerTests()
    {
        animator = new GameObject("Runner").AddComponent<Animator>();
        animator.controller = RunnerAnimatorController.Create();
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void It_idles_until_Start_then_runs_slides_while_Slide_holds_and_runs_again()
    {
        runtime.Step(30);
        Assert.True(animator.IsInState(RunnerStates.Idle));

        animator.SetTrigger(RunnerParameters.Start);
        runtime.Step();
        Assert.True(animator.IsInState(RunnerStates.Run));

        animator.SetBool(RunnerParameters.Slide, true);
        runtime.Step(30);
        Assert.True(animator.IsInState(RunnerStates.Slide));

        animator.SetBool(RunnerParameters.Slide, false);
        runtime.Step();
        Assert.True(animator.IsInState(RunnerStates.Run));
        Assert.Empty(runtime.Log.Errors);
    }

    [Theory]
    [InlineData(RunnerStates.Run)]
    [InlineData(RunnerStates.Slide)]
    public void Climb_pulls_up_a_ledge_for_about_a_second_then_runs(string from)
    {
        animator.Play(from);
        // Slide must match the state played above, because a sliding runner goes back to Run as
        // soon as it is false.
        animator.SetBool(RunnerParameters.Slide, from == RunnerStates.Slide);
        animator.SetTrigger(RunnerParameters.Climb);
        runtime.Step();
        Assert.True(animator.IsInState(RunnerStates.ClimbLedge));

        // Cleared during the pull-up, so that Run and not Slide is what follows it.
        animator.SetBool(RunnerParameters.Slide, false);
        // With the step above this makes 61 frames, and the runner is still on the ledge; after
        // ten more, at 71, it must be off.
        runtime.Step(60);
        Assert.True(animator.IsInState(RunnerStates.ClimbLedge));

        runtime.Step(10);
        Assert.True(animator.IsInState(RunnerStates.Run));
    }

    [Theory]
    [InlineData(RunnerStates.Idle)]
    [InlineData(RunnerStates.Run)]
    [InlineData(RunnerStates.Slide)]
    [InlineData(RunnerStates.ClimbLedge)]
    [InlineData(RunnerStates.IdleOutPlay)]
    [InlineData(RunnerStates.Salsa)]
    public void Endgame_dances_from_any_state_and_keeps_dancing(string from)
    {
        animator.Play(from);
        // No step has run yet, which shows that Play works immediately.
        Assert.True(animator.IsInState(from));

        animator.SetTrigger(RunnerParameters.Endgame);
        runtime.Step();
        Assert.True(animator.IsInState(RunnerStates.Endgame));

        // Sets the parameters that lead out of other states, then waits 300 frames to show that
        // none of them ends the dance.
        animator.SetTrigger(RunnerParameters.Start);
        animator.SetTrigger(RunnerParameters.Climb);
        animator.SetBool(RunnerParameters.Slide, true);
        runtime.Step(300);
        Assert.True(animator.IsInState(RunnerStates.Endgame));
    }

    [Theory]
    [InlineData(RunnerStates.IdleOutPlay)]
    [InlineData(RunnerStates.Salsa)]
    public void The_skin_reveal_states_play_by_name_and_loop(string state)
    {
        animator.Play(state);
        // Long enough for a state that ended by itself to have been left.
        runtime.Step(600);
        Assert.True(animator.IsInState(state));
        Assert.Empty(runtime.Log.Errors);
    }
}
