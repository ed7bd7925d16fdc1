using System.Numerics;

namespace BrikHill.Game.Characters.Movement;

/// <summary>How a runner follows the track. <c>_Speed</c> is the distance to cover in this frame.</summary>
public abstract class MovementSystemType(MovementSystem movementSystem)
{
    protected readonly MovementSystem m_MovementSystem = movementSystem;

    public virtual void VerticalMove(float _Speed) => m_MovementSystem.transform.Translate(new Vector3(0f, _Speed, 0f));

    public abstract void HorizontalMove(Vector2 _FlatDirection, float _Speed);

    public abstract void HorizontalRotateToward(Vector2 _FlatDirection);
}
