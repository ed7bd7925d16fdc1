using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Hazards.BrickExhausters;

/// <summary>Draws Rings into the exhauster's mouth, shrinking as they go, one after another without end.</summary>
public sealed class ExhausterSwirl : Component, IUpdate
{
    public const float RingsPerSecond = 1.6f;
    const float EndScale = 0.15f;

    public Transform[] Rings { get; set; } = [];

    /// <summary>How far along its local z a ring travels, from in front of the mouth to its back.</summary>
    public float Travel { get; set; } = 1f;

    /// <summary>A ring's scale as it sets off.</summary>
    public Vector3 StartScale { get; set; } = Vector3.One;

    public void Update()
    {
        var count = Rings.Length;
        for (var i = 0; i < count; i++)
        {
            var progress = (Time.time * RingsPerSecond / count + (float)i / count) % 1f;
            var ring = Rings[i];
            ring.localPosition = new Vector3(0f, 0f, (progress - 0.5f) * Travel);
            var shrink = 1f - (1f - EndScale) * progress;
            ring.localScale = new Vector3(StartScale.X * shrink, StartScale.Y, StartScale.Z * shrink);
        }
    }
}
