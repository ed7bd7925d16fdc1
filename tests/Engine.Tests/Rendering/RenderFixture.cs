using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Rendering;

/// <summary>A headless runtime with the main camera at the origin looking along +Z (60 degrees, 540 x 960) and one shared brick material.</summary>
public sealed class RenderFixture : IDisposable
{
    public RenderFixture(int seed = 0)
    {
        Engine = new EngineFixture(seed: seed);
        World = RenderWorld.current;
        Camera = new GameObject("Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
    }

    public EngineFixture Engine { get; }

    public RenderWorld World { get; }

    public Camera Camera { get; }

    public Material Brick { get; } = new("Brick");

    public MeshRenderer AddCube(Vector3 position, Material? material = null, string name = "Cube")
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.cube;
        renderer.sharedMaterial = material ?? Brick;
        return renderer;
    }

    /// <summary>Runs frames, each closed by the visibility pass; a second pass in the same frame finds nothing new.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step();
            World.UpdateVisibility();
        }
    }

    public void Dispose() => Engine.Dispose();
}

/// <summary>Writes "visible" and "invisible" as its object's renderer crosses the view.</summary>
public sealed class VisibilityRecorder : Component, IBecameVisibleListener, IBecameInvisibleListener
{
    public List<string> Heard { get; } = [];

    public void OnBecameVisible() => Heard.Add("visible");

    public void OnBecameInvisible() => Heard.Add("invisible");
}
