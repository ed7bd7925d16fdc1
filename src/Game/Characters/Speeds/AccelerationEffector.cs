using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// An adder tweened up to its maximum or down to its minimum on game time. Starting one direction
/// stops the other where it stands, without its completion action, so the new tween carries on
/// from that value.
/// </summary>
public sealed class AccelerationEffector : SpeedEffector
{
    float m_Current;
    readonly float m_AccelerationDuration;
    readonly float m_DecelerationDuration;
    readonly float m_Min;
    readonly float m_Max;
    Tween m_AccelerateTransition;
    Tween m_DecelerateTransition;
    Ease m_AccelerationCurve = Ease.Linear;
    Ease m_DecelerationCurve = Ease.Linear;

    // Made once: track objects start tweens on every contact.
    readonly Func<float> readCurrent;
    readonly Action<float> writeCurrent;

    public AccelerationEffector(float _Current, float _AccelerationDuration, float _DecelerationDuration, float _Min, float _Max)
    {
        m_Current = _Current;
        m_AccelerationDuration = _AccelerationDuration;
        m_DecelerationDuration = _DecelerationDuration;
        m_Min = _Min;
        m_Max = _Max;
        readCurrent = () => m_Current;
        writeCurrent = value => m_Current = value;
    }

    public override bool IsStackable => true;

    public override float Adder => m_Current;

    /// <summary>The easings of tweens started from now on.</summary>
    public void SetEase(Ease _AccelerationCurve, Ease _DecelerationCurve)
    {
        m_AccelerationCurve = _AccelerationCurve;
        m_DecelerationCurve = _DecelerationCurve;
    }

    /// <summary>Tweens towards the maximum; while an acceleration already plays it keeps going and <paramref name="_OnMaxValueReached"/> is dropped.</summary>
    public void Accelerate(Action? _OnMaxValueReached)
    {
        m_DecelerateTransition.Kill(complete: false);
        if (m_AccelerateTransition.IsPlaying())
            return;
        m_AccelerateTransition = Transition(m_Max, m_AccelerationDuration, m_AccelerationCurve, _OnMaxValueReached);
    }

    /// <summary>Tweens towards the minimum; while a deceleration already plays it keeps going and <paramref name="_OnMinValueReached"/> is dropped.</summary>
    public void Decelerate(Action? _OnMinValueReached)
    {
        m_AccelerateTransition.Kill(complete: false);
        if (m_DecelerateTransition.IsPlaying())
            return;
        m_DecelerateTransition = Transition(m_Min, m_DecelerationDuration, m_DecelerationCurve, _OnMinValueReached);
    }

    Tween Transition(float end, float duration, Ease ease, Action? onReached)
    {
        // Always set: the tweens' own default easing is not linear.
        var tween = Tweening.To(readCurrent, writeCurrent, end, duration).SetEase(ease);
        return onReached is null ? tween : tween.OnComplete(onReached);
    }
}
