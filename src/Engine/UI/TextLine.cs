namespace BrikHill.Engine.UI;

/// <summary>
/// One laid-out line: its characters (from <paramref name="start"/> in the plain text) and where it
/// is drawn, (<paramref name="x"/>, <paramref name="y"/>) being its top-left corner measured from
/// the top-left of the text's rect, in the text's own units.
/// </summary>
public readonly record struct TextLine(string text, int start, float x, float y, float width)
{
    public int end => start + text.Length;
}
