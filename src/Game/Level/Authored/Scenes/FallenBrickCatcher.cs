using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Track.Hazards;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// Lays the brick remover under the level once it is laid out: a trigger slab below the lowest
/// thing to stand on, so bricks that fall off the track or through a gap are cleared away.
/// </summary>
public sealed class FallenBrickCatcher : Component, IUpdate
{
    /// <summary>How far below the lowest solid surface the slab's top lies.</summary>
    public const float Depth = 10f;

    public const float Thickness = 20f;

    // Wide enough for any course and its endgame; only its height matters.
    const float Span = 20000f;

    bool seenReady;

    public GameObject? Volume { get; private set; }

    public void Update()
    {
        if (Volume is not null || !LevelReadiness.IsLevelReady())
            return;
        // The endgame course spawns its steps as it starts, a frame after the track is laid.
        if (!seenReady)
        {
            seenReady = true;
            return;
        }
        Volume = Lay(LowestSolid() - Depth);
        enabled = false;
    }

    static float LowestSolid()
    {
        var lowest = float.PositiveInfinity;
        foreach (var collider in FindObjectsOfType<Collider>())
            if (!collider.isTrigger && collider.attachedRigidbody is null)
                lowest = MathF.Min(lowest, collider.bounds.min.Y);
        return float.IsFinite(lowest) ? lowest : 0f;
    }

    GameObject Lay(float top)
    {
        var volume = new GameObject("BrickRemover", transform);
        volume.transform.position = new Vector3(0f, top - Thickness / 2f, 0f);
        volume.transform.localScale = new Vector3(Span, Thickness, Span);
        volume.AddComponent<BoxCollider>().isTrigger = true;
        volume.AddComponent<BrickRemover>();
        return volume;
    }
}
