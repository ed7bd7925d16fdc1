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
        MouseDown = 0,
        MouseHold = 1,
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

    public int layerMaskRay = 1 << ContentLayers.Obstacle;
    public GameObject? feverBrickTemplate;
    public Rigidbody? runShootRB;
    public Transform? positionForProgress;
    SimulatedPress _aiMouseSimulation = SimulatedPress.None;
    public bool canCreateAdditionalBricks = true;
    GameplayManager? _gameplayManager;
    GameObject? _obstacleForStupidness;
    public MeshRenderer? AiMesh;
    public GameObject? halfObj;

    public bool GameIsEnded { get; set; }

    public SimulatedPress Press => _aiMouseSimulation;

    public GameObject? ObstacleForStupidness => _obstacleForStupidness;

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
        _obstacleForStupidness = null;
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
        EventManager.StartListening(GameEventType.GAME_STATE_CHANGED, OnGameStateChanged);
        runShootRB = GameObject.Find(PlayerObjectName)?.GetComponent<Rigidbody>();
        _gameplayManager = GameplayManager.Instance;
    }

    /// <summary>Opponents only hear the start of play; they neither celebrate nor fail with the game.</summary>
    protected override void OnGameStateChanged()
    {
        if (GameManager.Instance is { CurrentState: GameState.GAMEPLAY })
            SetCharacterState(CharacterState.Idle);
    }

    /// <summary>A celebrating opponent has won: it keeps celebrating rather than running on the spot.</summary>
    public override void DefineState()
    {
        if (State is CharacterState.WaitingForInput or CharacterState.ForceMove or CharacterState.Celebrating)
            return;
        MeasureGround(out _);
        AIState();
    }

    public void FillTheBricks()
    {
        if (!canCreateAdditionalBricks || feverBrickTemplate is null || BrickPickup is null)
            return;
        for (var i = 0; i < TopUpBricks; i++)
        {
            var brick = Instantiate(feverBrickTemplate);
            brick.SetActive(true);
            BrickPickup.PickupBrick(brick.transform, false);
        }
    }

    public void ResetObstacleForStupidness() => _obstacleForStupidness = null;

    public void StartEndingPhase() => canCreateAdditionalBricks = false;

    public void PlayerDied()
    {
        BrickPickup?.DisablePlusOnes();
        if (PlayerAnimationController?.animator is { controller: { } controller } animator)
            animator.Play(controller.defaultState.name);
        if (GetComponent<Rigidbody>() is { } body)
            body.isKinematic = true;
    }

    public void ActivateMesh()
    {
        if (AiMesh is not null)
            AiMesh.gameObject.SetActive(true);
        halfObj?.SetActive(true);
    }

    /// <summary>
    /// Along a straight race the one further down z is first; once the race has turned toward -x, the
    /// one further along x. A generated track wanders off both axes, so there the one further along
    /// the track is first.
    /// </summary>
    public void CheckWhoWasFirst()
    {
        if (runShootRB is null)
            return;
        var o = transform.position;
        var p = runShootRB.transform.position;
        var playerFirst = MovementSystem?.MoveSystemType is SplineBasedMovement track
            ? track.ProgressAt(p) >= track.ProgressAt(o)
            : o.X > -10f ? p.Z >= o.Z : p.X <= o.X;
        if (_gameplayManager.IsAlive())
            _gameplayManager.playerIsFirst = playerFirst;
        var crown = playerFirst ? runShootRB.GetComponent<BrickPlacement>()?.crown : BrickPlacement?.crown;
        crown?.SetActive(true);
    }
}
