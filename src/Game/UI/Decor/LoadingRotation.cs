using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.UI.Decor;

/// <summary>Turns its object about its own axes at <see cref="m_Rotation"/> degrees a second.</summary>
public sealed class LoadingRotation : Component, IUpdate
{
    public Vector3 m_Rotation;

    public void Update() => transform.Rotate(m_Rotation * Time.deltaTime);
}
