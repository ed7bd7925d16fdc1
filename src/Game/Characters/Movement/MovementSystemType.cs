using System.Numerics;

namespace BrikHill.Game.Characters.Movement;

/// <summary>How a runner follows the track. <c>distance</c> is what to cover in this frame.</summary>
public abstract class MovementSystemType(MovementSystem movementSystem)
{
    protected MovementSystem Movement { get; } = movementSystem;

    public virtual void VerticalMove(float distance) => Movement.transform.Translate(new Vector3(0f, distance, 0f));

    public abstract void HorizontalMove(Vector2 flatDirection, float distance);

    public abstract void HorizontalRotateToward(Vector2 flatDirection);
}
