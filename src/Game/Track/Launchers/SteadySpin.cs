using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Launchers;

/// <summary>Turns its object steadily about <see cref="RotationAxis"/> in its own axes, starting square to the world.</summary>
public sealed class SteadySpin : Component, IUpdate
{
    public float RotateSpeed;
    public Vector3 RotationAxis;

    protected override void Awake() => transform.rotation = Quaternion.Identity;

    public void Update() => transform.Rotate(RotationAxis * (RotateSpeed * Time.deltaTime));
}
