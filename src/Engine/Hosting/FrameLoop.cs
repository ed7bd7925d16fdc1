namespace BrikHill.Engine.Hosting;

/// <summary>
/// One frame, always in this order:
/// 1 clocks advance; 2 input is sampled and the UI takes the presses that land on widgets, a
/// back-key press that closes a panel and a go-on key press that clicks a screen's way on;
/// 3 fixed steps (FixedUpdate, the physics step and its contact reports, then routines waiting
/// for the fixed step); 4 Start for new components, then Update; 5 routines resume; 6 tweens and
/// delayed calls advance, then animators; 7 LateUpdate (particles and trails move here), then
/// end-of-frame routines; 8 destruction and scene loads are applied, renderers learn whether
/// the camera sees them, sound moves on, and changed preferences are written. Drawing, if any,
/// is the host's, after the frame.
/// </summary>
public sealed class FrameLoop(Runtime runtime)
{
    public void RunFrame(double realSeconds)
    {
        using var scope = runtime.MakeCurrent();
        var time = runtime.Time;
        time.Advance(realSeconds);
        var input = runtime.Input;
        input.Sample(time.frameCount, time.unscaledTimeAsDouble);
        if (runtime.Ui.RoutePointer(input.touchHeld, input.pointerPosition, input.TouchTapped))
            input.CapturePress();
        runtime.Ui.RouteBack(input.backPressed);
        if (runtime.Ui.RouteGoOn(input.GoOnPressed))
            input.CaptureKeyPress();

        var steps = time.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            time.BeginFixedStep();
            try
            {
                runtime.Scheduler.RunFixedUpdates();
                runtime.PhysicsIfMade?.Step(time.fixedDeltaTime);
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
        runtime.Rendering.UpdateVisibility();
        runtime.Audio.Advance(time.unscaledFrameDelta);
        runtime.Preferences.SaveIfChanged();
    }
}
