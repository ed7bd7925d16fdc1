using BrikHill.Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// A small bare window for checking what the UI backend draws without the whole host: draw a
/// frame over black, and read its pixels back. It holds the process's one <see cref="NativeWindow"/> until disposed.
/// </summary>
internal sealed unsafe class ProbeWindow : IDisposable
{
    readonly NativeWindow window;
    bool closed;

    /// <summary>Opens the window; without a display the native call would crash, so that is refused.</summary>
    public ProbeWindow(int width, int height)
    {
        window = NativeWindow.Open(width, height, "BrikHill probe");
    }

    /// <summary>Draws one frame: black, then <paramref name="draw"/>.</summary>
    public void Frame(Action draw)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        draw();
        RL.EndDrawing();
    }

    /// <summary>Draws one frame as <see cref="Frame"/> does and returns its pixels, indexed [y, x] from the top-left.</summary>
    public Mathematics.Color[,] Capture(Action draw)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        draw();
        // 2D shapes and text wait in the batch until it is flushed.
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        var pixels = ReadPixels(image);
        RL.UnloadImage(image);
        RL.EndDrawing();
        return pixels;
    }

    static Mathematics.Color[,] ReadPixels(Image image)
    {
        var colors = RL.LoadImageColors(image);
        var pixels = new Mathematics.Color[image.Height, image.Width];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var c = colors[y * image.Width + x];
                pixels[y, x] = new Mathematics.Color(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
            }
        }
        RL.UnloadImageColors(colors);
        return pixels;
    }

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        window.Dispose();
    }
}
