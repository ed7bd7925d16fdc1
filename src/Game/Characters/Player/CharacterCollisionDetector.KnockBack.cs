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
        if (m_Character is not null && m_Character.State != CharacterState.Frozen && GameInput.pointerDown)
            ReEnableJumping();
    }

    public void ReEnableJumping()
    {
        Tweening.Kill(transform.GetInstanceID());
        if (Body is { } body && playerMat is not null)
            body.material = playerMat;
        if (m_BrickPlacement is not null)
        {
            m_BrickPlacement.enabled = true;
            m_BrickPlacement.spawningBricks = true;
        }
        collided = false;
        m_Character?.SetCharacterState(CharacterState.Climbing);
    }

    /// <summary>
    /// Holds the forward drive of a runner thrown back, except while it climbs, until it is on its
    /// feet again; called by the runner after it decides its state. The climb a recovery sets is
    /// decided away by then unless a press holds it.
    /// </summary>
    public void HoldBackUntilLanded()
    {
        if (!downFromKnockBack || m_Character is null || m_MovementSystem is null)
            return;
        var speed = m_MovementSystem.HorizontalSpeed;
        switch (m_Character.State)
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
        if (!downFromKnockBack || collided)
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
        m_MovementSystem?.HorizontalSpeed.RemoveEffector(knockedBackStop, EffectorType.Temporary);
    }

    protected void KnockBack(bool showHitLook)
    {
        collided = true;
        var t = transform;
        if (HeldBackAfterKnockBack)
        {
            downFromKnockBack = true;
            m_MovementSystem?.HorizontalSpeed.AddEffector(knockedBackStop, EffectorType.Temporary);
        }
        m_MovementSystem?.ForceJumpMoveTo(t.position - KnockBackBack * t.forward + KnockBackUp * t.up, KnockBackSeconds, Ease.Linear, null, true,
            t.GetInstanceID());
        if (m_BrickPlacement is not null)
        {
            if (showHitLook)
                m_BrickPlacement.spawningBricks = false;
            m_BrickPlacement.enabled = false;
        }
        if (showHitLook && Body is { } body && obstacleMat is not null)
            body.material = obstacleMat;
        recoverIfStillDown ??= RecoverIfStillDown;
        Tweening.DelayedCall(RecoverySeconds, recoverIfStillDown, ignoreTimeScale: true).SetTarget(this);
    }

    void RecoverIfStillDown()
    {
        if (!this.IsAlive() || m_BrickPlacement is null || m_BrickPlacement.enabled)
            return;
        ReEnableJumping();
        m_BrickPlacement.spawningBricks = false;
    }
}
