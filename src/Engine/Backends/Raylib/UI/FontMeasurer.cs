using BrikHill.Engine.UI;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>Text metrics of the loaded fonts, adding up as the painter draws; lines keep the headless spacing.</summary>
internal sealed class FontMeasurer(FontLibrary fonts) : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, float fontSize, bool bold) => fonts.FaceFor(bold).Width(text, fontSize);

    public float LineHeight(float fontSize) => HeadlessTextMeasurer.LineSpacing * fontSize;
}
