using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Offers;

/// <summary>
/// The boost offer's button: the countdown (or the boost's name) along its top, the boost's
/// picture, its label, the advert badge and, while no advert can be had, a dimmed "..." over it.
/// </summary>
internal static class BoostOfferSetup
{
    const float Radius = 36f;
    const float Lip = 10f;

    /// <summary>The panel at <paramref name="place"/> of <paramref name="parent"/>; it stays put when the start screen goes, so it can show during play.</summary>
    public static BoostOfferPanel Build(Transform parent, UiPlace place)
    {
        var lip = Shapes.Box(parent, "RVAtStartPanel", place, UiColours.Darker(UiColours.Offer), Radius);
        lip.raycastTarget = true;
        var panel = lip.gameObject.AddComponent<BoostOfferPanel>();
        var face = Shapes.Cover(lip.transform, "Face", UiColours.Offer);
        face.cornerRadius = Radius;
        face.rectTransform.sizeDelta = new Vector2(0f, -Lip);
        face.rectTransform.anchoredPosition = new Vector2(0f, -Lip / 2f);
        var button = lip.gameObject.AddComponent<Button>();
        button.pressedScale = BigButton.PressedScale;
        button.targetGraphic = face;
        button.onClick.Add(panel.PowerUpClicked);

        var size = place.size;
        // Left of centre, clear of the advert badge on the top-right corner.
        var band = Shapes.Box(face.transform, "TimeBand", new UiPlace(UiPlace.TopLeft, new Vector2(12f, 10f), new Vector2(size.X - 66f, 44f)), UiColours.Track, 22f);
        panel.TimeLeftText = ScreenLabel.Filling(band.transform, "TimeLeft", "", 34f);

        var iconSide = size.Y - 100f;
        panel.Icon = Shapes.Circle(face.transform, "Icon", new UiPlace(UiPlace.Top, new Vector2(0f, 56f), new Vector2(iconSide)), UiColours.Card);
        panel.PowerupIcons = [Picture(panel.Icon.transform, "Jetpack", BoostIcons.Jetpack), Picture(panel.Icon.transform, "Magnet", s => BoostIcons.Magnet(s, UiColours.Card))];

        panel.PowerUpName = ScreenLabel.Placed(face.transform, "PowerUpName", "", 40f, new UiPlace(UiPlace.Bottom, new Vector2(0f, -2f), new Vector2(size.X - 16f, 46f)));

        var badge = Shapes.Circle(lip.transform, "VideoIcon", new UiPlace(UiPlace.TopRight, new Vector2(18f, -18f), new Vector2(64f)), UiColours.Play);
        var video = new GameObject("Video", badge.transform).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Centre, Vector2.Zero, new Vector2(40f)).Apply(video);
        Icons.Video(video.transform);
        panel.VideoIcon = badge.gameObject;

        var loading = Shapes.Cover(lip.transform, "LoadingIcon", UiColours.Shade);
        loading.cornerRadius = Radius;
        ScreenLabel.Filling(loading.transform, "Dots", "...", 80f);
        loading.gameObject.SetActive(false);
        panel.LoadingIcon = loading.gameObject;
        return panel;
    }

    static GameObject Picture(Transform parent, string name, Action<Transform> draw)
    {
        var square = new GameObject(name, parent).AddComponent<RectTransform>();
        square.Stretch();
        square.sizeDelta = new Vector2(-24f, -24f);
        draw(square.transform);
        return square.gameObject;
    }
}
