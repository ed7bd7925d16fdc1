using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>
/// A computer opponent: a runner whose press is simulated. It looks ahead for walls and climbs
/// them on a stack that is topped up whenever it runs low, and may, by its stupidness, run into
/// a wall instead. It cannot die.
/// </summary>
public sealed partial class OpponentCharacter : Character
{
    public enum SimulatedPress
    {
        Down = 0,
        Held = 1,
        None = 2,
    }

    public const string PlayerObjectName = "Runshoot";
    public const int TopUpThreshold = 10;
    public const int TopUpBricks = 10;
    public const float LookAhead = 7f;
    public const float LookDown = 10f;
    public const float StupidnessGround = 0.2f;
    // A thin upright slit around the feet rather than a point: the opponent keeps climbing until its
    // feet clear a wall's top with room to fall onto it, instead of letting go level with the edge.
    static readonly Vector3 ProbeHalfSize = new(0.001f, 0.45f, 0.001f);

    public int ObstacleLayers { get; set; } = 1 << ContentLayers.Obstacle;
    public GameObject? BrickTemplate { get; set; }
    public Rigidbody? PlayerBody { get; set; }
    public Transform? ProgressMarker { get; set; }
    SimulatedPress press = SimulatedPress.None;
    public bool CanCreateAdditionalBricks { get; set; } = true;
    GameplayManager? gameplayManager;
    GameObject? obstacleForStupidness;
    public MeshRenderer? BodyMesh { get; set; }
    public GameObject? ModelObject { get; set; }

    public bool GameIsEnded { get; set; }

    public SimulatedPress Press => press;

    public GameObject? ObstacleForStupidness => obstacleForStupidness;

    public override void Initialize()
    {
        BrickPickup = GetComponent<OpponentBrickPickup>();
        BrickPlacement = GetComponent<OpponentBrickPlacement>();
        PlayerAnimationController = GetComponent<PlayerAnimationController>();
        MovementSystem = GetComponent<MovementSystem>();
        CollisionDetector = GetComponent<OpponentCollisionDetector>();
        SubscribeToForceMoves();
        GameIsEnded = false;
        Fsm = new Fsm<CharacterState>();
        obstacleForStupidness = null;
        IsInitialized = true;
    }

    public override void Activate()
    {
        if (!IsInitialized)
            Initialize();
        MovementSystem?.Initialize(this);
        BrickPlacement?.Initialize(this);
        (CollisionDetector as OpponentCollisionDetector)?.Initialize(this);
        if (GetComponent<Rigidbody>() is { } body)
            body.sleepThreshold = 0f;
        SetCharacterState(CharacterState.WaitingForInput);
        EventManager.StartListening(GameEventType.GameStateChanged, OnGameStateChanged);
        PlayerBody = GameObject.Find(PlayerObjectName)?.GetComponent<Rigidbody>();
        gameplayManager = GameplayManager.Instance;
    }

    /// <summary>Opponents only hear the start of play; they neither celebrate nor fail with the game.</summary>
    protected override void OnGameStateChanged()
    {
        if (GameManager.Instance is { CurrentState: GameState.Gameplay })
            SetCharacterState(CharacterState.Idle);
    }

    /// <summary>A celebrating opponent has won: it keeps celebrating rather than running on the spot.</summary>
    public override void DefineState()
    {
        if (State is CharacterState.WaitingForInput or CharacterState.ForceMove or CharacterState.Celebrating)
            return;
        MeasureGround(out _);
        SimulatePress();
    }

    public void FillBricks()
    {
        if (!CanCreateAdditionalBricks || BrickTemplate is null || BrickPickup is null)
            return;
        for (var i = 0; i < TopUpBricks; i++)
        {
            var brick = Instantiate(BrickTemplate);
            brick.SetActive(true);
            BrickPickup.PickupBrick(brick.transform, false);
        }
    }

    public void ResetObstacleForStupidness() => obstacleForStupidness = null;

    public void StartEndingPhase() => CanCreateAdditionalBricks = false;

    public void PlayerDied()
    {
        BrickPickup?.DisablePlusOnes();
        if (PlayerAnimationController?.Animator is { controller: { } controller } animator)
            animator.Play(controller.defaultState.name);
        if (GetComponent<Rigidbody>() is { } body)
            body.isKinematic = true;
    }

    public void ActivateMesh()
    {
        if (BodyMesh is not null)
            BodyMesh.gameObject.SetActive(true);
        ModelObject?.SetActive(true);
    }

    /// <summary>
    /// Along a straight race the one further down z is first; once the race has turned toward -x, the
    /// one further along x. A generated track wanders off both axes, so there the one further along
    /// the track is first.
    /// </summary>
    public void CheckWhoWasFirst()
    {
        if (PlayerBody is null)
            return;
        var o = transform.position;
        var p = PlayerBody.transform.position;
        var playerFirst = MovementSystem?.MoveSystemType is SplineBasedMovement track
            ? track.ProgressAt(p) >= track.ProgressAt(o)
            : o.X > -10f ? p.Z >= o.Z : p.X <= o.X;
        if (gameplayManager.IsAlive())
            gameplayManager.PlayerIsFirst = playerFirst;
        var crown = playerFirst ? PlayerBody.GetComponent<BrickPlacement>()?.Crown : BrickPlacement?.Crown;
        crown?.SetActive(true);
    }
}
