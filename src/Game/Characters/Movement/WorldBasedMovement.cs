using System.Numerics;

namespace BrikHill.Game.Characters.Movement;

/// <summary>Premade levels: straight along the runner's own forward axis; only track objects turn it.</summary>
public sealed class WorldBasedMovement(MovementSystem movementSystem) : MovementSystemType(movementSystem)
{
    public override void HorizontalMove(Vector2 flatDirection, float distance) =>
        Movement.transform.Translate(new Vector3(flatDirection.X * distance, 0f, flatDirection.Y * distance));

    public override void HorizontalRotateToward(Vector2 flatDirection)
    {
    }
}
