/*
 * Clamps each channel before scaling, so out-of-range colours saturate instead of wrapping in the
 * byte cast: 0.5 gives 128, 1.2 gives 255.
 */
using Color = BrikHill.Engine.Mathematics.Color;
using RlColor = Raylib_cs.Color;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Engine colours (floats from 0 to 1) as Raylib's bytes.</summary>
internal static class ColorBytes
{
    public static RlColor From(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
