namespace BrikHill.Engine.UI;

public sealed partial class UiSystem
{
    readonly List<ScreenBand> bands = [];

    /// <summary>
    /// The window less the strips its bands keep, in window pixels: where canvases that do not draw
    /// over bands are laid out. Bands that would leave nothing are ignored.
    /// </summary>
    public Rect AreaClearOfBands
    {
        get
        {
            var size = screen.size;
            var top = 0f;
            var bottom = size.Y;
            for (var i = 0; i < bands.Count; i++)
            {
                if (!bands[i].TryGetRect(out var strip) || strip.width <= 0f || strip.height <= 0f)
                    continue;
                if (strip.center.Y >= size.Y / 2f)
                    bottom = MathF.Min(bottom, strip.y);
                else
                    top = MathF.Max(top, strip.yMax);
            }
            top = Math.Clamp(top, 0f, size.Y);
            bottom = Math.Clamp(bottom, 0f, size.Y);
            return bottom - top >= 1f ? new Rect(0f, top, size.X, bottom - top) : new Rect(0f, 0f, size.X, size.Y);
        }
    }

    internal void AddBand(ScreenBand band) => bands.Add(band);

    internal void RemoveBand(ScreenBand band) => bands.Remove(band);
}
