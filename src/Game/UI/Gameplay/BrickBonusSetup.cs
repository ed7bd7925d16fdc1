/*
 * Builds the widgets of both bonus-brick offers under one parent and hands GameplayUI the ones it
 * changes later. Build makes the climbing button, then calls BuildEndPanel for the end-of-course
 * card. Only references are stored here: ShowBrickBonusAdButton later writes the amounts and picks
 * which offer to show. Build has to run before that, because the UI skips a null field silently
 * and the offer would not appear.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Gameplay;

/// <summary>The two bonus-brick offers: a button low on the screen while climbing, and the end-of-course card with its time gauge.</summary>
internal static class BrickBonusSetup
{
    public static void Build(GameplayUI ui, Transform parent)
    {
        var climbing = BigButton.Build(parent, "ClimbingBonusButton", "+50", UiColours.Offer,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -330f), new Vector2(520f, 150f)), Icons.Video);
        ui.ClimbingBrickBonusVideoButton = climbing.Button;
        ui.ClimbingBrickBonusQuantityText = climbing.Caption;
        // Stays hidden until ShowBrickBonusAdButton activates it, which also rewrites the caption
        // from the config's NumberBricks.
        climbing.GameObject.SetActive(false);
        BuildEndPanel(ui, parent);
    }

    static void BuildEndPanel(GameplayUI ui, Transform parent)
    {
        var panel = Card.ModalShade(parent, "EndBonusPanel");
        var card = Card.Build(panel.transform, "Card", UiPlace.FromCentre(new Vector2(0f, -40f), new Vector2(840f, 800f)));
        var face = card.transform;
        ScreenLabel.Plain(face, "Title", Localiser.Get(PhraseKeys.BonusBricks), 76f, new UiPlace(UiPlace.Top, new Vector2(0f, 50f), new Vector2(760f, 110f))).Translating(PhraseKeys.BonusBricks);
        var picture = new GameObject("Bricks", face).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Top, new Vector2(-130f, 190f), new Vector2(170f, 170f)).Apply(picture);
        Icons.Bricks(picture.transform);
        var quantity = ScreenLabel.Placed(face, "Quantity", "+ 50", 110f, new UiPlace(UiPlace.Top, new Vector2(110f, 200f), new Vector2(360f, 150f)));
        quantity.color = UiColours.Offer;
        ui.EndBrickBonusQuantityText = quantity;

        // The track's radius is half its height, 36 / 2 = 18. The fill is inset by 6, which leaves
        // 36 - 12 = 24 of height, so its radius of 12 keeps the ends equally round.
        var gauge = Shapes.Box(face, "TimeGauge", new UiPlace(UiPlace.Top, new Vector2(0f, 400f), new Vector2(640f, 36f)), UiColours.Track, 18f);
        var fill = Shapes.Inset(gauge.transform, "Fill", UiColours.Play, 6f, 12f);
        fill.fillMethod = FillMethod.Horizontal;
        // Anchored left, so a falling fillAmount empties the bar from the right.
        fill.fillOrigin = FillOrigin.Left;
        ui.EndBrickBonusTimeGauge = fill;

        ui.EndBrickBonusOkButton = BigButton.Build(face, "OkButton", Localiser.Get(PhraseKeys.Claim), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -170f), new Vector2(560f, 150f)), Icons.Video).Translating(PhraseKeys.Claim).Button;
        ui.EndBrickBonusSkipButton = TextButton.Build(face, "SkipButton", Localiser.Get(PhraseKeys.NoThanks), 52f,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -50f), new Vector2(400f, 90f)), new Color(0.45f, 0.45f, 0.55f)).Translating(PhraseKeys.NoThanks);
        // The shade is stored, not the card: the card is its child, so switching the panel off
        // removes both together.
        ui.EndBrickBonusPanel = panel;
    }
}
