using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Launchers.Drifts;

/// <summary>Carries its object along at a steady speed, in the object's own axes.</summary>
public sealed class Drift : Component, IUpdate
{
    /// <summary>Units a second along each of the object's own axes.</summary>
    public Vector3 Velocity { get; set; }

    public void Update() => transform.Translate(Velocity * Time.deltaTime);
}
