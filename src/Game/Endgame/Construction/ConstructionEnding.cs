/*
 * Ends a level at the chest construction instead of the score-step course. Start switches the two
 * sets of objects by cohort and, in the construction cohort, listens for the end of the game. That
 * event sends the runner to Destination, takes away its normal control and passes
 * OnStartSendingBricks as the move's callback. The callback puts the carried bricks on one
 * sequence, where each landing calls AddBrick and the last arrival calls OnLastPieceDone.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Chest;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Endgame.Construction;

/// <summary>
/// Switches the level between the score-step course and the chest construction for the cohort, and flies
/// the player's carried bricks into the construction once per level.
/// </summary>
public sealed class ConstructionEnding : Component, IConstructionEnding
{
    public const float FlyToDestinationSeconds = 1.5f;
    /// <summary>
    /// Spreads out the departures, not the landings: the last brick leaves before this window
    /// closes and then still needs BrickFlightSeconds.
    /// </summary>
    public const float SendingWindowSeconds = 2f;
    public const float BrickFlightSeconds = 0.5f;

    public readonly List<GameObject> DisableWhenConstructionEnding = [];
    public readonly List<GameObject> EnableWhenConstructionEnding = [];
    public Transform? Destination;
    public ChestConstruction? ChestConstruction;
    MovementSystem? movementSystem;
    /// <summary>
    /// Set once sending begins, so a repeated callback cannot schedule the same bricks twice.
    /// </summary>
    bool isStarted;

    static bool IsConstructionCohort => Cohort.Is(Cohorts.NewEndingChest);

    Character? Runner => FindObjectOfType<MainCharacter>();

    protected override void Start()
    {
        isStarted = false;
        var construction = IsConstructionCohort;
        foreach (var item in DisableWhenConstructionEnding)
            item.SetActive(!construction);
        foreach (var item in EnableWhenConstructionEnding)
            item.SetActive(construction);
        // Must follow the loops above: the chest's parent is the scenery that ConstructionSite
        // lists for switching, so this turns it back on even where the construction cohort is off.
        if (Cohort.Is(Cohorts.LevelFinishWithSkin))
            ChestConstruction?.transform.parent?.gameObject.SetActive(true);
        if (construction)
            EventManager.StartListening(GameEventType.EndGameReached, OnEndGameReached);
        movementSystem = Runner?.MovementSystem;
    }

    protected override void OnDestroy()
    {
        // Mirrors the condition in Start, and skips the call when the event manager is no longer
        // registered.
        if (IsConstructionCohort && Runtime.Current.Services.TryGet<EventManager>(out _))
            EventManager.StopListening(GameEventType.EndGameReached, OnEndGameReached);
    }

    public void OnEndGameReached()
    {
        // A runner that was not yet set up when this started is looked up again.
        if (Runner is not { } runner || Destination is null)
            return;
        movementSystem ??= runner.MovementSystem;
        if (movementSystem is null)
            return;
        // Read before the forced move starts, so the animation choice reflects how the runner
        // arrived.
        var state = runner.State;
        movementSystem.ForceMoveTo(Destination.position, FlyToDestinationSeconds, Ease.Linear, OnStartSendingBricks, true);
        if (state is CharacterState.Climbing or CharacterState.Falling)
            runner.PlayerAnimationController?.ForceFallingAnimation();
        runner.BrickPlacement?.StopBuilding(true);
        if (runner.CollisionDetector is { } detector)
            detector.enabled = false;
        runner.enabled = false;
        movementSystem.CanMove = false;
    }

    public void OnStartSendingBricks()
    {
        if (isStarted || Runner is not { } runner || ChestConstruction is not { } construction)
            return;
        isStarted = true;
        runner.PlayerAnimationController?.Animator?.Play(RunnerStates.Salsa);
        runner.CameraController?.ChestEndingCameraTransition();
        var bricks = runner.BrickPickup?.Bricks ?? [];
        var sequence = Tweening.Sequence();
        var n = bricks.Count;
        // With four bricks, index 0 leaves at 1.5 s, index 1 at 1.0, index 2 at 0.5 and index 3 at
        // once. Destinations are chosen here, before any AddBrick runs, so the index tells them
        // apart.
        for (var i = 0; i < n; i++)
            ScheduleBrick(sequence, bricks[i], construction.GetDestinationBrick(i), SendingWindowSeconds / n * (n - 1 - i), construction);
        // The first brick of the list leaves last; the delivery ends when it lands.
        var lastArrival = n == 0 ? 0f : SendingWindowSeconds / n * (n - 1) + BrickFlightSeconds;
        // Four bricks give 1.5 + 0.5 = 2 s, the moment of the final AddBrick, which was inserted
        // earlier. With no bricks it is 0, so the delivery still completes.
        sequence.InsertCallback(lastArrival, construction.OnLastPieceDone);
    }

    static void ScheduleBrick(Sequence sequence, GameObject brick, Transform destination, float leaves, ChestConstruction construction)
    {
        // Switched off at scheduling time, so a brick waiting its turn no longer collides either.
        if (brick.GetComponent<Engine.Physics.Collider>() is { } collider)
            collider.enabled = false;
        sequence.InsertCallback(leaves, () =>
        {
            // Without a parent, the brick stops following the runner and its local scale equals
            // its world scale, so lossyScale is a valid target.
            brick.transform.SetParent(null, worldPositionStays: true);
            brick.transform.TweenMove(destination.position, BrickFlightSeconds);
            brick.transform.TweenRotate(destination.rotation, BrickFlightSeconds);
            brick.transform.TweenScale(destination.lossyScale, BrickFlightSeconds);
        });
        sequence.InsertCallback(leaves + BrickFlightSeconds, () =>
        {
            construction.AddBrick();
            brick.SetActive(false);
        });
    }
}
