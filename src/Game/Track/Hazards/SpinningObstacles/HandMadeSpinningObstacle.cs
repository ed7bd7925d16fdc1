using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Hazards.SpinningObstacles;

/// <summary>The hand-made levels' spinner: turns about its own z axis.</summary>
public sealed class HandMadeSpinningObstacle : Component, IUpdate
{
    public float Speed { get; set; } = SpinningObstacle.DefaultSpeed;

    public void Update() => transform.Rotate(new Vector3(0f, 0f, Speed * Time.deltaTime));
}
