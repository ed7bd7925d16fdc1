using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Setup;

/// <summary>The ribbon the player's runner leaves behind at the hips; whether it shows is the runner's call on waking.</summary>
public static class PlayerTrail
{
    public const string ObjectName = "PlayerTrail";

    // Pale blue fading out, so it reads against the track and differs from the gold fever trail.
    static readonly Color Head = new(0.7f, 0.9f, 1f, 0.75f);
    static readonly Color Tail = new(0.3f, 0.6f, 1f, 0f);

    public static TrailRenderer Build(Transform runner, float height)
    {
        var holder = new GameObject(ObjectName, runner);
        holder.transform.localPosition = new Vector3(0f, height * 0.45f, -0.2f);
        var ribbon = holder.AddComponent<TrailRenderer>();
        ribbon.time = 0.5f;
        ribbon.startWidth = 0.45f;
        ribbon.endWidth = 0f;
        ribbon.startColor = Head;
        ribbon.endColor = Tail;
        return ribbon;
    }
}
