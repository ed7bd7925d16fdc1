/*
 * Slows and lifts each runner between its entry into and exit from the fan's trigger. Initialize
 * builds one horizontal effector and one shared lift from the tunable fields, and the trigger
 * methods hand those same instances to whichever runner arrives. Until it has run, entries and
 * exits are ignored.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers;

/// <summary>A fan in the ground blowing upwards: runners in its air column are slowed and lifted, and the lift dies away after they leave.</summary>
public sealed class VerticalFan : LevelObject, ITriggerable
{
    public const float DefaultSpeedReduction = 0.7f;
    public const float DefaultVerticalVelocity = 13f;
    public const float LiftShare = 0.8f;
    public const float RiseSeconds = 0.1f;
    public const float FadeSeconds = 0.5f;

    public float m_SpeedReduction = DefaultSpeedReduction;
    public float m_VerticalVelocity = DefaultVerticalVelocity;
    public SE_FixedValueEffector? m_HorizontalEffector;
    public SE_Acceleration? m_VerticalEffector;
    SharedAcceleration? lift;

    public override void Initialize()
    {
        m_HorizontalEffector = new SE_FixedValueEffector(0f, m_SpeedReduction, false, -1f);
        // Scales the field in place, 13 * 0.8 = 10.4, so set it beforehand and initialize once: a
        // second call would give 8.32.
        m_VerticalVelocity *= LiftShare;
        m_VerticalEffector = new SE_Acceleration(0f, RiseSeconds, FadeSeconds, 0f, m_VerticalVelocity);
        lift = new SharedAcceleration(m_VerticalEffector, vertical: true);
    }

    public void TriggerEnter(Character _Activator)
    {
        if (_Activator.MovementSystem is not { } movement || lift is null)
            return;
        movement.HorizontalSpeed.AddEffector(m_HorizontalEffector!, EffectorType.Temporary);
        lift.Enter(_Activator);
    }

    public void TriggerExit(Character _Activator)
    {
        if (_Activator.MovementSystem is not { } movement || lift is null)
            return;
        // Removal passes the same effector instance and type that TriggerEnter added, so keep the
        // two calls matched.
        movement.HorizontalSpeed.RemoveEffector(m_HorizontalEffector!, EffectorType.Temporary);
        lift.Exit(_Activator);
    }
}
