using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Progression;

/// <summary>
/// Builds skin progression's two screens: the bar for the win screen (a round dock with the target
/// skin's picture beside a filling bar with its percentage), and the unlock popup on a canvas of its
/// own above the win screen, clear in the middle where the runner presents the skin.
/// </summary>
public static class SkinProgressionSetup
{
    public const int PopupOrder = 22;
    public static readonly Vector2 ViewSize = new(900f, 200f);
    const float DockSize = 190f;
    const float BarHeight = 72f;
    static readonly Color[] SparkColours = [UiColours.Gold, UiColours.Progress, UiColours.Calm, UiColours.Stop];

    /// <summary>The bar, <see cref="ViewSize"/> big, at <paramref name="centre"/> from the middle of <paramref name="parent"/>; hidden until refreshed.</summary>
    public static SkinProgressionView BuildView(Transform parent, Vector2 centre)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new GameObject("SkinProgressionView", parent).AddComponent<RectTransform>();
        UiPlace.FromCentre(centre, ViewSize).Apply(root);
        var view = root.gameObject.AddComponent<SkinProgressionView>();
        view.SkinInfo = SkinInfo.Current;

        var barWidth = ViewSize.X - DockSize - 40f;
        var barX = (ViewSize.X - barWidth) / 2f;
        ScreenLabel.Placed(root.transform, "Caption", Localiser.Get(ProgressionPhrases.NextSkin), 56f,
            UiPlace.FromCentre(new Vector2(barX, -50f), new Vector2(barWidth, 76f))).Translating(ProgressionPhrases.NextSkin);
        var track = Shapes.Box(root.transform, "ProgressTrack", UiPlace.FromCentre(new Vector2(barX, 36f), new Vector2(barWidth, BarHeight)), UiColours.Track, BarHeight / 2f);
        var fill = Shapes.Inset(track.transform, "ProgressBar", UiColours.Progress, 8f, BarHeight / 2f - 8f);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.fillAmount = 0f;
        view.ProgressImage = fill;
        view.Text = ScreenLabel.Filling(track.transform, "Percent", "0%", 56f);

        var dock = Shapes.Circle(root.transform, "SkinDock", UiPlace.FromCentre(new Vector2(-(ViewSize.X - DockSize) / 2f, 0f), new Vector2(DockSize)), UiColours.Ink);
        view.SkinDock = dock.rectTransform;
        var frame = Shapes.Inset(dock.transform, "SkinImage", UiColours.Card, 10f, DockSize / 2f - 10f);
        frame.rectTransform.anchorMin = frame.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        frame.rectTransform.sizeDelta = new Vector2(DockSize - 20f);
        view.SkinImages = [frame];
        view.FX = Burst(dock.transform);

        root.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// The popup, hidden until <see cref="SkinVideoUnlockPopup.Show"/>: its texts and buttons measured
    /// from the middle, so they keep to the 1080x1920 the win screen uses, above the kit's banner.
    /// </summary>
    public static SkinVideoUnlockPopup BuildPopup()
    {
        var canvas = ScreenCanvas.Build("SkinUnlockCanvas", PopupOrder);
        var root = new GameObject("SkinRVUnlockPopup", canvas.transform);
        root.AddComponent<RectTransform>().Stretch();
        var group = root.AddComponent<CanvasGroup>();

        var title = ScreenLabel.Placed(root.transform, "Title", Localiser.Get(ProgressionPhrases.NewSkin), 120f,
            UiPlace.FromCentre(new Vector2(0f, -705f), new Vector2(1000f, 170f))).Translating(ProgressionPhrases.NewSkin, fitOnOneLine: false);
        title.color = UiColours.Gold;
        title.outlineWidth = 12f;
        ScreenLabel.FitOnOneLine(title);
        var name = ScreenLabel.Placed(root.transform, "SkinName", "", 80f, UiPlace.FromCentre(new Vector2(0f, -560f), new Vector2(1000f, 120f)));
        name.outlineWidth = 8f;

        var claim = BigButton.Build(root.transform, "ClaimButton", Localiser.Get(PhraseKeys.Claim), UiColours.Play,
            UiPlace.FromCentre(new Vector2(0f, 515f), new Vector2(620f, 170f)), Icons.Video).Translating(PhraseKeys.Claim);
        var decline = TextButton.Build(root.transform, "NoThanks", Localiser.Get(PhraseKeys.NoThanks), 60f,
            UiPlace.FromCentre(new Vector2(0f, 690f), new Vector2(500f, 100f))).Translating(PhraseKeys.NoThanks);

        // Filled in before the component wakes, which wires the buttons up.
        root.SetActive(false);
        var popup = root.AddComponent<SkinVideoUnlockPopup>();
        popup.Canvas = group;
        popup.AcceptButton = claim.Button;
        popup.NoThanksButton = decline;
        popup.SkinName = name;
        root.SetActive(true);
        root.SetActive(false);
        return popup;
    }

    static SparkBurst Burst(Transform dock)
    {
        var holder = new GameObject("FX", dock).AddComponent<RectTransform>();
        UiPlace.FromCentre(Vector2.Zero, Vector2.Zero).Apply(holder);
        var burst = holder.gameObject.AddComponent<SparkBurst>();
        var sparks = new Image[12];
        for (var i = 0; i < sparks.Length; i++)
            sparks[i] = Shapes.Circle(holder.transform, "Spark" + i, UiPlace.FromCentre(Vector2.Zero, new Vector2(i % 2 == 0 ? 44f : 30f)), SparkColours[i % SparkColours.Length]);
        burst.Sparks = sparks;
        holder.gameObject.SetActive(false);
        return burst;
    }
}
