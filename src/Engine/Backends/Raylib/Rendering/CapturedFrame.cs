using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>The pixels of a drawn frame, top row first, four bytes (RGBA) each.</summary>
internal sealed class CapturedFrame(int width, int height, byte[] rgba)
{
    public int width { get; } = width;

    public int height { get; } = height;

    /// <summary>The pixel <paramref name="x"/> from the left and <paramref name="y"/> from the top.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if ((uint)x >= (uint)width || (uint)y >= (uint)height)
                throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {width} x {height} frame.");
            var i = (y * width + x) * 4;
            return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
        }
    }
}
