using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Start;

/// <summary>
/// The start screen's zone bar: this zone's picture, a track filled by the levels played in it with
/// their count, and the next zone's picture. It hides itself unless the environment sets are used.
/// </summary>
public static class ZoneBar
{
    public const string Name = "ZoneBar";

    static readonly Vector2 TrackSize = new(420f, 44f);
    const float IconSize = 96f;
    const float Rim = 7f;

    /// <param name="top">How far below the top middle of <paramref name="parent"/> the bar's top edge is.</param>
    public static ZoneProgression Build(Transform parent, float top)
    {
        var root = new GameObject(Name, parent).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Top, new Vector2(0f, top), new Vector2(TrackSize.X + 2f * IconSize, IconSize)).Apply(root);
        var bar = root.gameObject.AddComponent<ZoneProgression>();

        var track = Shapes.Box(root.transform, "ZoneTrack", UiPlace.FromCentre(Vector2.Zero, TrackSize), UiColours.Track, TrackSize.Y / 2f);
        var fill = Shapes.Inset(track.transform, "ZoneFill", UiColours.Progress, Rim, TrackSize.Y / 2f - Rim);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.fillAmount = 0f;
        bar.FillImage = fill;
        bar.ZoneText = ScreenLabel.Filling(track.transform, "ZoneCount", "", 36f);
        bar.ZoneText.outlineWidth = 6f;
        bar.CurrentZone = Icon(root.transform, "CurrentZone", UiPlace.Left);
        bar.NextZone = Icon(root.transform, "NextZone", UiPlace.Right);
        return bar;
    }

    static Image Icon(Transform parent, string name, Vector2 side)
    {
        var rim = Shapes.Circle(parent, name + "Rim", new UiPlace(side, Vector2.Zero, new Vector2(IconSize)), UiColours.Ink);
        return Shapes.Inset(rim.transform, name, UiColours.Card, Rim, IconSize / 2f - Rim);
    }
}
