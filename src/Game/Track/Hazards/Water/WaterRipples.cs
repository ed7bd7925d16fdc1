using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Hazards.Water;

/// <summary>
/// Keeps the Crests on a water surface drifting along the track and bobbing as they go. Each
/// crest swells in from one end and dies away at the other, so its return to the start is unseen.
/// </summary>
public sealed class WaterRipples : Component, IUpdate
{
    public const float FlowSpeed = 0.9f;
    public const float Amplitude = 0.03f;
    public const float BobsPerSecond = 1.1f;

    public Transform[] Crests { get; set; } = [];

    /// <summary>Where along the surface each crest Starts, from 0 at the near end to 1 at the far end.</summary>
    public float[] Starts { get; set; } = [];

    public float Length { get; set; } = 1f;
    public float CrestDepth { get; set; } = 0.3f;

    public void Update()
    {
        var time = Time.time;
        for (var i = 0; i < Crests.Length; i++)
        {
            var along = (Starts[i] + time * FlowSpeed / Length) % 1f;
            var swell = MathF.Sin(along * MathF.PI);
            var crest = Crests[i];
            var p = crest.localPosition;
            crest.localPosition = new Vector3(p.X, Amplitude * MathF.Sin((time * BobsPerSecond + Starts[i] * 3f) * MathF.Tau), (along - 0.5f) * Length);
            var s = crest.localScale;
            crest.localScale = new Vector3(s.X, s.Y, CrestDepth * swell);
        }
    }
}
