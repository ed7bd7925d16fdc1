using System.Numerics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// What one runtime draws, described for a backend: renderers grouped for instanced drawing,
/// the cameras, the light, particles, trails, outlines and world texts that are enabled, the
/// scene-wide settings and the window size. The frame loop calls <see cref="UpdateVisibility"/>
/// once per frame; the window host reports the window size.
/// </summary>
public sealed class RenderWorld
{
    internal readonly ComponentRoster<Camera> cameraRoster = new();
    internal readonly ComponentRoster<DirectionalLight> lightRoster = new();
    internal readonly ComponentRoster<ParticleSystem> particleRoster = new();
    internal readonly ComponentRoster<TrailRenderer> trailRoster = new();
    internal readonly ComponentRoster<Outline> outlineRoster = new();
    internal readonly ComponentRoster<WorldText> textRoster = new();
    readonly Visibility visibility = new();
    readonly ScreenState screen;

    internal RenderWorld(ScreenState screen) => this.screen = screen;

    /// <summary>The world of <paramref name="runtime"/>.</summary>
    public static RenderWorld For(Runtime runtime) => runtime.Rendering;

    /// <summary>The world of the runtime current on this thread.</summary>
    public static RenderWorld current => For(Runtime.Current);

    /// <summary>Fog and sky (also reached through <see cref="RenderSettings"/>).</summary>
    public RenderSettingsState settings { get; } = new();

    /// <summary>The drawn mesh renderers, grouped for instanced drawing.</summary>
    public RenderBatches batches { get; } = new();

    /// <summary>The window's size in pixels (the runtime's <see cref="ScreenState"/>); it sets every camera's aspect.</summary>
    public Vector2 screenSize
    {
        get => screen.size;
        set => screen.size = value;
    }

    /// <summary>See <see cref="Camera.main"/>.</summary>
    public Camera? mainCamera
    {
        get
        {
            var all = cameraRoster.all;
            foreach (var camera in all)
            {
                if (camera.CompareTag(Camera.MainCameraTag))
                    return camera;
            }
            return all.Length > 0 ? all[0] : null;
        }
    }

    /// <summary>The first enabled directional light; null draws unlit.</summary>
    public DirectionalLight? light => lightRoster.all.Length > 0 ? lightRoster.all[0] : null;

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public ReadOnlySpan<Camera> cameras => cameraRoster.all;

    /// <summary>The enabled particle systems, in the order they were enabled.</summary>
    public ReadOnlySpan<ParticleSystem> particleSystems => particleRoster.all;

    /// <summary>The enabled trails, in the order they were enabled.</summary>
    public ReadOnlySpan<TrailRenderer> trails => trailRoster.all;

    /// <summary>The enabled outlines, in the order they were enabled.</summary>
    public ReadOnlySpan<Outline> outlines => outlineRoster.all;

    /// <summary>The enabled world texts, in the order they were enabled.</summary>
    public ReadOnlySpan<WorldText> worldTexts => textRoster.all;

    /// <summary>Judges every drawn renderer against the enabled cameras and raises the visibility crossings (see <see cref="Visibility"/>).</summary>
    public void UpdateVisibility() => visibility.Update(cameras);

    internal void Place(MeshRenderer renderer)
    {
        batches.Place(renderer);
        if (renderer.isDrawn)
            visibility.Track(renderer);
    }
}
