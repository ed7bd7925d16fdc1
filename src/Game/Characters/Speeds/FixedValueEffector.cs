using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Speeds;

/// <summary>
/// Fixed values, optionally neutralised after a delay. The delay runs on real time so that a
/// stop meant to last a moment is not stretched by a slowed or paused game. Once neutral the
/// effector stays on its speeds until its owner takes it off.
/// </summary>
public sealed class FixedValueEffector : SpeedEffector
{
    readonly bool isStackable;
    float multiplier;
    float adder;

    /// <param name="time">Seconds of real time until the values turn neutral; 0 or less keeps them for good.</param>
    public FixedValueEffector(float adder, float multiplier, bool isStackable, float time)
    {
        this.adder = adder;
        this.multiplier = multiplier;
        this.isStackable = isStackable;
        if (time > 0f)
            Tweening.DelayedCall(time, Expire, ignoreTimeScale: true);
    }

    public override bool IsStackable => isStackable;

    public override float Multiplier
    {
        get => multiplier;
        set => multiplier = value;
    }

    public override float Adder
    {
        get => adder;
        set => adder = value;
    }

    void Expire()
    {
        adder = 0f;
        multiplier = 1f;
    }
}
