using BrikHill.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Clears the target as the camera asks: its background colour, or the sky gradient from top to bottom of the view.</summary>
internal static class Background
{
    public static void Clear(Camera camera, RenderSettingsState settings, int width, int height)
    {
        if (camera.clearFlags != CameraClearFlags.Skybox)
        {
            RL.ClearBackground(ColorBytes.From(camera.backgroundColor));
            return;
        }
        var bottom = ColorBytes.From(settings.skyBottomColor);
        RL.ClearBackground(bottom);
        RL.DrawRectangleGradientV(0, 0, width, height, ColorBytes.From(settings.skyTopColor), bottom);
    }
}
