using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Bench;

/// <summary>The scene the render bench draws: a long track of bricks in four colours between walls, seen from behind and above, with a shadowing light, fog and sky.</summary>
internal static class BenchCorridor
{
    public const int Bricks = 3000;
    public const int Walls = 40;

    const int BricksAcross = 5;
    const float BrickSpacing = 0.5f;
    const float WallSpacing = 7.5f;

    /// <summary>Builds the scene in the runtime current on this thread.</summary>
    public static void Build()
    {
        var camera = new GameObject("Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.transform.SetPositionAndRotation(new Vector3(0f, 6f, -8f), Rotations.Euler(25f, 0f, 0f));
        camera.clearFlags = CameraClearFlags.Skybox;
        var settings = RenderWorld.current.settings;
        settings.fog = true;
        settings.fogStartDistance = 40f;
        settings.fogEndDistance = 160f;
        settings.fogColor = settings.skyBottomColor;
        // As the game camera does: past the fog's end there is nothing left to see.
        camera.farClipPlane = settings.fogEndDistance + 10f;

        var light = new GameObject("Light");
        light.transform.rotation = Rotations.Euler(50f, -30f, 0f);
        light.AddComponent<DirectionalLight>();

        var length = Bricks / BricksAcross * BrickSpacing;
        Box("Ground", Mesh.plane, new Vector3(0f, 0f, length / 2f), new Vector3(1.2f, 1f, (length + 40f) / 10f), new Material("Ground") { color = new Color(0.92f, 0.85f, 0.7f) });
        Material[] bricks =
        [
            new("Red") { color = new Color(0.9f, 0.3f, 0.25f) },
            new("Yellow") { color = new Color(0.95f, 0.8f, 0.2f) },
            new("Blue") { color = new Color(0.25f, 0.5f, 0.95f) },
            new("Green") { color = new Color(0.3f, 0.8f, 0.4f) },
        ];
        for (var i = 0; i < Bricks; i++)
        {
            var row = i / BricksAcross;
            var position = new Vector3((i % BricksAcross - BricksAcross / 2) * 1.1f, 0.25f, 2f + row * BrickSpacing);
            Box("Brick", Mesh.cube, position, new Vector3(1f, 0.5f, 0.4f), bricks[row / 20 % bricks.Length]);
        }
        var wall = new Material("Wall") { color = new Color(0.8f, 0.8f, 0.85f) };
        for (var i = 0; i < Walls; i++)
            Box("Wall", Mesh.cube, new Vector3(0f, 0.6f, 6f + i * WallSpacing), new Vector3(8f, 1.2f, 0.6f), wall);
    }

    static void Box(string name, Mesh mesh, Vector3 position, Vector3 scale, Material material)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.transform.position = position;
        renderer.transform.localScale = scale;
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
    }
}
