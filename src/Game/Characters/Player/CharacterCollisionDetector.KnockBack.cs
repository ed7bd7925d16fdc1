using BrikHill.Engine.Input;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Characters.Player;

/// <summary>
/// The knock-back: a jump arc back and up, ended by a press or after a moment. Until the runner
/// stands on something again it goes forward only while it climbs: set off running from the top
/// of the arc, it would glide over the very wall that threw it back.
/// </summary>
public partial class CharacterCollisionDetector : ICollisionStayListener
{
    // Steeper than this, what the runner touches is under its feet rather than beside it.
    const float StandingNormalY = 0.7f;

    readonly FixedValueEffector knockedBackStop = new(0f, 0f, false, -1f);
    bool downFromKnockBack;
    Action? recoverIfStillDown;

    /// <summary>Whether a knock-back holds the runner's forward drive until it stands again.</summary>
    protected virtual bool HeldBackAfterKnockBack => true;

    /// <summary>A press ends a knock-back at once; called by the runner before it decides its state.</summary>
    public void HandlePress()
    {
        if (Runner is not null && Runner.State != CharacterState.Frozen && GameInput.pointerDown)
            ReEnableJumping();
    }

    public void ReEnableJumping()
    {
        Tweening.Kill(transform.GetInstanceID());
        if (Body is { } body && BodyMaterial is not null)
            body.Material = BodyMaterial;
        if (Placement is not null)
        {
            Placement.enabled = true;
            Placement.SpawningBricks = true;
        }
        Collided = false;
        Runner?.SetCharacterState(CharacterState.Climbing);
    }

    /// <summary>
    /// Holds the forward drive of a runner thrown back, except while it climbs, until it is on its
    /// feet again; called by the runner after it decides its state. The climb a recovery sets is
    /// decided away by then unless a press holds it.
    /// </summary>
    public void HoldBackUntilLanded()
    {
        if (!downFromKnockBack || Runner is null || Movement is null)
            return;
        var speed = Movement.HorizontalSpeed;
        switch (Runner.State)
        {
            case CharacterState.Running or CharacterState.Sliding or CharacterState.Jumping or CharacterState.Celebrating or CharacterState.Ragdolling:
                Land();
                break;
            case CharacterState.Climbing:
                speed.RemoveEffector(knockedBackStop, EffectorType.Temporary);
                break;
            default:
                speed.AddEffector(knockedBackStop, EffectorType.Temporary);
                break;
        }
    }

    public void OnCollisionStay(Collision collision) => LandIfStandingOn(collision);

    /// <summary>Down from the arc on anything at all, the ground or bricks fallen there, the runner is on its feet.</summary>
    void LandIfStandingOn(Collision collision)
    {
        if (!downFromKnockBack || Collided)
            return;
        for (var i = 0; i < collision.contactCount; i++)
        {
            if (collision.GetContact(i).normal.Y > StandingNormalY)
            {
                Land();
                return;
            }
        }
    }

    void Land()
    {
        downFromKnockBack = false;
        Movement?.HorizontalSpeed.RemoveEffector(knockedBackStop, EffectorType.Temporary);
    }

    protected void KnockBack(bool showHitLook)
    {
        Collided = true;
        var t = transform;
        if (HeldBackAfterKnockBack)
        {
            downFromKnockBack = true;
            Movement?.HorizontalSpeed.AddEffector(knockedBackStop, EffectorType.Temporary);
        }
        Movement?.ForceJumpMoveTo(t.position - KnockBackBack * t.forward + KnockBackUp * t.up, KnockBackSeconds, Ease.Linear, null, true,
            t.GetInstanceID());
        if (Placement is not null)
        {
            if (showHitLook)
                Placement.SpawningBricks = false;
            Placement.enabled = false;
        }
        if (showHitLook && Body is { } body && HitMaterial is not null)
            body.Material = HitMaterial;
        recoverIfStillDown ??= RecoverIfStillDown;
        Tweening.DelayedCall(RecoverySeconds, recoverIfStillDown, ignoreTimeScale: true).SetTarget(this);
    }

    void RecoverIfStillDown()
    {
        if (!this.IsAlive() || Placement is null || Placement.enabled)
            return;
        ReEnableJumping();
        Placement.SpawningBricks = false;
    }
}
