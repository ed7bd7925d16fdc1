using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// Fixed values, optionally neutralised after a delay. The delay runs on real time so that a
/// stop meant to last a moment is not stretched by a slowed or paused game. Once neutral the
/// effector stays on its speeds until its owner takes it off.
/// </summary>
public sealed class FixedValueEffector : SpeedEffector
{
    readonly bool m_IsStackable;
    float m_Multiplier;
    float m_Adder;

    /// <param name="time">Seconds of real time until the values turn neutral; 0 or less keeps them for good.</param>
    public FixedValueEffector(float _Adder, float _Multiplier, bool _IsStackable, float time)
    {
        m_Adder = _Adder;
        m_Multiplier = _Multiplier;
        m_IsStackable = _IsStackable;
        if (time > 0f)
            Tweening.DelayedCall(time, Expire, ignoreTimeScale: true);
    }

    public override bool IsStackable => m_IsStackable;

    public override float Multiplier
    {
        get => m_Multiplier;
        set => m_Multiplier = value;
    }

    public override float Adder
    {
        get => m_Adder;
        set => m_Adder = value;
    }

    void Expire()
    {
        m_Adder = 0f;
        m_Multiplier = 1f;
    }
}
