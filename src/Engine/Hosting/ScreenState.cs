using System.Numerics;

namespace BrikHill.Engine.Hosting;

/// <summary>
/// The window's size in pixels (y down from the top-left, like the pointer), set by the host:
/// 540 x 960 until a window says otherwise. UI layout and camera aspect both read it.
/// </summary>
public sealed class ScreenState
{
    Vector2 sizeField = new(540f, 960f);

    /// <summary>Each side at least 1, so a minimised window lays out as a tiny one.</summary>
    public Vector2 size
    {
        get => sizeField;
        set => sizeField = Vector2.Max(value, Vector2.One);
    }

    public int width => (int)sizeField.X;

    public int height => (int)sizeField.Y;
}
