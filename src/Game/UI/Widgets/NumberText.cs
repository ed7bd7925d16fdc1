using System.Globalization;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>Writes a whole number into a text only when it changes, so a per-frame refresh makes no garbage.</summary>
public sealed class NumberText
{
    int shown;
    bool hasShown;

    public void Show(Text? text, int value)
    {
        if (text is null || (hasShown && shown == value))
            return;
        shown = value;
        hasShown = true;
        text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
