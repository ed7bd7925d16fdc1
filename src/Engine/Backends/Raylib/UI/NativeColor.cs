namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>The engine's float colours as raylib's bytes.</summary>
internal static class NativeColor
{
    /// <summary>Each channel clamped to 0..1 and rounded to the nearest byte.</summary>
    public static Raylib_cs.Color From(Mathematics.Color color) =>
        new(ToByte(color.r), ToByte(color.g), ToByte(color.b), ToByte(color.a));

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
