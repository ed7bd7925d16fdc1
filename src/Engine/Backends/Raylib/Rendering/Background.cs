using BrikHill.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Clears the camera's area of the target as it asks: its background colour, or the sky gradient from top to bottom of the view.</summary>
internal static class Background
{
    /// <summary>Call with drawing clipped to <paramref name="area"/> (<see cref="GlState.ClipTo"/>): a clear fills whatever is not clipped.</summary>
    public static void Clear(Camera camera, RenderSettingsState settings, in PixelArea area)
    {
        if (camera.clearFlags != CameraClearFlags.Skybox)
        {
            RL.ClearBackground(ColorBytes.From(camera.backgroundColor));
            return;
        }
        var bottom = ColorBytes.From(settings.skyBottomColor);
        RL.ClearBackground(bottom);
        RL.DrawRectangleGradientV(area.x, area.y, area.width, area.height, ColorBytes.From(settings.skyTopColor), bottom);
    }
}
