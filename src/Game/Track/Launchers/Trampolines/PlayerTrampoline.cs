using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Track.Launchers.Trampolines;

/// <summary>The trampoline of hand-made levels: it throws the player up by its rigid body, every time the player lands on it.</summary>
public sealed class PlayerTrampoline : Component, ITriggerEnterListener
{
    public static readonly Vector3 BounceVelocity = new(0f, 25f, 0f);

    public ParticleSystem? Sparks { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(RunnerFactory.PlayerTag))
            return;
        if (other.attachedRigidbody is { } body)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.velocity = BounceVelocity;
        }
        TrampolineFeedback.Play(transform, Sparks);
    }
}
