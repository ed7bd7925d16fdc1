using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Characters.Opponents;

/// <summary>An opponent's stair builder: no sound and no haptic for its stairs.</summary>
public sealed class OpponentBrickPlacement : BrickPlacement
{
    public override void SpawnBrick(bool respawn, bool isPlayer) => base.SpawnBrick(respawn, false);

    public override void StoppedSpawning(bool isPlayer) => base.StoppedSpawning(false);
}
