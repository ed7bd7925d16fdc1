using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards;

/// <summary>Spins its object about its own axes, weighted by <see cref="m_SpinDirection"/>, at <see cref="speed"/> degrees a second.</summary>
public sealed class SpinningObstacle : LevelObject, IUpdate
{
    public const float DefaultSpeed = 90f;

    public float speed = DefaultSpeed;
    public Vector3 m_SpinDirection;

    public override void Initialize()
    {
    }

    public void Update() => transform.Rotate(m_SpinDirection * (speed * Time.deltaTime));
}
