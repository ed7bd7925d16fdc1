/*
 * Builds the state graph that ProceduralPose turns into movement by matching the current state's
 * name. The pose runs its cycles on its own phase, so the lengths of the looping states don't set
 * their tempo; only the ledge climb follows the state's normalized time.
 */
using BrikHill.Engine.Animation;

namespace BrikHill.Game.Characters.Model;

/// <summary>The runner's state machine; the procedural pose reads its state and the Blend float.</summary>
public static class RunnerAnimatorController
{
    /// <summary>How long pulling up over a ledge takes, in seconds.</summary>
    public const float LedgeClimbSeconds = 1.1f;

    /// <summary>
    /// No transition tests Blend, and none leads to IdleOutPlay or Salsa, so those two must be
    /// played by name. ClimbLedge doesn't loop and leaves at exit time 1, after 1.1 s; if Slide is
    /// still true then, Run leads on to Slide.
    /// </summary>
    public static AnimatorController Create() => new AnimatorControllerBuilder()
        .AddFloat(RunnerParameters.Blend)
        .AddBool(RunnerParameters.Slide)
        .AddTrigger(RunnerParameters.Start)
        .AddTrigger(RunnerParameters.Endgame)
        .AddTrigger(RunnerParameters.Climb)
        .AddState(RunnerStates.Idle, 2f, s => s.Looping())
        .AddState(RunnerStates.Run, 1f, s => s.Looping())
        .AddState(RunnerStates.Slide, 1f, s => s.Looping())
        .AddState(RunnerStates.ClimbLedge, LedgeClimbSeconds)
        .AddState(RunnerStates.Endgame, 2f, s => s.Looping())
        .AddState(RunnerStates.IdleOutPlay, 3f, s => s.Looping())
        .AddState(RunnerStates.Salsa, 2f, s => s.Looping())
        .AddAnyStateTransition(RunnerStates.Endgame, t => t.WhenTriggered(RunnerParameters.Endgame))
        .AddTransition(RunnerStates.Idle, RunnerStates.Run, t => t.WhenTriggered(RunnerParameters.Start))
        .AddTransition(RunnerStates.Run, RunnerStates.ClimbLedge, t => t.WhenTriggered(RunnerParameters.Climb))
        .AddTransition(RunnerStates.Run, RunnerStates.Slide, t => t.WhenTrue(RunnerParameters.Slide))
        .AddTransition(RunnerStates.Slide, RunnerStates.ClimbLedge, t => t.WhenTriggered(RunnerParameters.Climb))
        .AddTransition(RunnerStates.Slide, RunnerStates.Run, t => t.WhenFalse(RunnerParameters.Slide))
        .AddTransition(RunnerStates.ClimbLedge, RunnerStates.Run, t => t.AfterExitTime(1f))
        .Build();
}
