using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Settings;

/// <summary>
/// A switch drawn as a pill with a knob: an "on" look (green, knob right) and an "off" look (grey,
/// knob left), of which its owner shows one. The whole pill is the button.
/// </summary>
public static class SettingsSwitch
{
    static readonly Color OffColour = new(0.62f, 0.62f, 0.68f);

    public static (Button button, GameObject onLook, GameObject offLook) Build(Transform parent, string name, UiPlace place)
    {
        var rim = Shapes.Box(parent, name, place, UiColours.Ink, place.size.Y / 2f);
        rim.raycastTarget = true;
        var button = rim.gameObject.AddComponent<Button>();
        button.pressedScale = BigButton.PressedScale;
        var on = Look(rim.transform, "On", UiColours.Play, UiPlace.Right, LossScreensPhrases.On, place.size);
        var off = Look(rim.transform, "Off", OffColour, UiPlace.Left, LossScreensPhrases.Off, place.size);
        return (button, on, off);
    }

    static GameObject Look(Transform rim, string name, Color colour, Vector2 knobSide, string phrase, Vector2 size)
    {
        var face = Shapes.Inset(rim, name, colour, 6f, size.Y / 2f - 6f);
        var knobSize = size.Y - 24f;
        var knobOffset = new Vector2(knobSide == UiPlace.Right ? -6f : 6f, 0f);
        Shapes.Circle(face.transform, "Knob", new UiPlace(knobSide, knobOffset, new Vector2(knobSize)), Color.white);
        var captionSide = knobSide == UiPlace.Right ? UiPlace.Left : UiPlace.Right;
        var captionOffset = new Vector2(knobSide == UiPlace.Right ? 14f : -14f, 0f);
        ScreenLabel.Placed(face.transform, "Caption", "", size.Y * 0.42f,
            new UiPlace(captionSide, captionOffset, new Vector2(size.X - knobSize - 40f, size.Y))).Translating(phrase);
        return face.gameObject;
    }
}
