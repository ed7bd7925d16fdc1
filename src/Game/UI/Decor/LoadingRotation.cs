using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.UI.Decor;

/// <summary>Turns its object about its own axes at <see cref="Rotation"/> degrees a second.</summary>
public sealed class LoadingRotation : Component, IUpdate
{
    public Vector3 Rotation;

    public void Update() => transform.Rotate(Rotation * Time.deltaTime);
}
