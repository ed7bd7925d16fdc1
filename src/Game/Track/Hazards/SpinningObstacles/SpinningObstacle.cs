using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards.SpinningObstacles;

/// <summary>Spins its object about its own axes, weighted by <see cref="Axis"/>, at <see cref="Speed"/> degrees a second.</summary>
public sealed class SpinningObstacle : LevelObject, IUpdate
{
    public const float DefaultSpeed = 90f;

    public float Speed { get; set; } = DefaultSpeed;
    public Vector3 Axis { get; set; }

    public override void Initialize()
    {
    }

    public void Update() => transform.Rotate(Axis * (Speed * Time.deltaTime));
}
