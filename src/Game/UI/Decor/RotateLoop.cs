using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.UI.Decor;

/// <summary>Turns its object about its own axes by <see cref="Rotation"/> degrees every frame, whatever the frame's length.</summary>
public sealed class RotateLoop : Component, IUpdate
{
    public Vector3 Rotation;

    public void Update() => transform.Rotate(Rotation);
}
