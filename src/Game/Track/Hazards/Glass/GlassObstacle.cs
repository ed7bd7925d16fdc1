using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards.Glass;

/// <summary>A glass wall: the first runner to hit it breaks it, and loses the stair it was building.</summary>
public sealed class GlassObstacle : LevelObject, ICollideable
{
    /// <summary>The template of the broken glass, laid out around the glass's centre; its direct children are the shards.</summary>
    public GameObject? ShardsTemplate { get; set; }

    public override void Initialize()
    {
    }

    public void Collide(Character runner)
    {
        // A second runner in the same physics step finds the glass already broken.
        if (gameObject.isDestroyPending || ShardsTemplate is null)
            return;
        runner.BrickPlacement?.StopBuilding(true);
        GlassShatter.Shatter(transform, ShardsTemplate);
    }
}
