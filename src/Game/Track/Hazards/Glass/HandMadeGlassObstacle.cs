using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Track.Hazards.Glass;

/// <summary>The hand-made levels' glass wall: breaks when anything building stairs runs into it.</summary>
public sealed class HandMadeGlassObstacle : Component, ICollisionEnterListener
{
    public GameObject? ShardsTemplate { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (gameObject.isDestroyPending || ShardsTemplate is null || collision.gameObject.GetComponent<BrickPlacement>() is not { } builder)
            return;
        builder.StoppedSpawning(true);
        GlassShatter.Shatter(transform, ShardsTemplate);
    }
}
