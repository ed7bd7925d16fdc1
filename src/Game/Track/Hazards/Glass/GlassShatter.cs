using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Hazards.Glass;

/// <summary>Breaks a glass panel into falling shards that are cleared away a few seconds later.</summary>
internal static class GlassShatter
{
    public const float ShardSeconds = 3f;

    /// <summary>
    /// The shards take the glass's place in the world rather than its local place, so a glass inside
    /// a placed pattern breaks where it stood, not at the pattern's origin.
    /// </summary>
    public static void Shatter(Transform glass, GameObject shardsTemplate)
    {
        var shards = EngineObject.Instantiate(shardsTemplate, glass.position, glass.rotation);
        shards.transform.localScale = glass.lossyScale;
        var root = shards.transform;
        for (var i = 0; i < root.childCount; i++)
            root.GetChild(i).gameObject.AddComponent<Rigidbody>();
        EngineObject.Destroy(shards, ShardSeconds);
        EngineObject.Destroy(glass.gameObject);
    }
}
