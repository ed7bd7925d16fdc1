using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core.Loading;

/// <summary>Gives its object the world scale <see cref="Scale"/> on every axis, whatever its parents are scaled by.</summary>
public sealed class FixLossyScale : Component
{
    public float Scale = 1f;

    protected override void Start()
    {
        var world = transform.lossyScale;
        var local = transform.localScale;
        transform.localScale = new Vector3(Fit(local.X, world.X), Fit(local.Y, world.Y), Fit(local.Z, world.Z));
    }

    // An axis flattened to 0 by a parent cannot be scaled back; it is left as it is rather than made infinite.
    float Fit(float local, float world) => world == 0f ? local : local * Scale / world;
}
