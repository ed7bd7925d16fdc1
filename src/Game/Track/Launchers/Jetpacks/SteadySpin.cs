using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Launchers.Jetpacks;

/// <summary>Turns its object steadily about <see cref="Axis"/> in its own axes, starting square to the world.</summary>
public sealed class SteadySpin : Component, IUpdate
{
    public float DegreesPerSecond { get; set; }
    public Vector3 Axis { get; set; }

    protected override void Awake() => transform.rotation = Quaternion.Identity;

    public void Update() => transform.Rotate(Axis * (DegreesPerSecond * Time.deltaTime));
}
