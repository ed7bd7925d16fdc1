/*
 * Applies a speed effector and a shared lift to runners while they are inside the trigger. The
 * piece's Build sets the two tunable properties first, then Initialize turns them into effectors,
 * so later changes to the properties don't rebuild them. TriggerEnter and TriggerExit must stay
 * mirror images of each other.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers.VerticalFans;

/// <summary>A fan in the ground blowing upwards: runners in its air column are slowed and lifted, and the lift dies away after they leave.</summary>
public sealed class VerticalFan : LevelObject, ITriggerable
{
    public const float DefaultSpeedReduction = 0.7f;
    public const float DefaultVerticalVelocity = 13f;
    public const float LiftShare = 0.8f;
    public const float RiseSeconds = 0.1f;
    public const float FadeSeconds = 0.5f;

    public float SpeedReduction { get; set; } = DefaultSpeedReduction;
    public float VerticalVelocity { get; set; } = DefaultVerticalVelocity;
    public FixedValueEffector? HorizontalEffector { get; set; }
    public AccelerationEffector? VerticalEffector { get; set; }
    SharedAcceleration? lift;

    public override void Initialize()
    {
        HorizontalEffector = new FixedValueEffector(0f, SpeedReduction, false, -1f);
        // Overwrites the authored value with its share, 13 becoming 10.4, so each further call
        // would shrink the lift again.
        VerticalVelocity *= LiftShare;
        VerticalEffector = new AccelerationEffector(0f, RiseSeconds, FadeSeconds, 0f, VerticalVelocity);
        lift = new SharedAcceleration(VerticalEffector, vertical: true);
    }

    public void TriggerEnter(Character runner)
    {
        // The lift is assigned last in Initialize, so once it is non-null the horizontal effector
        // exists too, which the null-forgiving use below relies on.
        if (runner.MovementSystem is not { } movement || lift is null)
            return;
        movement.HorizontalSpeed.AddEffector(HorizontalEffector!, EffectorType.Temporary);
        lift.Enter(runner);
    }

    public void TriggerExit(Character runner)
    {
        if (runner.MovementSystem is not { } movement || lift is null)
            return;
        movement.HorizontalSpeed.RemoveEffector(HorizontalEffector!, EffectorType.Temporary);
        lift.Exit(runner);
    }
}
