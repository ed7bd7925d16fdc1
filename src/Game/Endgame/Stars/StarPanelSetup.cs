using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Endgame.Stars;

/// <summary>
/// The hidden star panel: three places for stars, the earned ones filled as they land and the
/// rest left as empty rings, over the level line, the score, the coins and two buttons.
/// </summary>
public static class StarPanelSetup
{
    public const int StarSlots = 3;
    public const string NextPhrase = "Next level";

    const int SortingOrder = 15;
    const float StarSize = 200f;
    const float RingWidth = 14f;
    static readonly Color Shine = new(1f, 0.95f, 0.6f);
    static readonly Color DimStar = new(0.3f, 0.3f, 0.35f);
    static readonly Color LitStar = new(1f, 0.84f, 0.15f);

    /// <summary>The panel of the level <paramref name="run"/> plays; none outside a game.</summary>
    public static StarRatingPanel Build(LevelRun? run = null)
    {
        var canvas = new GameObject("StarSystemCanvas");
        // Built asleep: the panel binds its buttons as it wakes, so they must be in place by then.
        canvas.SetActive(false);
        canvas.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var panel = Card.ModalShade(canvas.transform, "StarPanel");
        panel.SetActive(false);
        var ui = canvas.AddComponent<StarRatingPanel>();
        ui.Run = run;
        ui.Panel = panel;
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(new Vector2(0f, 20f), new Vector2(980f, 1100f))).transform;
        ui.Stars = new GameObject[StarSlots];
        for (var k = 0; k < StarSlots; k++)
            ui.Stars[k] = Star(Place(panel.transform, k), k);
        var title = ScreenLabel.Centred(panel.transform, "Level", "", 86f, new Vector2(0f, -420f));
        title.color = UiColours.Play;
        ui.TitleText = title;
        ui.ScoreText = ScreenLabel.Centred(face, "Score", "", 64f, new Vector2(0f, 100f));
        ui.ScoreText.color = UiColours.CardText;
        ui.ScoreText.outlineWidth = 0f;
        ui.CoinsText = CoinCounter.BuildPill(face, "Coins", UiPlace.FromCentre(new Vector2(0f, 230f), new Vector2(360f, 110f)));
        ui.RestartButton = BigButton.Build(panel.transform, "RestartButton", "", UiColours.Calm,
            UiPlace.FromCentre(new Vector2(-330f, 450f), new Vector2(160f, 160f)), square => Icons.Restart(square, UiColours.Calm)).Button;
        ui.NextButton = BigButton.Build(panel.transform, "NextButton", Localiser.Get(NextPhrase), UiColours.Play,
            UiPlace.FromCentre(new Vector2(90f, 450f), new Vector2(600f, 160f))).Translating(NextPhrase).Button;
        ui.NextButton.gameObject.SetActive(false);
        canvas.SetActive(true);
        return ui;
    }

    /// <summary>The empty ring a star lands in, shown with the panel, so an unearned star reads as missing from three.</summary>
    static Transform Place(Transform parent, int k)
    {
        var ring = Box(parent, $"StarPlace{k}", DimStar, new Vector2((k - 1) * 260f, -200f), new Vector2(StarSize, StarSize));
        ring.cornerRadius = StarSize / 2f;
        var hollow = StarSize - 2f * RingWidth;
        var inside = Box(ring.transform, "Hollow", UiColours.Card, Vector2.Zero, new Vector2(hollow, hollow));
        inside.cornerRadius = hollow / 2f;
        return ring.transform;
    }

    /// <summary>A dim star filling its place, hidden until rated, whose first child is its lit face.</summary>
    static GameObject Star(Transform place, int k)
    {
        var star = Box(place, $"Star{k}", DimStar, Vector2.Zero, new Vector2(StarSize, StarSize));
        star.cornerRadius = StarSize / 2f;
        var lit = Box(star.transform, "Lit", LitStar, Vector2.Zero, new Vector2(StarSize, StarSize));
        lit.rectTransform.Stretch();
        lit.cornerRadius = StarSize / 2f;
        // A bright middle makes the lit badge read as a medal.
        var shine = Box(lit.transform, "Shine", Shine, Vector2.Zero, new Vector2(StarSize * 0.55f, StarSize * 0.55f));
        shine.cornerRadius = StarSize * 0.275f;
        lit.gameObject.SetActive(false);
        star.gameObject.SetActive(false);
        return star.gameObject;
    }

    static Image Box(Transform parent, string name, Color color, Vector2 fromCentre, Vector2 size)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        var rect = image.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = fromCentre;
        rect.sizeDelta = size;
        return image;
    }
}
