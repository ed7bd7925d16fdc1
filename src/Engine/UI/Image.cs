namespace BrikHill.Engine.UI;

/// <summary>
/// A coloured rectangle, optionally textured by a sprite and with rounded corners, of which
/// <see cref="fillAmount"/> is shown. Presses land on the whole rect whatever the fill.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmountField = 1f;

    /// <summary>The texture's name, or null for a plain colour.</summary>
    public string? sprite { get; set; }

    /// <summary>The corner radius in this object's units; 0 for square corners.</summary>
    public float cornerRadius { get; set; }

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float fillAmount
    {
        get => fillAmountField;
        set => fillAmountField = Math.Clamp(value, 0f, 1f);
    }

    public FillMethod fillMethod { get; set; }

    public FillOrigin fillOrigin { get; set; }

    /// <summary>The direction of a radial fill on screen.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>The part of <paramref name="rect"/> a horizontal or vertical fill shows; all of it for a radial fill.</summary>
    public Rect FilledPart(Rect rect)
    {
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
                var width = rect.width * fillAmountField;
                var x = fillOrigin == FillOrigin.Right ? rect.xMax - width : rect.x;
                return new Rect(x, rect.y, width, rect.height);
            case FillMethod.Vertical:
                var height = rect.height * fillAmountField;
                var y = fillOrigin == FillOrigin.Top ? rect.y : rect.yMax - height;
                return new Rect(rect.x, y, rect.width, height);
            default:
                return rect;
        }
    }

    /// <summary>Where a radial fill starts, in degrees clockwise from straight up on screen.</summary>
    public float radialStartDegrees => fillOrigin switch
    {
        FillOrigin.Top => 0f,
        FillOrigin.Right => 90f,
        FillOrigin.Bottom => 180f,
        _ => 270f,
    };

    /// <summary>How far a radial fill sweeps from its start, in degrees, negative when anticlockwise.</summary>
    public float radialSweepDegrees => 360f * fillAmountField * (fillClockwise ? 1f : -1f);
}
