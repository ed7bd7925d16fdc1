using BrikHill.Engine.Rendering;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Launchers.Trampolines;

/// <summary>
/// A trampoline that throws the first runner to reach it upwards: its rise jumps to
/// <see cref="MaxVerticalVelocity"/> at once and dies away over two seconds. One bounce, ever:
/// whoever comes after, the player included, runs across it.
/// </summary>
public sealed class Trampoline : LevelObject, ITriggerable
{
    public const float DefaultMaxVerticalVelocity = 40f;
    public const float RiseSeconds = 0.1f;
    public const float FadeSeconds = 2f;

    public AccelerationEffector? BounceEffector { get; set; }
    public ParticleSystem? Sparks { get; set; }
    public float MaxVerticalVelocity { get; set; } = DefaultMaxVerticalVelocity;
    public bool Bounced { get; set; }

    public override void Initialize()
    {
    }

    public void TriggerEnter(Character runner)
    {
        if (Bounced || runner.MovementSystem is not { } movement)
            return;
        if (BounceEffector is null)
        {
            BounceEffector = new AccelerationEffector(0f, RiseSeconds, FadeSeconds, 0f, MaxVerticalVelocity);
            BounceEffector.SetEase(Ease.Linear, Ease.Linear);
        }
        var effector = BounceEffector;
        var speed = movement.VerticalSpeed;
        speed.AddEffector(effector, EffectorType.Temporary);
        effector.Accelerate(() => effector.Decelerate(() => speed.RemoveEffector(effector, EffectorType.Temporary)));
        TrampolineFeedback.Play(transform, Sparks);
        Bounced = true;
    }

    public void TriggerExit(Character runner)
    {
    }
}
