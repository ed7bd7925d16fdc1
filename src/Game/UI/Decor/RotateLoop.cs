using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.UI.Decor;

/// <summary>Turns its object about its own axes by <see cref="m_Rotation"/> degrees every frame, whatever the frame's length.</summary>
public sealed class RotateLoop : Component, IUpdate
{
    public Vector3 m_Rotation;

    public void Update() => transform.Rotate(m_Rotation);
}
