using System.Numerics;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Rendering;

namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

/// <summary>
/// A headless scene (main camera at the origin looking along +Z, no light) with a hidden window
/// that draws it: build, then <see cref="Capture"/> runs a frame and returns what was drawn.
/// </summary>
public sealed class SceneShot : IDisposable
{
    public const int Width = 90;
    public const int Height = 160;

    public SceneShot()
    {
        Scene = new RenderFixture();
        Scene.World.screenSize = new Vector2(Width, Height);
        Camera.backgroundColor = Color.black;
        try
        {
            View = new OffscreenView(Width, Height);
        }
        catch
        {
            Scene.Dispose();
            throw;
        }
    }

    public RenderFixture Scene { get; }

    internal OffscreenView View { get; }

    public Camera Camera => Scene.Camera;

    public RenderWorld World => Scene.World;

    /// <summary>Runs a frame (which judges visibility), then draws it.</summary>
    internal CapturedFrame Capture()
    {
        Scene.Step();
        return View.Capture(World);
    }

    /// <summary>A box with a material of its own in <paramref name="color"/>.</summary>
    public MeshRenderer Box(Vector3 position, Color color, float size = 1f, string name = "Box")
    {
        var renderer = Scene.AddCube(position, new Material(name) { color = color }, name);
        renderer.transform.localScale = Vector3.One * size;
        return renderer;
    }

    /// <summary>A light travelling along <paramref name="direction"/>.</summary>
    public DirectionalLight Light(Vector3 direction, Color? color = null, Color? ambient = null)
    {
        var go = new GameObject("Light");
        go.transform.forward = direction;
        var light = go.AddComponent<DirectionalLight>();
        light.color = color ?? Color.white;
        light.ambientColor = ambient ?? new Color(0.4f, 0.4f, 0.4f);
        return light;
    }

    /// <summary>Where the engine's own camera maths puts a world point on the captured frame.</summary>
    public Vector2 OnScreen(Vector3 worldPoint)
    {
        Assert.True(Camera.TryWorldToScreenPoint(worldPoint, out var point));
        return point;
    }

    public void Dispose()
    {
        View.Dispose();
        Scene.Dispose();
    }
}
