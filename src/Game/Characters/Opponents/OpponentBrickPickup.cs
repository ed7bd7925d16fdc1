using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>An opponent's stack: its pickups never play the player's sound or haptic.</summary>
public sealed class OpponentBrickPickup : BrickPickup
{
    public override void PickupBrick(Transform brick, bool isPlayer) => base.PickupBrick(brick, false);
}
