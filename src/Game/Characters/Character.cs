using BrikHill.Engine.Hosting;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Track;

namespace BrikHill.Game.Characters;

/// <summary>
/// A runner on the track, the player's or an opponent's. It owns the runner's one state machine,
/// wires its companions to it in a fixed order, measures the distance to the ground and forwards
/// contacts to the track objects. Subclasses decide the next state each frame.
/// </summary>
public abstract class Character : SceneSingleton<Character>, IUpdate, ITriggerEnterListener, ITriggerExitListener, ICollisionEnterListener
{
    public const float GroundRayLift = 0.1f;

    public int GroundLayers { get; set; } = CharacterLayers.Ground;

    protected bool IsInitialized { get; set; }

    public Fsm<CharacterState> Fsm { get; protected set; } = new();

    public BrickPickup? BrickPickup { get; protected set; }

    public BrickPlacement? BrickPlacement { get; protected set; }

    public CameraController? CameraController { get; protected set; }

    public PlayerAnimationController? PlayerAnimationController { get; protected set; }

    public MovementSystem? MovementSystem { get; protected set; }

    public CharacterCollisionDetector? CollisionDetector { get; protected set; }

    public EndLevelDetection? EndLevelDetector { get; protected set; }

    /// <summary>The run of the level it runs in, handed in by the runner's factory; none outside a game.</summary>
    public LevelRun? Run { get; set; }

    public CharacterState State => Fsm.State;

    protected override void Awake() => Initialize();

    protected override void Start() => Activate();

    public virtual void Initialize()
    {
        BrickPickup = GetComponent<BrickPickup>();
        BrickPlacement = GetComponent<BrickPlacement>();
        PlayerAnimationController = GetComponent<PlayerAnimationController>();
        MovementSystem = GetComponent<MovementSystem>();
        CameraController = GetComponentInChildren<CameraController>(true);
        CollisionDetector = GetComponent<PlayerCollisionDetector>();
        EndLevelDetector = GetComponentInChildren<EndLevelDetection>(true);
        SubscribeToForceMoves();
        if (CameraController is not null)
        {
            EventManager.StartListening(GameEventType.SkinProgressionView, OnSkinProgressionView);
            EventManager.StartListening(GameEventType.SkinProgressionCollected, OnSkinProgressionCollected);
        }
        Fsm = new Fsm<CharacterState>();
        IsInitialized = true;
    }

    protected void SubscribeToForceMoves()
    {
        if (MovementSystem is not null)
            MovementSystem.OnForceMoveActive += OnForceMoveActive;
    }

    /// <summary>Binds the companions before any state is announced, so each hears every change.</summary>
    public virtual void Activate()
    {
        if (!IsInitialized)
            Initialize();
        MovementSystem?.Initialize(this);
        BrickPlacement?.Initialize(this);
        CollisionDetector?.Initialize(this);
        SetCharacterState(CharacterState.WaitingForInput);
        EventManager.StartListening(GameEventType.GameStateChanged, OnGameStateChanged);
    }

    protected virtual void OnGameStateChanged()
    {
        if (GameManager.Instance is not { } manager)
            return;
        switch (manager.CurrentState)
        {
            case GameState.Gameplay:
                SetCharacterState(CharacterState.Idle);
                break;
            case GameState.Finish:
                SetCharacterState(CharacterState.Celebrating);
                break;
            case GameState.Failed:
                SetCharacterState(CharacterState.Ragdolling);
                break;
        }
    }

    /// <summary>
    /// The collision detector's press handling runs before the state decision, so the decision
    /// has the last word in a frame: a press without bricks on the ground ends the frame as a
    /// jump rather than as a climb that falls on the next frame. A knock-back's hold on the
    /// forward drive follows the state decided.
    /// </summary>
    public void Update()
    {
        CollisionDetector?.HandlePress();
        DefineState();
        CollisionDetector?.HoldBackUntilLanded();
    }

    public abstract void DefineState();

    public virtual void OnForceMoveActive(bool active) =>
        SetCharacterState(active ? CharacterState.ForceMove : CharacterState.Idle);

    public void SetCharacterState(CharacterState state) => Fsm.State = state;

    /// <summary>
    /// The ray starts a little above the feet: one starting on the very surface the runner stands
    /// on can miss it. The distance is still measured from the feet.
    /// </summary>
    public bool CheckDistanceToGround(out RaycastHit hit, out float distance)
    {
        var origin = transform.position;
        var lifted = origin + GroundRayLift * System.Numerics.Vector3.UnitY;
        if (Physics.Raycast(lifted, -System.Numerics.Vector3.UnitY, out hit, Constants.Gameplay.GroundRayLength + GroundRayLift,
                GroundLayers, QueryTriggerInteraction.Ignore))
        {
            distance = origin.Y - hit.point.Y;
            return true;
        }
        distance = Constants.Gameplay.GroundRayLength;
        return false;
    }

    /// <summary>Measures the ground once for this frame and hands the distance to the movement system.</summary>
    protected bool MeasureGround(out RaycastHit hit)
    {
        var found = CheckDistanceToGround(out hit, out var distance);
        if (MovementSystem is not null)
            MovementSystem.DistanceFromGround = distance;
        return found;
    }

    public void OnSkinProgressionView()
    {
        if (CameraController is null)
            return;
        CameraController.SkinProgressionAnimation();
        PlayerAnimationController?.TriggerSkinProgressionView();
    }

    public void OnSkinProgressionCollected()
    {
        if (CameraController is not null)
            PlayerAnimationController?.TriggerSkinProgressionCollected();
    }

    public void OnTriggerEnter(Collider other) => other.GetComponent<ITriggerable>()?.TriggerEnter(this);

    public void OnTriggerExit(Collider other) => other.GetComponent<ITriggerable>()?.TriggerExit(this);

    public void OnCollisionEnter(Collision collision) => collision.gameObject.GetComponent<ICollideable>()?.Collide(this);

    protected override void OnDestroy()
    {
        if (CameraController is not null && Runtime.Current.Services.TryGet<EventManager>(out _))
        {
            EventManager.StopListening(GameEventType.SkinProgressionView, OnSkinProgressionView);
            EventManager.StopListening(GameEventType.SkinProgressionCollected, OnSkinProgressionCollected);
        }
        EventManager.StopListening(GameEventType.GameStateChanged, OnGameStateChanged);
    }
}
