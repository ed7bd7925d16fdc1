/*
 * Checks that FitOnOneLine lowers a label's font size until its text fits on one line, and stops
 * at half the starting size.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI;

public sealed class ScreenLabelTests
{
    /// <summary>
    /// The size starts at 100 in a box 1000 wide. The short text keeps it, the second shrinks to
    /// between 60 and 73, and the third would need less than 50, so it stops near there and wraps
    /// onto two lines.
    /// </summary>
    [Theory]
    [InlineData("Tap to play", 100f, 100f, 1)]
    [InlineData("Touchez pour jouer encore", 60f, 73f, 1)]
    [InlineData("Une phrase bien trop longue pour tenir sur une seule ligne du tout", 50f, 55f, 2)]
    public void A_long_text_shrinks_to_one_line_but_never_below_half_its_size(string text, float smallest, float largest, int lines)
    {
        using var fixture = new RuntimeFixture();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = ScreenLabel.Placed(canvas.transform, "Label", text, 100f, UiPlace.FromCentre(Vector2.Zero, new Vector2(1000f, 300f)));

        ScreenLabel.FitOnOneLine(label);

        Assert.InRange(label.fontSize, smallest, largest);
        Assert.Equal(lines, label.lines.Length);
    }
}
