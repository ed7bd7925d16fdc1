using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Hazards;

/// <summary>
/// Keeps the crests on a water surface drifting along the track and bobbing as they go. Each
/// crest swells in from one end and dies away at the other, so its return to the start is unseen.
/// </summary>
public sealed class WaterRipples : Component, IUpdate
{
    public const float FlowSpeed = 0.9f;
    public const float Amplitude = 0.03f;
    public const float BobsPerSecond = 1.1f;

    public Transform[] crests = [];

    /// <summary>Where along the surface each crest starts, from 0 at the near end to 1 at the far end.</summary>
    public float[] starts = [];

    public float length = 1f;
    public float crestDepth = 0.3f;

    public void Update()
    {
        var time = Time.time;
        for (var i = 0; i < crests.Length; i++)
        {
            var along = (starts[i] + time * FlowSpeed / length) % 1f;
            var swell = MathF.Sin(along * MathF.PI);
            var crest = crests[i];
            var p = crest.localPosition;
            crest.localPosition = new Vector3(p.X, Amplitude * MathF.Sin((time * BobsPerSecond + starts[i] * 3f) * MathF.Tau), (along - 0.5f) * length);
            var s = crest.localScale;
            crest.localScale = new Vector3(s.X, s.Y, crestDepth * swell);
        }
    }
}
