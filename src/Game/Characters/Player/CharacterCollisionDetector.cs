/*
 * Sorts each collision by tag and makes the runner pay for it. OnCollisionEnter first checks for a
 * landing, then sends obstacles through the optional ledge climb to OnObstacleCollision, which
 * picks between losing high bricks, dying, and a knock-back with brick loss. Initialize has to run
 * first, since it takes the stack, placement and movement from the character. The flags steer the
 * rest: Collided blocks a second knock-back, SafeFromCollisions mutes obstacles around a ledge
 * climb, and ReachedEndGame stops the handling altogether.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Player;

/// <summary>
/// What a collision costs a runner: bricks knocked off the stack, a knock-back, a ledge climb or
/// death; also the win on a score step and the jetpack pickup.
/// </summary>
public partial class CharacterCollisionDetector : Component, ICollisionEnterListener, ITriggerEnterListener
{
    public const string ObstacleTag = "Obstacle";
    public const string NonLethalObstacleTag = "NonLethalObstacle";
    public const float HighHitClearance = 2f;
    public const float HighHitBrickMargin = 0.27f;
    public const int KnockBackBrickLoss = 19;
    public const float KnockBackBack = 7.5f;
    public const float KnockBackUp = 7f;
    public const float KnockBackSeconds = 1f;
    public const float RecoverySeconds = 0.75f;
    public const float DeathForce = 300f;

    protected BrickPickup? Pickup { get; private set; }
    protected BrickPlacement? Placement { get; private set; }
    protected CapsuleCollider? Capsule { get; private set; }
    protected CameraController? CameraController { get; private set; }
    protected GameplayManager? Gameplay { get; private set; }
    protected MovementSystem? Movement { get; private set; }
    protected Character? Runner { get; private set; }
    public GameObject? Confetti { get; set; }
    public bool Failed { get; protected set; }
    public bool Won { get; set; }
    /// <summary>
    /// Set by KnockBack and cleared by ReEnableJumping; while it is set, a landing is not looked
    /// for either.
    /// </summary>
    public bool Collided { get; set; }
    public bool ReachedEndGame { get; set; }
    public bool SafeFromCollisions { get; set; }
    public Material? BodyMaterial { get; set; }
    public Material? HitMaterial { get; set; }

    public virtual void Initialize(Character character)
    {
        // Runners pass through one another until Die turns this layer pair back on.
        Physics.IgnoreLayerCollision(CharacterLayers.Runner, CharacterLayers.Runner);
        Bind(character);
        CameraController = character.CameraController;
    }

    public virtual void Initialize(OpponentCharacter character)
    {
        Bind(character);
        // Taken only while unset, so a repeated call during a knock-back cannot store the hit look
        // as the normal one.
        if (BodyMaterial is null && Body is { } body)
            BodyMaterial = body.Material;
        HitMaterial = GameObject.FindWithTag(ObstacleTag)?.GetComponent<MeshRenderer>()?.sharedMaterial ?? HitMaterial;
    }

    /// <summary>
    /// Copies references as they are now, so the character must have filled in its own components
    /// beforehand.
    /// </summary>
    void Bind(Character character)
    {
        Runner = character;
        Pickup = character.BrickPickup;
        Placement = character.BrickPlacement;
        Movement = character.MovementSystem;
        Capsule = GetComponent<CapsuleCollider>();
        Gameplay = GameplayManager.Instance;
    }

    protected CharacterBody? Body => GetComponentInChildren<CharacterBody>(true);

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (ReachedEndGame)
            return;
        // Any collider may serve as footing, so this comes before the tags are looked at.
        LandIfStandingOn(collision);
        if (collision.gameObject.CompareTag(ObstacleTag))
            OnObstacleTag(collision);
        else if (collision.gameObject.CompareTag(NonLethalObstacleTag))
            OnNonLethalObstacleCollision(collision);
    }

    protected virtual void OnObstacleTag(Collision collision)
    {
        if (!Cohort.Is(Cohorts.EdgeClimbing))
        {
            OnObstacleCollision(collision);
            return;
        }
        if (TryEdgeClimb())
            return;
        // TryEdgeClimb also returns false while the immunity lasts, so it has to be checked again
        // here.
        if (!SafeFromCollisions)
            OnObstacleCollision(collision);
    }

    /// <summary>The height of the first contact, or the runner's own height when the report has none.</summary>
    protected float ContactHeight(Collision collision) =>
        collision.contactCount > 0 ? collision.GetContact(0).point.Y : transform.position.Y;

    /// <summary>
    /// With a capsule height of 2 and the runner at height 1 the limit is 1 + 2 + 2 = 5: a contact
    /// at 5.5 struck the stack, one at 5 the runner.
    /// </summary>
    protected bool IsHighHit(float contactHeight) =>
        contactHeight > transform.position.Y + (Capsule?.height ?? 0f) + HighHitClearance;

    public void OnObstacleCollision(Collision collision)
    {
        var c = ContactHeight(collision);
        if (IsHighHit(c))
        {
            // The cut lies slightly under the contact: a hit at 5.5 takes the bricks above 5.23.
            // The runner itself is not thrown back.
            KnockOffAbove(c - HighHitBrickMargin);
            return;
        }
        // Checked before Collided, so a runner without bricks dies even in the middle of a
        // knock-back.
        if ((Pickup?.BrickCount ?? 0) <= 0)
        {
            if (!Won)
                Die();
            return;
        }
        // One crash can report several contacts; without this each would cost another 19 bricks.
        if (Collided)
            return;
        KnockBack(showHitLook: true);
        // A stack of 25 keeps 6 and a stack of 12 is emptied, but the runner survives this crash
        // either way.
        KnockOffTop(KnockBackBrickLoss);
    }

    /// <summary>
    /// Costs no bricks and never kills, even on an empty stack.
    /// </summary>
    public void OnNonLethalObstacleCollision(Collision collision)
    {
        if (!Collided)
            KnockBack(showHitLook: false);
    }

    /// <summary>A runner gone over an edge with nothing below fails as a wall would fail it, or it would fall for good.</summary>
    public void FellOffTheTrack()
    {
        if (!Failed)
            Die();
    }

    void Die()
    {
        Physics.IgnoreLayerCollision(CharacterLayers.Runner, CharacterLayers.Runner, false);
        // Keeps a score step touched afterwards from counting as a win.
        Failed = true;
        if (Placement?.Body is { } body)
        {
            // The body is handed over to physics: while kinematic or constrained it would not
            // tumble freely under the force.
            body.isKinematic = false;
            body.useGravity = true;
            body.constraints = RigidbodyConstraints.None;
            body.AddForce(DeathForce * Engine.Mathematics.GameRandom.insideUnitSphere);
        }
        if (Placement is not null)
            Placement.enabled = false;
        // A camera parented to the runner would tumble along with it, so it is detached where it
        // stands.
        Camera.main?.transform.SetParent(null, worldPositionStays: true);
        EventManager.TriggerEvent(GameEventType.PlayerFailed);
        Gameplay?.PlayerFailed();
        GameManager.Instance?.PlayerFailed();
        // Ends when the list is empty, whatever its size. It comes last, so the stack is still
        // whole while the failure is reported.
        KnockOffTop(int.MaxValue);
    }

    /// <summary>From the top down, knocks off every brick higher than <paramref name="height"/>; stops at the first one below it.</summary>
    protected void KnockOffAbove(float height)
    {
        if (Pickup is null)
            return;
        // Relies on the list running from bottom to top. Going backwards, removing a brick leaves
        // the indexes still to be visited unchanged.
        for (var i = Pickup.Bricks.Count - 1; i >= 0; i--)
        {
            var brick = Pickup.Bricks[i];
            // A destroyed brick has no height to compare; it is passed over and stays in the list.
            if (!brick.IsAlive())
                continue;
            if (brick.transform.position.Y <= height)
                return;
            KnockOff(i);
        }
    }

    /// <summary>
    /// Asking for more bricks than there are is fine. Destroyed ones count toward the number as
    /// well.
    /// </summary>
    protected void KnockOffTop(int count)
    {
        if (Pickup is null)
            return;
        for (var i = 0; i < count && Pickup.Bricks.Count > 0; i++)
            KnockOff(Pickup.Bricks.Count - 1);
    }

    /// <summary>The brick leaves the stack as a free body and falls; where it comes to lie it shrinks away.</summary>
    void KnockOff(int index)
    {
        // Callers have already checked Pickup and pass an index within the list.
        var brick = Pickup!.Bricks[index];
        Pickup.Bricks.RemoveAt(index);
        // List and count go down together, even for a destroyed brick, because the decisions above
        // read BrickCount.
        Pickup.BrickCount -= 1;
        if (!brick.IsAlive())
            return;
        if (brick.GetComponent<Rigidbody>() is null)
            brick.AddComponent<Rigidbody>();
        // A trigger would fall through the ground instead of coming to rest on it.
        if (brick.GetComponent<BoxCollider>() is { } box)
            box.isTrigger = false;
        brick.transform.SetParent(null, worldPositionStays: true);
        brick.AddComponent<KnockedOffBrick>();
    }
}
