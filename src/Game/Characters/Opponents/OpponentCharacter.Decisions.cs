/*
 * Turns what two box casts see into a simulated press, and that press into a character state.
 * DefineState measures the ground and then calls SimulatePress, which tops up the stack, probes
 * ahead and below, and hands over to LetGo or PressOn. The press field carries over between
 * frames, so a press begins as Down and becomes Held on the next pressed frame. A wall given up on
 * stays in obstacleForStupidness until the collision detector clears it.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>The opponent's simulated press, decided each frame from what its look-ahead sees.</summary>
public sealed partial class OpponentCharacter
{
    public void SimulatePress()
    {
        if ((BrickPickup?.BrickCount ?? 0) <= TopUpThreshold)
            FillBricks();
        var t = transform;
        var origin = t.position;
        var ahead = Physics.BoxCast(origin, ProbeHalfSize, t.forward, out var hit, t.rotation, LookAhead, ObstacleLayers,
            QueryTriggerInteraction.Ignore);
        // Cast only when nothing is ahead; it keeps the press going while a wall's top is still
        // beneath the feet.
        var below = !ahead && Physics.BoxCast(origin, ProbeHalfSize, -System.Numerics.Vector3.UnitY, out hit, t.rotation, LookDown,
            ObstacleLayers, QueryTriggerInteraction.Ignore);
        // Once CanCreateAdditionalBricks is false, open space no longer ends the press; only
        // GameIsEnded does.
        if (GameIsEnded || (!ahead && !below && CanCreateAdditionalBricks))
            LetGo();
        else
            PressOn(ahead ? hit.collider.gameObject : null);
    }

    float Distance => MovementSystem?.DistanceFromGround ?? Constants.Gameplay.GroundRayLength;

    void LetGo()
    {
        if (press == SimulatedPress.Held)
        {
            press = SimulatedPress.None;
            if (State is CharacterState.Jumping or CharacterState.Climbing)
                SetCharacterState(CharacterState.Falling);
            else if (Distance < Constants.Gameplay.GroundedDistance)
                SetCharacterState(CharacterState.Running);
            return;
        }
        SetCharacterState(Distance < Constants.Gameplay.GroundedDistance ? CharacterState.Running : CharacterState.Falling);
    }

    /// <param name="wallAhead">What the look-ahead hit: only a wall in front can be given up on, not one passed over.</param>
    void PressOn(GameObject? wallAhead)
    {
        // Near a wall the opponent may give up on it; the chance grows with every frame spent there.
        if (Distance <= StupidnessGround && CanCreateAdditionalBricks && wallAhead is not null
            && GameRandom.value <= (GameManager.Instance?.OpponentStupidness ?? 0f))
            obstacleForStupidness = wallAhead;
        // The decision outlasts the roll that made it: while a wall is remembered, neither the
        // press nor the state changes here.
        if (obstacleForStupidness is not null && CanCreateAdditionalBricks)
            return;
        var bricks = BrickPickup?.BrickCount ?? 0;
        if (press == SimulatedPress.None)
        {
            press = SimulatedPress.Down;
            if (bricks >= 1)
                SetCharacterState(CharacterState.Climbing);
            else if (Distance < Constants.Gameplay.GroundedDistance)
                SetCharacterState(CharacterState.Jumping);
            return;
        }
        press = SimulatedPress.Held;
        // On an empty stack a climb ends at once, but a jump only after it has risen above
        // JumpHeight.
        if (bricks == 0 && ((State == CharacterState.Jumping && Distance > Constants.Gameplay.JumpHeight) || State == CharacterState.Climbing))
        {
            SetCharacterState(CharacterState.Falling);
            return;
        }
        if (State == CharacterState.Falling && Distance < Constants.Gameplay.GroundedDistance)
            SetCharacterState(CharacterState.Running);
    }
}
