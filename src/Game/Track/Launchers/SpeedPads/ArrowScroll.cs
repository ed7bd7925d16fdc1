using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Launchers.SpeedPads;

/// <summary>Slides a Speed pad's arrows forward along their own way by one Spacing and back, over and over, so they seem to stream along the pad.</summary>
public sealed class ArrowScroll : Component, IUpdate
{
    public const float DefaultSpeed = 2.5f;

    /// <summary>Where the arrows sit at the start of each slide.</summary>
    public Vector3 Origin { get; set; }

    public float Spacing { get; set; } = ChevronStrip.Spacing;
    public float Speed { get; set; } = DefaultSpeed;
    public float Offset { get; set; }

    public void Update()
    {
        Offset = (Offset + Speed * Time.deltaTime) % Spacing;
        var t = transform;
        t.localPosition = Origin + Vector3.Transform(new Vector3(0f, 0f, Offset), t.localRotation);
    }
}
