namespace BrikHill.Engine.Hosting;

/// <summary>
/// One frame, always in this order:
/// 1 clocks advance; 2 input is sampled; 3 fixed steps (FixedUpdate, then routines waiting for
/// the fixed step); 4 Start for new components, then Update; 5 routines resume; 6 tweens and
/// delayed calls advance, then animators; 7 LateUpdate, then end-of-frame routines; 8 destruction and scene loads
/// are applied, and changed preferences are written. Drawing, if any, is the host's, after the frame.
/// </summary>
public sealed class FrameLoop(Runtime runtime)
{
    /// <summary>Hooks run after each fixed step's FixedUpdate (the physics world steps here).</summary>
    public List<Action> FixedStepSystems { get; } = [];

    public void RunFrame(double realSeconds)
    {
        using var scope = runtime.MakeCurrent();
        var time = runtime.Time;
        time.Advance(realSeconds);
        runtime.Input.Sample(time.frameCount, time.unscaledTimeAsDouble);

        var steps = time.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            time.BeginFixedStep();
            try
            {
                runtime.Scheduler.RunFixedUpdates();
                foreach (var system in FixedStepSystems)
                    system();
                runtime.Routines.ResumeFixed();
            }
            finally
            {
                time.EndFixedStep();
            }
        }

        runtime.Scheduler.RunStarts();
        runtime.Scheduler.RunUpdates();
        runtime.Routines.ResumeFrame();
        runtime.Tweens.Advance();
        runtime.Scheduler.RunAnimations();
        runtime.Scheduler.RunLateUpdates();
        runtime.Routines.ResumeEndOfFrame();

        runtime.Destruction.ApplyPending();
        runtime.Scenes.ApplyPendingLoads();
        runtime.Destruction.ApplyPending();
        runtime.Preferences.SaveIfChanged();
    }
}
