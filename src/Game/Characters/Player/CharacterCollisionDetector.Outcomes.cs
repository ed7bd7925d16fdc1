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
        var origin = t.position + LedgeProbeUp * Vector3.UnitY + LedgeProbeAhead * t.forward;
        if (!Physics.Raycast(origin, -t.up, out var hit, LedgeProbeLength) || hit.distance >= LedgeReach || safeFromCollisions)
            return false;
        StartEdgeClimb(hit.point);
        safeFromCollisions = true;
        Tweening.DelayedCall(LedgeSafeSeconds, EndLedgeSafety, ignoreTimeScale: true).SetTarget(this);
        return true;
    }

    void EndLedgeSafety()
    {
        if (!this.IsAlive())
            return;
        safeFromCollisions = false;
        m_MovementSystem?.ActivateRigidbodies(true);
    }

    public void StartEdgeClimb(Vector3 climbPoint)
    {
        m_Character?.PlayerAnimationController?.ClimbLedge();
        if (m_MovementSystem is null)
            return;
        var stop = new SE_FixedValueEffector(0f, 0f, true, LedgeClimbSeconds);
        m_MovementSystem.HorizontalSpeed.AddEffector(stop, EffectorType.Temporary);
        m_MovementSystem.VerticalSpeed.AddEffector(stop, EffectorType.Temporary);
        m_MovementSystem.ForceMoveTo(climbPoint, LedgeClimbSeconds, Ease.Linear, null, false);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (reachedEndGame)
            return;
        if (other.CompareTag(ScoreStepTag))
            OnScoreStep(other);
        else if (other.CompareTag(JetPackTag))
        {
            other.gameObject.SetActive(false);
            m_BrickPlacement?.ActivatetJetPack();
        }
    }

    protected virtual void OnScoreStep(Collider other)
    {
        if (failed)
            return;
        won = true;
        var step = other.transform.parent?.GetComponentInChildren<ScoreStep>(true);
        if (step is not null)
        {
            gameplayManager?.MultiplyScore(step.Multiplier);
            if (Cohort.Is(Constants.AB.AB_StarSystem))
                FindObjectOfType<StarSystemUI>()?.ShowStars(step.Number, step.OrdinarySteps);
        }
        if (Cohort.Is(Constants.AB.ABTest_4))
        {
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
        reachedEndGame = true;
        if (Cohort.Is(Constants.AB.AB_RaceMode))
            FindObjectOfType<IACharacter>()?.CheckWhoWasFirst();
        confetti?.SetActive(true);
        gameplayManager?.PlayerWon();
        if (!(Cohort.Is(Constants.AB.AB_LevelFinishWithSkin) && GameManager.Instance is { winWithChest: true }))
        {
            m_CameraController?.VictoryCameraTransition();
            EventManager.TriggerEvent(GameEventType.PLAYER_WON);
        }
        GameManager.Instance?.PlayerWon();
        // The player's own trail and the fever's alike: a runner standing on its step leaves none.
        foreach (var trail in FindObjectsOfType<Engine.Rendering.TrailRenderer>())
            trail.emitting = false;
    }
}
