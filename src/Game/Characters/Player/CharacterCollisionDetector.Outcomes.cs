/*
 * Handles the contacts that do not simply hurt the runner. TryEdgeClimb is asked first when an
 * obstacle is hit and, if it finds a ledge, moves the runner up under a timed immunity.
 * OnTriggerEnter sorts pickups from score steps; a score step sets Won, pays the multiplier and
 * leads to VictoryProcess, directly or once an interstitial has finished. VictoryProcess sets
 * ReachedEndGame, after which further triggers and collision entries are ignored.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Services.Config;
using BrikHill.Kit;

namespace BrikHill.Game.Characters.Player;

/// <summary>The ledge climb, the win on a score step and the jetpack pickup.</summary>
public partial class CharacterCollisionDetector
{
    public const string ScoreStepTag = "ScoreStep";
    public const string JetPackTag = "JetPack";
    public const float LedgeProbeUp = 3.4f;
    public const float LedgeProbeAhead = 2f;
    public const float LedgeProbeLength = 5f;
    public const float LedgeReach = 1.2f;
    public const float LedgeClimbSeconds = 1.133f;
    public const float LedgeSafeSeconds = 2f;
    // The landing interstitial has no placement name of its own.
    public const string VictoryPlacement = "";

    bool TryEdgeClimb()
    {
        var t = transform;
        // The ray starts 3.4 above and 2 ahead of the runner and points down. For an upright
        // runner a hit nearer than 1.2 means a surface more than 2.2 above its position, so lower
        // ground is not taken for a ledge.
        var origin = t.position + LedgeProbeUp * Vector3.UnitY + LedgeProbeAhead * t.forward;
        if (!Physics.Raycast(origin, -t.up, out var hit, LedgeProbeLength) || hit.distance >= LedgeReach || SafeFromCollisions)
            return false;
        StartEdgeClimb(hit.point);
        SafeFromCollisions = true;
        // The 2 seconds outlast the 1.133 of the climb, so touching the wall on the way up costs
        // nothing.
        Tweening.DelayedCall(LedgeSafeSeconds, EndLedgeSafety, ignoreTimeScale: true).SetTarget(this);
        return true;
    }

    void EndLedgeSafety()
    {
        // The delayed call can fire after this component has been destroyed.
        if (!this.IsAlive())
            return;
        SafeFromCollisions = false;
        Movement?.ActivateRigidbodies(true);
    }

    public void StartEdgeClimb(Vector3 climbPoint)
    {
        Runner?.PlayerAnimationController?.ClimbLedge();
        if (Movement is null)
            return;
        // Both speeds are held at zero for the length of the climb, so that ForceMoveTo alone
        // carries the runner.
        var stop = new FixedValueEffector(0f, 0f, true, LedgeClimbSeconds);
        Movement.HorizontalSpeed.AddEffector(stop, EffectorType.Temporary);
        Movement.VerticalSpeed.AddEffector(stop, EffectorType.Temporary);
        Movement.ForceMoveTo(climbPoint, LedgeClimbSeconds, Ease.Linear, null, false);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (ReachedEndGame)
            return;
        if (other.CompareTag(ScoreStepTag))
            OnScoreStep(other);
        else if (other.CompareTag(JetPackTag))
        {
            other.gameObject.SetActive(false);
            Placement?.ActivateJetpack();
        }
    }

    protected virtual void OnScoreStep(Collider other)
    {
        if (Failed)
            return;
        // Set before any interstitial: from here on, an obstacle hit with no bricks left no longer
        // kills.
        Won = true;
        var step = other.transform.parent?.GetComponentInChildren<ScoreStep>(true);
        if (step is not null)
        {
            Gameplay?.MultiplyScore(step.Multiplier);
            if (Cohort.Is(Cohorts.StarSystem))
                FindObjectOfType<StarRatingPanel>()?.ShowStars(step.Number, step.OrdinarySteps);
        }
        if (Cohort.Is(Cohorts.FullScreenAutoLaunch))
        {
            // Game time stands still until onFinished restores it; the victory waits for that
            // callback too.
            Time.timeScale = 0f;
            PublisherKit.Instance.ShowInterstitial(VictoryPlacement, onFinished: () =>
            {
                Time.timeScale = 1f;
                VictoryProcess();
            });
            return;
        }
        VictoryProcess();
    }

    public virtual void VictoryProcess()
    {
        ReachedEndGame = true;
        // Settled before PlayerWon is called, so PlayerIsFirst is already up to date there.
        if (Cohort.Is(Cohorts.RaceMode))
            FindObjectOfType<OpponentCharacter>()?.CheckWhoWasFirst();
        Confetti?.SetActive(true);
        Gameplay?.PlayerWon();
        // Only the chest win within its cohort skips the camera move and the event; GameManager is
        // told either way.
        if (!(Cohort.Is(Cohorts.LevelFinishWithSkin) && GameManager.Instance is { WinWithChest: true }))
        {
            CameraController?.VictoryCameraTransition();
            EventManager.TriggerEvent(GameEventType.PlayerWon);
        }
        GameManager.Instance?.PlayerWon();
        // The player's own trail and the fever's alike: a runner standing on its step leaves none.
        foreach (var trail in FindObjectsOfType<Engine.Rendering.TrailRenderer>())
            trail.emitting = false;
    }
}
