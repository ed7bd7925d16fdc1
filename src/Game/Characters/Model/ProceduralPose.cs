using System.Numerics;
using BrikHill.Engine.Animation;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Poses the rig's joints each frame from the animator's state and Blend, and from what the game
/// sets here. Joints ease toward each new pose instead of snapping. Cycles follow the animator's
/// clock and speed: at speed 0 the body holds still, and with the animator disabled it goes limp.
/// </summary>
public sealed class ProceduralPose : Component, ILateUpdate
{
    /// <summary>The Blend at which the body is fully falling.</summary>
    public const float FallBlend = 0.333f;

    /// <summary>A runner's usual pace, in units per second.</summary>
    public const float NormalRunSpeed = 13f;

    // Ground covered by one full cycle (two steps): 2.5 cycles a second at the normal pace.
    const float CycleLength = 5.2f;

    // From this pace up the stride is full length; below it shortens to standing.
    const float FullStridePace = 6f;

    const float ClimbCyclesPerSecond = 3.2f;
    const float VictoryCyclesPerSecond = 0.9f;
    const float SalsaCyclesPerSecond = 0.8f;
    const float IdleCyclesPerSecond = 0.15f;

    // Joints get 95 % of the way to a new pose in 0.15 s, yet a run stride keeps most of its swing.
    const float Sharpness = 20f;

    const float Left = -1f;
    const float Right = 1f;

    /// <summary>How fast the runner moves, in units per second; the run cycle keeps pace, and 0 stands.</summary>
    public float RunSpeed { get; set; } = NormalRunSpeed;

    /// <summary>Anything but Normal overrides the animator's state.</summary>
    public PoseMode Mode { get; set; }

    CharacterRig? rig;
    Vector3 hipsRest;
    BodyPose current;

    // Radians through the playing cycle, kept within one turn.
    float phase;

    /// <summary>Moves <paramref name="built"/> from now on; a pose moves one model at a time.</summary>
    public void Attach(CharacterRig built)
    {
        ArgumentNullException.ThrowIfNull(built);
        rig = built;
        built.Pose = this;
        hipsRest = built.Hips.localPosition;
    }

    public void LateUpdate()
    {
        if (rig is null)
            return;
        var animator = rig.Animator;
        if (!animator.IsAlive() || !animator.isActiveAndEnabled)
        {
            Settle(ReactionPoses.Limp, Time.deltaTime);
            return;
        }
        var clock = animator.updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        var step = clock * animator.speed;
        if (step <= 0f)
            return;
        Settle(Target(animator, step), step);
    }

    BodyPose Target(Animator animator, float step)
    {
        switch (Mode)
        {
            case PoseMode.Ragdoll:
                return ReactionPoses.Limp;
            case PoseMode.KnockedBack:
                return ReactionPoses.Flinch;
            case PoseMode.Climbing:
                Advance(ClimbCyclesPerSecond * step);
                return LocomotionPoses.Climb(phase);
        }
        switch (animator.currentStateName)
        {
            case RunnerStates.Run:
                var pace = MathF.Max(0f, RunSpeed);
                Advance(pace / CycleLength * step);
                var running = LocomotionPoses.Run(phase, MathF.Min(1f, pace / FullStridePace));
                var falling = Math.Clamp(animator.GetFloat(RunnerParameters.Blend) / FallBlend, 0f, 1f);
                return BodyPose.Lerp(running, LocomotionPoses.Fall(phase), falling);
            case RunnerStates.Slide:
                return LocomotionPoses.Slide();
            case RunnerStates.ClimbLedge:
                return LocomotionPoses.LedgeClimb(animator.normalizedTime);
            case RunnerStates.Endgame:
                Advance(VictoryCyclesPerSecond * step);
                return ExpressivePoses.Victory(phase);
            case RunnerStates.Salsa:
                Advance(SalsaCyclesPerSecond * step);
                return ExpressivePoses.Salsa(phase);
            default:
                Advance(IdleCyclesPerSecond * step);
                return ExpressivePoses.Idle(phase);
        }
    }

    void Advance(float cycles)
    {
        phase += MathF.Tau * cycles;
        if (phase >= MathF.Tau)
            phase -= MathF.Tau * MathF.Floor(phase / MathF.Tau);
    }

    void Settle(in BodyPose target, float seconds)
    {
        current = BodyPose.Lerp(current, target, 1f - MathF.Exp(-Sharpness * seconds));
        Apply();
    }

    void Apply()
    {
        if (rig is not { } r)
            return;
        r.Hips.localPosition = hipsRest + current.HipsOffset * r.Look.HeightScale;
        r.Hips.localRotation = Upright(current.Hips);
        r.Spine.localRotation = Upright(current.Spine);
        r.Head.localRotation = Upright(current.Head);
        r.LeftShoulder.localRotation = Hanging(current.LeftShoulder, Left);
        r.LeftElbow.localRotation = Hanging(current.LeftElbow, Left);
        r.RightShoulder.localRotation = Hanging(current.RightShoulder, Right);
        r.RightElbow.localRotation = Hanging(current.RightElbow, Right);
        r.LeftHip.localRotation = Hanging(current.LeftHip, Left);
        r.LeftKnee.localRotation = Hanging(current.LeftKnee, Left);
        r.RightHip.localRotation = Hanging(current.RightHip, Right);
        r.RightKnee.localRotation = Hanging(current.RightKnee, Right);
    }

    /// <summary>A joint whose part points up: a positive pitch tips it forward and a negative roll tips it to +x.</summary>
    static Quaternion Upright(Vector3 turn) => Rotations.Euler(turn.X, turn.Y, -turn.Z);

    /// <summary>A joint whose limb hangs down: a negative pitch swings it forward and a roll toward its own side swings it out.</summary>
    static Quaternion Hanging(Vector3 turn, float side) => Rotations.Euler(-turn.X, side * turn.Y, side * turn.Z);
}
