using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// A ribbon left behind as its object moves: after each frame's updates, while emitting, a point
/// is laid once the object has moved <see cref="minVertexDistance"/> from the last one, and each
/// point lasts <see cref="time"/> seconds of game time. The backend draws from the oldest point
/// through the newest to the object itself, widths and colours running from start (new) to end
/// (old) by age. Disabling clears it, so a trail shown again does not reach back to where it was hidden.
/// </summary>
public sealed class TrailRenderer : Component, ILateUpdate
{
    [NotCopied]
    TrailPoint[] buffer = [];

    [NotCopied]
    int head;

    [NotCopied]
    int count;

    [NotCopied]
    double now;

    /// <summary>Seconds a point lasts.</summary>
    public float time { get; set; } = 5f;

    /// <summary>How far the object moves before the next point is laid.</summary>
    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>Width where the trail is new, in world units.</summary>
    public float startWidth { get; set; } = 1f;

    /// <summary>Width where the trail is about to vanish.</summary>
    public float endWidth { get; set; }

    /// <summary>Colour where the trail is new.</summary>
    public Color startColor { get; set; } = Color.white;

    /// <summary>Colour where the trail is about to vanish.</summary>
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);

    /// <summary>Whether new points are laid; points already laid live out their time either way.</summary>
    public bool emitting { get; set; } = true;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<TrailPoint> points => buffer.AsSpan(head, count);

    /// <summary>How many points are laid.</summary>
    public int positionCount => count;

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    /// <summary>How far through its life a point is, 0 (just laid) to 1 (about to go), as of the last step.</summary>
    public float NormalizedAge(TrailPoint point) => time > 0f ? Math.Clamp((float)((now - point.time) / time), 0f, 1f) : 1f;

    /// <summary>The width at a normalized age.</summary>
    public float WidthAt(float normalizedAge) => startWidth + (endWidth - startWidth) * Math.Clamp(normalizedAge, 0f, 1f);

    /// <summary>The colour at a normalized age.</summary>
    public Color ColorAt(float normalizedAge) => Color.Lerp(startColor, endColor, normalizedAge);

    /// <summary>Removes every point, for instance after the object jumped somewhere else.</summary>
    public void Clear()
    {
        head = 0;
        count = 0;
    }

    /// <summary>The engine's trail step, after every Update.</summary>
    public void LateUpdate()
    {
        now = gameObject.runtime.Time.timeAsDouble;
        while (count > 0 && now - buffer[head].time >= time)
        {
            head++;
            count--;
        }
        if (count == 0)
            head = 0;
        if (emitting)
            Lay(transform.position);
    }

    protected override void OnEnable() => world.trailRoster.Add(this);

    protected override void OnDisable()
    {
        world.trailRoster.Remove(this);
        Clear();
    }

    void Lay(Vector3 position)
    {
        if (count > 0 && Vector3.DistanceSquared(buffer[head + count - 1].position, position) < minVertexDistance * minVertexDistance)
            return;
        if (head + count == buffer.Length)
        {
            if (head > 0)
            {
                Array.Copy(buffer, head, buffer, 0, count);
                head = 0;
            }
            else
            {
                Array.Resize(ref buffer, Math.Max(16, buffer.Length * 2));
            }
        }
        buffer[head + count++] = new TrailPoint(position, now);
    }
}
