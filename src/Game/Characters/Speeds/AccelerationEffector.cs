using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// An adder tweened up to its maximum or down to its minimum on game time. Starting one direction
/// stops the other where it stands, without its completion action, so the new tween carries on
/// from that value.
/// </summary>
public sealed class AccelerationEffector : SpeedEffector
{
    float current;
    readonly float accelerationDuration;
    readonly float decelerationDuration;
    readonly float minimum;
    readonly float maximum;
    Tween accelerateTransition;
    Tween decelerateTransition;
    Ease accelerationCurve = Ease.Linear;
    Ease decelerationCurve = Ease.Linear;

    // Made once: track objects start tweens on every contact.
    readonly Func<float> readCurrent;
    readonly Action<float> writeCurrent;

    public AccelerationEffector(float initial, float accelerationSeconds, float decelerationSeconds, float min, float max)
    {
        current = initial;
        accelerationDuration = accelerationSeconds;
        decelerationDuration = decelerationSeconds;
        minimum = min;
        maximum = max;
        readCurrent = () => current;
        writeCurrent = value => current = value;
    }

    public override bool IsStackable => true;

    public override float Adder => current;

    /// <summary>The easings of tweens started from now on.</summary>
    public void SetEase(Ease acceleration, Ease deceleration)
    {
        accelerationCurve = acceleration;
        decelerationCurve = deceleration;
    }

    /// <summary>Tweens towards the maximum; while an acceleration already plays it keeps going and <paramref name="onMaxValueReached"/> is dropped.</summary>
    public void Accelerate(Action? onMaxValueReached)
    {
        decelerateTransition.Kill(complete: false);
        if (accelerateTransition.IsPlaying())
            return;
        accelerateTransition = Transition(maximum, accelerationDuration, accelerationCurve, onMaxValueReached);
    }

    /// <summary>Tweens towards the minimum; while a deceleration already plays it keeps going and <paramref name="onMinValueReached"/> is dropped.</summary>
    public void Decelerate(Action? onMinValueReached)
    {
        accelerateTransition.Kill(complete: false);
        if (decelerateTransition.IsPlaying())
            return;
        decelerateTransition = Transition(minimum, decelerationDuration, decelerationCurve, onMinValueReached);
    }

    Tween Transition(float end, float duration, Ease ease, Action? onReached)
    {
        // Always set: the tweens' own default easing is not linear.
        var tween = Tweening.To(readCurrent, writeCurrent, end, duration).SetEase(ease);
        return onReached is null ? tween : tween.OnComplete(onReached);
    }
}
