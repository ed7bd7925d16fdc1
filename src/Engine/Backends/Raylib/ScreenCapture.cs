using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>Writes what is on screen to a PNG; call before EndDrawing so 2D text still in the batch is included.</summary>
internal static class ScreenCapture
{
    public static void SavePng(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.ExportImage(image, full))
                throw new IOException($"The screenshot could not be written to {full}.");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
