using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// Draws a runtime's 3D scene through each enabled camera into its rectangle: the background, the
/// light's shadow map, outlines, lit surfaces (one instanced draw per batch), then particles,
/// trails and world texts (in <paramref name="worldTextFace"/>).
/// Make it once the window exists: it compiles its shaders and makes the shadow map then, and
/// uploads meshes as they are first drawn.
/// </summary>
internal sealed class SceneRenderer(FontFace worldTextFace) : IDisposable
{
    /// <summary>World texts in raylib's built-in font, for views with no fonts of their own.</summary>
    public SceneRenderer()
        : this(FontFace.BuiltIn())
    {
    }

    readonly BatchDrawer drawer = new();
    readonly ShadowMap shadowMap = new();
    readonly SurfacePass surfaces = new();
    readonly OutlinePass outlines = new();
    readonly EffectsPass effects = new(worldTextFace);

    /// <summary>Instanced draws of the last frame (shadow map and outlines included), plus one per kind of effect drawn.</summary>
    public int drawCallsLastFrame { get; private set; }

    /// <summary>
    /// Draws the 3D scene of the world through every enabled camera, in the order they were
    /// enabled, each into its rectangle of the current render target, clearing that rectangle with
    /// the camera's background (or sky gradient) first. Call between BeginDrawing and EndDrawing;
    /// with no camera the target is only cleared.
    /// </summary>
    public void Draw(RenderWorld world)
    {
        drawCallsLastFrame = 0;
        var (width, height) = GlState.TargetSize();
        var cameras = world.cameras;
        if (cameras.Length == 0 || width <= 0 || height <= 0)
        {
            RL.ClearBackground(Color.Black);
            return;
        }
        var calls = 0;
        foreach (var camera in cameras)
        {
            var area = PixelArea.Of(camera.rect, width, height);
            if (area.isEmpty)
                continue;
            calls += DrawView(world, camera, area, height);
            GlState.DrawIntoWhole(width, height);
        }
        drawCallsLastFrame = calls;
    }

    public void Dispose()
    {
        drawer.Dispose();
        shadowMap.Dispose();
    }

    int DrawView(RenderWorld world, Camera camera, PixelArea area, int targetHeight)
    {
        var view = ViewPoint.Of(camera, area.width, area.height);
        var light = SceneLight.Of(world.light);
        ShadowVolume? shadow = null;
        var calls = 0;
        if (light.shadows && shadowMap.isReady)
        {
            var volume = ShadowVolume.Fit(view, -light.toLight, ShadowMap.Size);
            calls += DrawShadows(world.batches, volume);
            shadow = volume;
        }
        // After the shadow map: software GL draws what is queued when the target changes, so nothing waits.
        GlState.ClipTo(area, targetHeight);
        Background.Clear(camera, world.settings, area);
        GlState.ViewInto(area, targetHeight);
        var fog = DistanceFog.Of(world.settings, view.position);
        drawer.lit.SetFrame(view, light, fog, shadow, ShadowMap.Size);

        RL.BeginMode3D(GlState.Placeholder);
        GlState.SetMatrices(view.view, view.projection);
        calls += outlines.Draw(world.outlines, view, drawer);
        calls += surfaces.Draw(world.batches, view, drawer);
        if (shadow.HasValue)
            ShadowMap.Unbind();
        calls += effects.Draw(world, view, fog);
        RL.EndMode3D();
        return calls;
    }

    int DrawShadows(RenderBatches batches, in ShadowVolume volume)
    {
        var calls = 0;
        shadowMap.Begin(volume);
        foreach (var batch in batches.batches)
        {
            if (Transparency.IsOpaque(batch.material))
                calls += drawer.DrawCasters(batch, volume);
        }
        shadowMap.End();
        return calls;
    }
}
