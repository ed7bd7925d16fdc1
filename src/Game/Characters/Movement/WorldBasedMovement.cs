using System.Numerics;

namespace BrikHill.Game.Characters.Movement;

/// <summary>Premade levels: straight along the runner's own forward axis; only track objects turn it.</summary>
public sealed class WorldBasedMovement(MovementSystem movementSystem) : MovementSystemType(movementSystem)
{
    public override void HorizontalMove(Vector2 _FlatDirection, float _Speed) =>
        m_MovementSystem.transform.Translate(new Vector3(_FlatDirection.X * _Speed, 0f, _FlatDirection.Y * _Speed));

    public override void HorizontalRotateToward(Vector2 _FlatDirection)
    {
    }
}
