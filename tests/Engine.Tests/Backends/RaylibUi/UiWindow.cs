using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Tests.UI;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

/// <summary>
/// A probe window with the fonts and the painter, drawing the UI of a headless runtime whose
/// canvas units are window pixels. The probe window takes the process's one window turn.
/// </summary>
internal sealed class UiWindow : IDisposable
{
    public const int Size = 240;

    readonly ProbeWindow window;
    readonly Action draw;

    /// <param name="fonts">Makes the fonts; the system's by default.</param>
    public UiWindow(Func<FontLibrary>? fonts = null)
    {
        window = new ProbeWindow(Size, Size);
        Fonts = fonts?.Invoke() ?? new FontLibrary();
        Painter = new UiPainter(Fonts);
        draw = () => Painter.Draw(Ui.Ui);
        Ui.Ui.textMeasurer = Fonts.measurer;
        Canvas = UiFixture.NewCanvas();
        Canvas.referenceResolution = new(Size, Size);
    }

    public UiFixture Ui { get; } = new(Size, Size);

    public FontLibrary Fonts { get; }

    public UiPainter Painter { get; }

    public Canvas Canvas { get; }

    /// <summary>The UI drawn over black, pixels indexed [y, x].</summary>
    public Color[,] Capture() => window.Capture(draw);

    /// <summary>Draws frames without reading them back.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            window.Frame(draw);
    }

    public void Dispose()
    {
        Ui.Dispose();
        Painter.Dispose();
        Fonts.Dispose();
        window.Dispose();
    }
}
