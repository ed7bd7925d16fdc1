using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Player;

/// <summary>
/// Fails the player once it has dropped well below the last ground it stood on with no ground left
/// beneath it: a gap taken without a bridge, or a staircase let go over one. A drop onto lower
/// ground is a fall like any other, since the ground ray still finds something below.
/// </summary>
public sealed class FallOutGuard : Component, IUpdate
{
    /// <summary>Deeper than any jump or knock-back dips below its take-off, about a second and a half of falling.</summary>
    public const float FallDepth = 10f;

    MainCharacter? player;
    CharacterCollisionDetector? detector;
    float lastGroundHeight;

    protected override void Start()
    {
        player = GetComponent<MainCharacter>();
        detector = GetComponent<CharacterCollisionDetector>();
        lastGroundHeight = transform.position.Y;
    }

    public void Update()
    {
        if (player?.MovementSystem is not { } movement || detector is null || detector.Failed)
            return;
        var height = transform.position.Y;
        if (movement.DistanceFromGround < Constants.Gameplay.GroundedDistance)
            lastGroundHeight = height;
        else if (movement.DistanceFromGround >= Constants.Gameplay.GroundRayLength && height < lastGroundHeight - FallDepth
            && GameManager.Instance?.CurrentState == GameState.Gameplay)
            detector.FellOffTheTrack();
    }
}
