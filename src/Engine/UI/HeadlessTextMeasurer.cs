namespace BrikHill.Engine.UI;

/// <summary>
/// Metrics without a font: every character advances the same, so layout and link lookup are
/// reproducible headless. Close enough to a real UI font for layouts to look alike.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    /// <summary>Each character's advance, as a fraction of the font size.</summary>
    public const float Advance = 0.55f;

    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public static readonly HeadlessTextMeasurer Instance = new();

    public float Width(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * Advance * fontSize;

    public float LineHeight(float fontSize) => LineSpacing * fontSize;
}
