/*
 * Polls the character every frame, rather than listening for state changes, and writes a pose mode
 * and a run speed to the ProceduralPose found among its children.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Core;

namespace BrikHill.Game.Characters;

/// <summary>Tells the runner's model each frame how fast it moves and which body pose its state calls for.</summary>
public sealed class RunnerPose : Component, IUpdate
{
    Character? character;
    ProceduralPose? pose;

    protected override void Start()
    {
        character = GetComponent<Character>();
        pose = GetComponentInChildren<ProceduralPose>(true);
    }

    public void Update()
    {
        if (character is null || pose is null)
            return;
        var state = character.State;
        // A forced move counts as a knock-back only if the detector reports a collision; other
        // forced moves keep the normal pose.
        pose.Mode = state switch
        {
            CharacterState.Climbing => PoseMode.Climbing,
            CharacterState.ForceMove when character.CollisionDetector is { Collided: true } => PoseMode.KnockedBack,
            CharacterState.Ragdolling => PoseMode.Ragdoll,
            _ => PoseMode.Normal,
        };
        var moving = GamePlay.IsRunning && state is not (CharacterState.WaitingForInput or CharacterState.Frozen or CharacterState.Celebrating);
        // A runner held still by its state, or a game not running, gives 0 so the legs stop.
        pose.RunSpeed = moving && character.MovementSystem is { } movement
            ? movement.HorizontalSpeed.Value * movement.JetpackSpeedMultiplier
            : 0f;
    }
}
