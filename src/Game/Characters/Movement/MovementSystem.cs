using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Sound;

namespace BrikHill.Game.Characters.Movement;

/// <summary>
/// Moves a runner each frame of play by its two speeds, keeps it along the track, and hands its
/// rigid body to physics (running, falling) or holds it kinematic (everything else). Gravity, not
/// this component, brings a runner down. Also plays the scripted moves other parts ask for.
/// </summary>
public class MovementSystem : Component, IUpdate
{
    public const float KnockBackJumpPower = 5f;

    Character? m_MainCharacter;
    MovementSystemType? m_MoveSystemType;
    SpeedEffector m_SE_VerticalClimb = MovementSpeeds.ClimbEffector();
    ClimbAccelerationEffector? climbAcceleratorAB;
    public bool aiCanMove = true;
    bool isBoosterCohort;
    public Rigidbody? m_RigidBody;
    CharacterState _previousState;
    public float jetPackSpeedMultiplayer = 1f;

    /// <summary>How far right of the track spline this runner's lane runs on generated levels: the race opponent's lane.</summary>
    public float LaneAcross;
    Tween? currentForceMove;

    public event Action<bool>? OnForceMoveActive;

    public Speed HorizontalSpeed { get; } = MovementSpeeds.Horizontal();

    public Speed VerticalSpeed { get; } = MovementSpeeds.Vertical();

    public float DistanceFromGround { get; set; }

    public MovementSystemType? MoveSystemType => m_MoveSystemType;

    public ClimbAccelerationEffector? ClimbAccelerator => climbAcceleratorAB;

    public bool HasForceMove => currentForceMove is not null;

    // A move cut short by its id (a press ending a knock-back) leaves its handle behind, dead: it
    // must not hold off the moves that only start when none is running, such as a ledge climb.
    bool ForceMoveRunning => currentForceMove is { } move && move.IsActive();

    public void Initialize(Character _MainCharacter)
    {
        m_RigidBody = GetComponent<Rigidbody>();
        m_MainCharacter = _MainCharacter;
        _MainCharacter.Fsm.OnStateChanged += OnStateChanged;
        m_SE_VerticalClimb = MovementSpeeds.ClimbEffector();
        if (Cohort.Is(Constants.AB.AB_Acceleration))
            climbAcceleratorAB = new ClimbAccelerationEffector(_MainCharacter);
        var config = ABTestLoader.GeneralConfig;
        var level = GameManager.Instance?.currentLevel ?? 0;
        m_MoveSystemType = config.UseAutoGenerator && level > config.UseGenerateLevelsFrom
            ? new SplineBasedMovement(this, LevelGenerator.Instance?.Spline, LaneAcross)
            : new WorldBasedMovement(this);
        isBoosterCohort = Cohort.Is(Constants.AB.AB_Boosters);
    }

    public void OnStateChanged(CharacterState _NewState, CharacterState _PreviousState)
    {
        if (_NewState == CharacterState.Running && GameManager.Instance is { progress.isVibrationOn: true })
            HapticFeedback.MediumImpact();
    }

    public void Update()
    {
        if (m_MainCharacter is null || !GamePlay.IsRunning)
            return;
        var state = m_MainCharacter.State;
        UpdateClimbEffector(state);
        UpdateRigidbody(state);
        if (state == CharacterState.Frozen || !aiCanMove)
            return;
        var frame = Engine.Timing.Time.deltaTime * jetPackSpeedMultiplayer;
        m_MoveSystemType?.VerticalMove(VerticalSpeed.Value * frame);
        m_MoveSystemType?.HorizontalMove(Vector2.UnitY, HorizontalSpeed.Value * frame);
        m_MoveSystemType?.HorizontalRotateToward(Vector2.UnitY);
        UpdateJetpack(state);
    }

    void UpdateClimbEffector(CharacterState state)
    {
        if (state is CharacterState.Jumping or CharacterState.Climbing)
        {
            // Outside the boosters cohort nothing else lifts a climbing runner: the climb speed is the whole rise.
            if (!isBoosterCohort)
                VerticalSpeed.RemoveEveryEffector(EffectorType.Temporary);
            VerticalSpeed.AddEffector(m_SE_VerticalClimb, EffectorType.Temporary);
        }
        else
        {
            VerticalSpeed.RemoveEffector(m_SE_VerticalClimb, EffectorType.Temporary);
        }
    }

    void UpdateRigidbody(CharacterState state)
    {
        if (!m_RigidBody.IsAlive())
            return;
        var physical = state is CharacterState.Falling or CharacterState.Running;
        m_RigidBody.isKinematic = !physical;
        m_RigidBody.useGravity = physical;
    }

    void UpdateJetpack(CharacterState state)
    {
        var placement = m_MainCharacter!.BrickPlacement;
        var jetpack = SoundController.Instance?.JetpackSource;
        if (state == CharacterState.Climbing)
        {
            climbAcceleratorAB?.Tick();
            if (jetPackSpeedMultiplayer <= 1f)
                return;
            m_MainCharacter.PlayerAnimationController?.ForceFallingAnimation();
            if (jetpack is { isPlaying: false })
                jetpack.Play();
            placement?.jetPackParticleDuringTaps(true);
        }
        else if (jetPackSpeedMultiplayer > 1f)
        {
            if (jetpack is { isPlaying: true })
                jetpack.Stop();
            placement?.jetPackParticleDuringTaps(false);
        }
    }

    public void FreezeToggle(bool freeze)
    {
        if (m_MainCharacter is null || (m_MainCharacter.State == CharacterState.Frozen) == freeze)
            return;
        if (freeze)
        {
            _previousState = m_MainCharacter.State;
            m_MainCharacter.SetCharacterState(CharacterState.Frozen);
        }
        else
        {
            m_MainCharacter.SetCharacterState(_previousState);
        }
    }

    public void ForceMoveTo(Vector3 _Destination, float _Duration, Ease _Ease, Action? _OnDestinationReached, bool _CanReplaceCurrent)
    {
        if (_CanReplaceCurrent || !ForceMoveRunning)
            StartForceMove(() => transform.TweenMove(_Destination, _Duration), _Ease, _OnDestinationReached);
    }

    /// <summary>A jump arc tagged with the runner's transform id, so a press can cut a knock-back short.</summary>
    public void ForceJumpMoveTo(Vector3 _Destination, float _Duration, Ease _Ease, Action? _OnDestinationReached, bool _CanReplaceCurrent, int id)
    {
        if (_CanReplaceCurrent || !ForceMoveRunning)
            StartForceMove(() => transform.TweenJump(_Destination, KnockBackJumpPower, 1, _Duration).SetId(transform.GetInstanceID()),
                _Ease, _OnDestinationReached);
    }

    void StartForceMove(Func<Tween> start, Ease ease, Action? onReached)
    {
        OnForceMoveActive?.Invoke(true);
        currentForceMove?.Kill();
        currentForceMove = start().SetEase(ease).OnComplete(() =>
        {
            OnForceMoveActive?.Invoke(false);
            onReached?.Invoke();
            currentForceMove = null;
        });
    }

    public void ActivateRigidbodies(bool activate)
    {
        if (GetComponent<CapsuleCollider>() is { } capsule)
            capsule.enabled = activate;
    }

    protected override void OnDestroy()
    {
        if (m_MainCharacter is not null)
            m_MainCharacter.Fsm.OnStateChanged -= OnStateChanged;
    }
}
