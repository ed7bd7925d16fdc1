using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;

namespace BrikHill.Game.Track.Hazards.Glass;

/// <summary>The broken glass of a pane: a template whose children are the pane's shards, laid out around its centre.</summary>
internal static class GlassShards
{
    public const float ShardSize = 0.5f;
    const float Gap = 0.08f;
    const float Tilt = 6f;

    public static GameObject Template(Vector3 paneSize, Material material)
    {
        var root = GameObject.CreateTemplate("glass shards");
        var counts = new Vector3(Pieces(paneSize.X), Pieces(paneSize.Y), Pieces(paneSize.Z));
        var cell = paneSize / counts;
        for (var x = 0; x < counts.X; x++)
        {
            for (var y = 0; y < counts.Y; y++)
            {
                for (var z = 0; z < counts.Z; z++)
                {
                    // Stair bricks' layer: shards land on the ground and on each other but never shove a runner.
                    var shard = new GameObject($"{x}.{y}.{z}", root.transform) { layer = CharacterLayers.Stairs };
                    var centre = (new Vector3(x, y, z) + new Vector3(0.5f)) * cell - paneSize / 2f;
                    // Alternate tilts so the shards tumble apart instead of dropping as one slab.
                    var tilt = (x + y + z) % 2 == 0 ? Tilt : -Tilt;
                    shard.transform.SetLocalPositionAndRotation(centre, Rotations.Euler(0f, 0f, tilt));
                    shard.transform.localScale = new Vector3(Shrunk(cell.X), Shrunk(cell.Y), Shrunk(cell.Z));
                    var renderer = shard.AddComponent<MeshRenderer>();
                    renderer.mesh = Mesh.cube;
                    renderer.sharedMaterial = material;
                    shard.AddComponent<BoxCollider>();
                }
            }
        }
        return root;
    }

    static int Pieces(float length) => Math.Max(1, (int)MathF.Ceiling(length / ShardSize - 0.01f));

    // A gap between neighbours keeps them from starting inside each other; a thin side stays whole.
    static float Shrunk(float side) => side > 2f * Gap ? side - Gap : side;
}
