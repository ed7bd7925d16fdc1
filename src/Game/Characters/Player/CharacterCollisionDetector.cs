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

    protected BrickPickup? BP;
    protected BrickPlacement? m_BrickPlacement;
    protected CapsuleCollider? capsCollider;
    protected CameraController? m_CameraController;
    protected GameplayManager? gameplayManager;
    protected MovementSystem? m_MovementSystem;
    protected Character? m_Character;
    public GameObject? confetti;
    public bool failed { get; protected set; }
    public bool won;
    public bool collided;
    public bool reachedEndGame;
    public bool safeFromCollisions;
    public Material? playerMat;
    public Material? obstacleMat;

    public virtual void Initialize(Character character)
    {
        Physics.IgnoreLayerCollision(CharacterLayers.Runner, CharacterLayers.Runner);
        Bind(character);
        m_CameraController = character.CameraController;
    }

    public virtual void Initialize(OpponentCharacter character)
    {
        Bind(character);
        if (playerMat is null && Body is { } body)
            playerMat = body.material;
        obstacleMat = GameObject.FindWithTag(ObstacleTag)?.GetComponent<MeshRenderer>()?.sharedMaterial ?? obstacleMat;
    }

    void Bind(Character character)
    {
        m_Character = character;
        BP = character.BrickPickup;
        m_BrickPlacement = character.BrickPlacement;
        m_MovementSystem = character.MovementSystem;
        capsCollider = GetComponent<CapsuleCollider>();
        gameplayManager = GameplayManager.Instance;
    }

    protected CharacterBody? Body => GetComponentInChildren<CharacterBody>(true);

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (reachedEndGame)
            return;
        LandIfStandingOn(collision);
        if (collision.gameObject.CompareTag(ObstacleTag))
            OnObstacleTag(collision);
        else if (collision.gameObject.CompareTag(NonLethalObstacleTag))
            OnNonLethalObstacleCollision(collision);
    }

    protected virtual void OnObstacleTag(Collision collision)
    {
        if (!Cohort.Is(Constants.AB.AB_EdgeClimbing))
        {
            OnObstacleCollision(collision);
            return;
        }
        if (TryEdgeClimb())
            return;
        if (!safeFromCollisions)
            OnObstacleCollision(collision);
    }

    /// <summary>The height of the first contact, or the runner's own height when the report has none.</summary>
    protected float ContactHeight(Collision collision) =>
        collision.contactCount > 0 ? collision.GetContact(0).point.Y : transform.position.Y;

    protected bool IsHighHit(float contactHeight) =>
        contactHeight > transform.position.Y + (capsCollider?.height ?? 0f) + HighHitClearance;

    public void OnObstacleCollision(Collision collision)
    {
        var c = ContactHeight(collision);
        if (IsHighHit(c))
        {
            KnockOffAbove(c - HighHitBrickMargin);
            return;
        }
        if ((BP?.numberOfBricks ?? 0) <= 0)
        {
            if (!won)
                Die();
            return;
        }
        if (collided)
            return;
        KnockBack(showHitLook: true);
        KnockOffTop(KnockBackBrickLoss);
    }

    public void OnNonLethalObstacleCollision(Collision collision)
    {
        if (!collided)
            KnockBack(showHitLook: false);
    }

    /// <summary>A runner gone over an edge with nothing below fails as a wall would fail it, or it would fall for good.</summary>
    public void FellOffTheTrack()
    {
        if (!failed)
            Die();
    }

    void Die()
    {
        Physics.IgnoreLayerCollision(CharacterLayers.Runner, CharacterLayers.Runner, false);
        failed = true;
        if (m_BrickPlacement?.rb is { } body)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.constraints = RigidbodyConstraints.None;
            body.AddForce(DeathForce * Engine.Mathematics.GameRandom.insideUnitSphere);
        }
        if (m_BrickPlacement is not null)
            m_BrickPlacement.enabled = false;
        Camera.main?.transform.SetParent(null, worldPositionStays: true);
        EventManager.TriggerEvent(GameEventType.PLAYER_FAILED);
        gameplayManager?.PlayerFailed();
        GameManager.Instance?.PlayerFailed();
        KnockOffTop(int.MaxValue);
    }

    /// <summary>From the top down, knocks off every brick higher than <paramref name="height"/>; stops at the first one below it.</summary>
    protected void KnockOffAbove(float height)
    {
        if (BP is null)
            return;
        for (var i = BP.bricksList.Count - 1; i >= 0; i--)
        {
            var brick = BP.bricksList[i];
            if (!brick.IsAlive())
                continue;
            if (brick.transform.position.Y <= height)
                return;
            KnockOff(i);
        }
    }

    protected void KnockOffTop(int count)
    {
        if (BP is null)
            return;
        for (var i = 0; i < count && BP.bricksList.Count > 0; i++)
            KnockOff(BP.bricksList.Count - 1);
    }

    /// <summary>The brick leaves the stack as a free body and falls; where it comes to lie it shrinks away.</summary>
    void KnockOff(int index)
    {
        var brick = BP!.bricksList[index];
        BP.bricksList.RemoveAt(index);
        BP.numberOfBricks -= 1;
        if (!brick.IsAlive())
            return;
        if (brick.GetComponent<Rigidbody>() is null)
            brick.AddComponent<Rigidbody>();
        if (brick.GetComponent<BoxCollider>() is { } box)
            box.isTrigger = false;
        brick.transform.SetParent(null, worldPositionStays: true);
        brick.AddComponent<KnockedOffBrick>();
    }
}
