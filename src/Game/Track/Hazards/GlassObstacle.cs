using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards;

/// <summary>A glass wall: the first runner to hit it breaks it, and loses the stair it was building.</summary>
public sealed class GlassObstacle : LevelObject, ICollideable
{
    /// <summary>The template of the broken glass, laid out around the glass's centre; its direct children are the shards.</summary>
    public GameObject? brokenCube;

    public override void Initialize()
    {
    }

    public void Collide(Character _Activator)
    {
        // A second runner in the same physics step finds the glass already broken.
        if (gameObject.isDestroyPending || brokenCube is null)
            return;
        _Activator.BrickPlacement?.StopBuilding(true);
        GlassShatter.Shatter(transform, brokenCube);
    }
}
