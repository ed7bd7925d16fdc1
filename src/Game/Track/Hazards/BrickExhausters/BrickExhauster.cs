using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Track.Hazards.BrickExhausters;

/// <summary>
/// Ends a runner's climb by carrying it to a landing point at a fixed speed, on entering and
/// again on leaving its volume. In a race the player and the opponent land on either side of the
/// point; an opponent carried here is done racing.
/// </summary>
public sealed class BrickExhauster : Component, ITriggerable
{
    public const float DefaultRaceOffset = 1.542761f;

    /// <summary>How fast a runner is carried: a move takes 2 × distance / 30 seconds.</summary>
    public const float TravelSpeed = 15f;

    public Transform? Destination { get; set; }
    public float RaceOffset { get; set; } = DefaultRaceOffset;
    Action? startConstructionEnding;

    public void TriggerEnter(Character runner) => Exhaust(runner);

    public void TriggerExit(Character runner) => Exhaust(runner);

    /// <summary>Where a runner lands: on the Destination, or beside it along its parent's x axis in a race.</summary>
    public Vector3 LandingPoint(bool isOpponent)
    {
        var local = Destination!.localPosition;
        if (Cohort.Is(Cohorts.RaceMode))
            local.X += isOpponent ? RaceOffset : -RaceOffset;
        return Destination.parent is { } parent ? parent.TransformPoint(local) : local;
    }

    void Exhaust(Character runner)
    {
        if (Destination is null || runner.MovementSystem is not { } movement)
            return;
        var opponent = runner as OpponentCharacter;
        var landing = LandingPoint(opponent is not null);
        if (runner.BrickPlacement is { } builder)
        {
            builder.StopBuilding(opponent is null);
            builder.enabled = false;
        }
        if (opponent is not null)
            opponent.GameIsEnded = true;
        var duration = Vector3.Distance(runner.transform.position, landing) / TravelSpeed;
        var onLanded = opponent is null && Cohort.Is(Cohorts.LevelFinishWithSkin) ? startConstructionEnding ??= StartConstructionEnding : null;
        movement.ForceMoveTo(landing, duration, Ease.Linear, onLanded, true);
        runner.PlayerAnimationController?.ForceFallingAnimation();
    }

    static void StartConstructionEnding() => FindObjectOfType<IConstructionEnding>()?.OnStartSendingBricks();
}
