using BrikHill.Engine.Hosting;
using BrikHill.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// A small hidden window whose scene renderer draws worlds into a texture of the window's size
/// and reads them back, for window tests. It holds the process's one <see cref="NativeWindow"/> from opening to
/// disposal; open and dispose it on the same thread.
/// </summary>
internal sealed unsafe class OffscreenView : IDisposable
{
    readonly NativeWindow window;
    readonly RenderTexture2D target;
    bool closed;

    /// <summary>Opens the window; throws when there is no display (check <see cref="Display.IsAvailable"/>).</summary>
    public OffscreenView(int width, int height)
    {
        window = NativeWindow.Open(width, height, "BrikHill off-screen view", ConfigFlags.HiddenWindow);
        try
        {
            target = RL.LoadRenderTexture(width, height);
            renderer = new SceneRenderer();
        }
        catch
        {
            window.Dispose();
            throw;
        }
        this.width = width;
        this.height = height;
    }

    public int width { get; }

    public int height { get; }

    public SceneRenderer renderer { get; }

    /// <summary>Draws one frame of <paramref name="world"/>, whose screen size becomes the view's, and returns its pixels.</summary>
    public CapturedFrame Capture(RenderWorld world)
    {
        world.screenSize = new System.Numerics.Vector2(width, height);
        RL.BeginDrawing();
        RL.BeginTextureMode(target);
        renderer.Draw(world);
        RL.EndTextureMode();
        RL.EndDrawing();
        var image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            // Textures are stored bottom row first.
            RL.ImageFlipVertical(ref image);
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
            return new CapturedFrame(width, height, pixels);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        renderer.Dispose();
        RL.UnloadRenderTexture(target);
        window.Dispose();
    }
}
