using System.Numerics;
using System.Runtime.CompilerServices;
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
    // One world per runtime, living as long as it does.
    static readonly ConditionalWeakTable<Runtime, RenderWorld> worlds = new();

    internal readonly ComponentRoster<Camera> cameraRoster = new();
    internal readonly ComponentRoster<DirectionalLight> lightRoster = new();
    internal readonly ComponentRoster<ParticleSystem> particleRoster = new();
    internal readonly ComponentRoster<TrailRenderer> trailRoster = new();
    internal readonly ComponentRoster<Outline> outlineRoster = new();
    internal readonly ComponentRoster<WorldText> textRoster = new();
    readonly Visibility visibility = new();
    Vector2 screenSizeField = new(540f, 960f);

    RenderWorld()
    {
    }

    /// <summary>The world of <paramref name="runtime"/>, made on first use.</summary>
    public static RenderWorld For(Runtime runtime) => worlds.GetValue(runtime, static _ => new RenderWorld());

    /// <summary>The world of the runtime current on this thread.</summary>
    public static RenderWorld current => For(Runtime.Current);

    /// <summary>Fog and sky (also reached through <see cref="RenderSettings"/>).</summary>
    public RenderSettingsState settings { get; } = new();

    /// <summary>The drawn mesh renderers, grouped for instanced drawing.</summary>
    public RenderBatches batches { get; } = new();

    /// <summary>The window's size in pixels, set by the host (540 x 960 until then); each side at least 1. It sets every camera's aspect.</summary>
    public Vector2 screenSize
    {
        get => screenSizeField;
        set => screenSizeField = Vector2.Max(value, Vector2.One);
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

    /// <summary>Judges every drawn renderer against the main camera and raises the visibility crossings (see <see cref="Visibility"/>).</summary>
    public void UpdateVisibility() => visibility.Update(mainCamera);

    internal void Place(MeshRenderer renderer)
    {
        batches.Place(renderer);
        if (renderer.isDrawn)
            visibility.Track(renderer);
    }
}
