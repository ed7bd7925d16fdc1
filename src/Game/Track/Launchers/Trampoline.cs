using BrikHill.Engine.Rendering;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers;

/// <summary>
/// A trampoline that throws the first runner to reach it upwards: its rise jumps to
/// <see cref="m_MaxVerticalVelocity"/> at once and dies away over two seconds. One bounce, ever:
/// whoever comes after, the player included, runs across it.
/// </summary>
public sealed class Trampoline : LevelObject, ITriggerable
{
    public const float DefaultMaxVerticalVelocity = 40f;
    public const float RiseSeconds = 0.1f;
    public const float FadeSeconds = 2f;

    public SE_Acceleration? m_BounceEffector;
    public ParticleSystem? m_ParticleSystem;
    public float m_MaxVerticalVelocity = DefaultMaxVerticalVelocity;
    public bool bounced;

    public override void Initialize()
    {
    }

    public void TriggerEnter(Character _Activator)
    {
        if (bounced || _Activator.MovementSystem is not { } movement)
            return;
        if (m_BounceEffector is null)
        {
            m_BounceEffector = new SE_Acceleration(0f, RiseSeconds, FadeSeconds, 0f, m_MaxVerticalVelocity);
            m_BounceEffector.SetEase(Ease.Linear, Ease.Linear);
        }
        var effector = m_BounceEffector;
        var speed = movement.VerticalSpeed;
        speed.AddEffector(effector, EffectorType.Temporary);
        effector.Accelerate(() => effector.Decelerate(() => speed.RemoveEffector(effector, EffectorType.Temporary)));
        TrampolineFeedback.Play(transform, m_ParticleSystem);
        bounced = true;
    }

    public void TriggerExit(Character _Activator)
    {
    }
}
