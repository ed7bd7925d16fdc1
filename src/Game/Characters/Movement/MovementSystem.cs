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

    Character? runner;
    MovementSystemType? moveSystemType;
    SpeedEffector climbEffector = MovementSpeeds.ClimbEffector();
    ClimbAccelerationEffector? climbAccelerator;
    public bool CanMove { get; set; } = true;
    bool isBoosterCohort;
    public Rigidbody? Body { get; set; }
    CharacterState stateBeforeFreeze;
    public float JetpackSpeedMultiplier { get; set; } = 1f;

    /// <summary>How far right of the track spline this runner's lane runs on generated levels: the race opponent's lane.</summary>
    public float LaneAcross { get; set; }

    /// <summary>The run of the level it moves in, handed in by the runner's factory; none outside a game.</summary>
    public LevelRun? Run { get; set; }
    Tween? currentForceMove;

    public event Action<bool>? OnForceMoveActive;

    public Speed HorizontalSpeed { get; } = MovementSpeeds.Horizontal();

    public Speed VerticalSpeed { get; } = MovementSpeeds.Vertical();

    public float DistanceFromGround { get; set; }

    public MovementSystemType? MoveSystemType => moveSystemType;

    public ClimbAccelerationEffector? ClimbAccelerator => climbAccelerator;

    public bool HasForceMove => currentForceMove is not null;

    // A move cut short by its id (a press ending a knock-back) leaves its handle behind, dead: it
    // must not hold off the moves that only start when none is running, such as a ledge climb.
    bool ForceMoveRunning => currentForceMove is { } move && move.IsActive();

    public void Initialize(Character character)
    {
        Body = GetComponent<Rigidbody>();
        runner = character;
        character.Fsm.OnStateChanged += OnStateChanged;
        climbEffector = MovementSpeeds.ClimbEffector();
        if (Cohort.Is(Cohorts.Acceleration))
            climbAccelerator = new ClimbAccelerationEffector(character);
        var config = BootLoader.GeneralConfig;
        var level = Run?.Number.Index ?? 0;
        moveSystemType = config.UseAutoGenerator && level > config.UseGenerateLevelsFrom
            ? new SplineBasedMovement(this, LevelGenerator.Instance?.Spline, LaneAcross)
            : new WorldBasedMovement(this);
        isBoosterCohort = Cohort.Is(Cohorts.Boosters);
    }

    public void OnStateChanged(CharacterState newState, CharacterState previousState)
    {
        if (newState == CharacterState.Running)
            HapticFeedback.MediumImpact();
    }

    public void Update()
    {
        if (runner is null || !GamePlay.IsRunning)
            return;
        var state = runner.State;
        UpdateClimbEffector(state);
        UpdateRigidbody(state);
        if (state == CharacterState.Frozen || !CanMove)
            return;
        var frame = Engine.Timing.Time.deltaTime * JetpackSpeedMultiplier;
        moveSystemType?.VerticalMove(VerticalSpeed.Value * frame);
        moveSystemType?.HorizontalMove(Vector2.UnitY, HorizontalSpeed.Value * frame);
        moveSystemType?.HorizontalRotateToward(Vector2.UnitY);
        UpdateJetpack(state);
    }

    void UpdateClimbEffector(CharacterState state)
    {
        if (state is CharacterState.Jumping or CharacterState.Climbing)
        {
            // Outside the boosters cohort nothing else lifts a climbing runner: the climb speed is the whole rise.
            if (!isBoosterCohort)
                VerticalSpeed.RemoveEveryEffector(EffectorType.Temporary);
            VerticalSpeed.AddEffector(climbEffector, EffectorType.Temporary);
        }
        else
        {
            VerticalSpeed.RemoveEffector(climbEffector, EffectorType.Temporary);
        }
    }

    void UpdateRigidbody(CharacterState state)
    {
        if (!Body.IsAlive())
            return;
        var physical = state is CharacterState.Falling or CharacterState.Running;
        Body.isKinematic = !physical;
        Body.useGravity = physical;
    }

    void UpdateJetpack(CharacterState state)
    {
        var placement = runner!.BrickPlacement;
        var jetpack = SoundController.Instance?.JetpackSource;
        if (state == CharacterState.Climbing)
        {
            climbAccelerator?.Tick();
            if (JetpackSpeedMultiplier <= 1f)
                return;
            runner.PlayerAnimationController?.ForceFallingAnimation();
            if (jetpack is { isPlaying: false })
                jetpack.Play();
            placement?.SetJetpackFlamesForTaps(true);
        }
        else if (JetpackSpeedMultiplier > 1f)
        {
            if (jetpack is { isPlaying: true })
                jetpack.Stop();
            placement?.SetJetpackFlamesForTaps(false);
        }
    }

    public void FreezeToggle(bool freeze)
    {
        if (runner is null || (runner.State == CharacterState.Frozen) == freeze)
            return;
        if (freeze)
        {
            stateBeforeFreeze = runner.State;
            runner.SetCharacterState(CharacterState.Frozen);
        }
        else
        {
            runner.SetCharacterState(stateBeforeFreeze);
        }
    }

    public void ForceMoveTo(Vector3 destination, float duration, Ease ease, Action? onDestinationReached, bool canReplaceCurrent)
    {
        if (canReplaceCurrent || !ForceMoveRunning)
            StartForceMove(() => transform.TweenMove(destination, duration), ease, onDestinationReached);
    }

    /// <summary>A jump arc tagged with the runner's transform id, so a press can cut a knock-back short.</summary>
    public void ForceJumpMoveTo(Vector3 destination, float duration, Ease ease, Action? onDestinationReached, bool canReplaceCurrent, int id)
    {
        if (canReplaceCurrent || !ForceMoveRunning)
            StartForceMove(() => transform.TweenJump(destination, KnockBackJumpPower, 1, duration).SetId(transform.GetInstanceID()),
                ease, onDestinationReached);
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
        if (runner is not null)
            runner.Fsm.OnStateChanged -= OnStateChanged;
    }
}
