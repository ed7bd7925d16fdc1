namespace BrikHill.Engine.UI;

/// <summary>Font metrics for laying out text; the window backend supplies real ones.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of a run of text on one line, in the units of <paramref name="fontSize"/>.</summary>
    float Width(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>The distance from one line's top to the next one's.</summary>
    float LineHeight(float fontSize);
}
