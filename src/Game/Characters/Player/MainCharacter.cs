/*
 * Chooses the runner's state from the pointer, the measured ground and the number of bricks
 * carried. DefineState goes through its checks in a fixed order: states that take no input, bonus
 * offers, automatic climbing, then press, hold, release and finally Settle when nothing is held.
 * The ground is measured once and the same distance and hit are passed to Release and Settle. A
 * later step can replace the state an earlier one set in the same frame, so their order matters.
 */
using BrikHill.Engine.Input;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Player;

/// <summary>
/// The player's runner: each frame it turns the one input of the game, a press held or let go,
/// into the runner's state, and near the end of the track it may offer bonus bricks for an advert.
/// </summary>
public sealed partial class MainCharacter : Character
{
    public const string SlideTag = "Slide";
    public const float SlideHover = 0.01f;
    public const int EndOfferMaxBricks = 50;

    /// <summary>
    /// True once the current press has been acted on, so a held pointer starts a climb or jump a
    /// single time.
    /// </summary>
    bool pressHeld;
    bool hasSeenClimbingBonusBrickAdButton;
    bool hasSeenEndBonusBrickAdButton;
    public GameObject? MagnetEffect { get; set; }
    public TrailRenderer? Trail { get; set; }

    /// <summary>Raised when the gameplay screen should show the bonus-brick button; the screen answers whether it did.</summary>
    public Func<bool>? BonusBrickButtonRequested { get; set; }

    public override void Activate()
    {
        base.Activate();
        MagnetEffect?.SetActive(false);
        Trail?.gameObject.SetActive(BootLoader.PlayerTrailConfig.isEnable);
    }

    public override void DefineState()
    {
        var state = State;
        if (state is CharacterState.WaitingForInput or CharacterState.ForceMove or CharacterState.Frozen || !GamePlay.IsRunning)
            return;
        var grounded = MeasureGround(out var hit);
        // Without a movement system the full ray length stands in, which reads as no ground close
        // by.
        var distance = MovementSystem?.DistanceFromGround ?? Constants.Gameplay.GroundRayLength;
        if (ConsiderBonusOffers())
            return;
        var bricks = BrickPickup?.BrickCount ?? 0;
        var config = BootLoader.EndRVBonusBrickConfig;
        if (config.AutomaticClimbActive() && EndLevelDetector is { IsAtEnd: true } && bricks >= 1)
        {
            SetCharacterState(CharacterState.Climbing);
            return;
        }
        if (GameInput.pointerDown)
        {
            MouseButtonDownState();
            pressHeld = true;
        }
        if (GameInput.pointerHeld)
        {
            // A press that began while DefineState was returning early, for instance when frozen,
            // shows up here as held without its down frame; it is handled now as if just pressed.
            if (!pressHeld)
            {
                pressHeld = true;
                MouseButtonDownState();
            }
            // Holding with no bricks left ends a climb at once, but a jump goes on until it is
            // higher than JumpHeight, so a low jump is not cut short.
            if ((BrickPickup?.BrickCount ?? 0) == 0)
            {
                // Read again, since MouseButtonDownState may have changed the state earlier in
                // this frame.
                state = State;
                if (state is CharacterState.Climbing or CharacterState.Idle
                    || (state == CharacterState.Jumping && distance > Constants.Gameplay.JumpHeight))
                {
                    SetCharacterState(CharacterState.Falling);
                    return;
                }
            }
        }
        if (GameInput.pointerUp)
        {
            Release(distance, grounded, hit);
            pressHeld = false;
        }
        if (!GameInput.pointerHeld)
            Settle(distance, grounded, hit);
    }

    /// <summary>
    /// With a brick to spend it climbs, even from mid-air. With none it jumps, and then only from
    /// the ground; a missing movement system counts as infinitely high, so there is no jump.
    /// </summary>
    public void MouseButtonDownState()
    {
        if ((BrickPickup?.BrickCount ?? 0) >= 1)
            SetCharacterState(CharacterState.Climbing);
        else if ((MovementSystem?.DistanceFromGround ?? float.MaxValue) < Constants.Gameplay.GroundedDistance)
            SetCharacterState(CharacterState.Jumping);
    }

    /// <summary>
    /// If the pointer already reads as not held on this frame, Settle runs next with the same
    /// measurements and has the last word on the state.
    /// </summary>
    void Release(float distance, bool grounded, RaycastHit hit)
    {
        if (State is CharacterState.Jumping or CharacterState.Climbing)
            SetCharacterState(CharacterState.Falling);
        else if (distance >= Constants.Gameplay.JumpHeight)
            SetCharacterState(CharacterState.Running);
        else if (grounded && hit.collider.CompareTag(SlideTag))
            StartSliding(hit);
        else
            SetCharacterState(CharacterState.Running);
    }

    /// <summary>Not held: on the ground it runs, in the air it falls; a slide surface close below takes over.</summary>
    void Settle(float distance, bool grounded, RaycastHit hit)
    {
        SetCharacterState(distance < Constants.Gameplay.GroundedDistance ? CharacterState.Running : CharacterState.Falling);
        // Tested after the line above so that sliding wins over running or falling. The grounded
        // test must precede the tag test, which reads the hit's collider.
        if (distance < Constants.Gameplay.JumpHeight && grounded && hit.collider.CompareTag(SlideTag))
            StartSliding(hit);
    }

    void StartSliding(RaycastHit hit)
    {
        SetCharacterState(CharacterState.Sliding);
        var p = transform.position;
        // Only the height changes: the runner is put 0.01 above the point the ground ray struck.
        transform.position = p with { Y = hit.point.Y + SlideHover };
    }
}
