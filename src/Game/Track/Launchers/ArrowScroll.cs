using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Launchers;

/// <summary>Slides a speed pad's arrows forward along their own way by one spacing and back, over and over, so they seem to stream along the pad.</summary>
public sealed class ArrowScroll : Component, IUpdate
{
    public const float DefaultSpeed = 2.5f;

    /// <summary>Where the arrows sit at the start of each slide.</summary>
    public Vector3 origin;

    public float spacing = ChevronStrip.Spacing;
    public float speed = DefaultSpeed;
    public float offset;

    public void Update()
    {
        offset = (offset + speed * Time.deltaTime) % spacing;
        var t = transform;
        t.localPosition = origin + Vector3.Transform(new Vector3(0f, 0f, offset), t.localRotation);
    }
}
