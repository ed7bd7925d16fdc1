/*
 * Builds the multiplier panel once and hands its parts to a GamifiedVideoOffer, which later fills
 * in the texts and runs the round. Build makes the shade, the sliding group and the card, then has
 * BuildWinnings, BuildRow and BuildNeedle add to the card, and connects the two buttons. The row
 * and the needle share RowTop, RowHeight and NeedleLength, and the row's boxes are computed from
 * the offer's own thresholds and swing angle, so that the needle's tip meets the box of the
 * multiplier it picks. The result is returned inactive, and SetupAndShow makes it visible.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Offers;

/// <summary>
/// The gamified multiplier's panel, hidden until the win screen opens it: a card with the level's
/// coins, a row of multipliers each as wide as the stretch of the swing that picks it, the needle,
/// the advert button and "no thanks".
/// </summary>
internal static class GamifiedVideoOfferSetup
{
    const float RowTop = 470f;
    const float RowHeight = 150f;
    /// <summary>
    /// Distance from the needle's hub to the row's lower edge. SegmentEdges and BuildNeedle must
    /// use the same value, or the boxes no longer match the needle.
    /// </summary>
    const float NeedleLength = 400f;
    const int NeedleDots = 9;
    const float CardCentreY = -40f;
    static readonly Vector2 CardSize = new(960f, 1300f);
    static readonly Color[] SegmentColours =
    [
        new(0.55f, 0.7f, 0.95f),
        new(0.4f, 0.78f, 0.55f),
        new(1f, 0.62f, 0.1f),
        new(0.95f, 0.35f, 0.5f),
    ];

    public static GamifiedVideoOffer Build(Transform parent)
    {
        var root = new GameObject("GamifiedRV", parent);
        root.AddComponent<RectTransform>().Stretch();
        // A sibling of the sliding group, so it stays in place while the card moves; as a raycast
        // target it catches presses beside the card.
        Shapes.Cover(root.transform, "Shade", UiColours.Shade).raycastTarget = true;
        var offer = root.AddComponent<GamifiedVideoOffer>();

        // The card and "no thanks" both hang from this group, so the offer moves them together by
        // one position.
        var slider = new GameObject("PopUp", root.transform).AddComponent<RectTransform>();
        slider.Stretch();
        offer.PopUpParent = slider;
        var card = Card.Build(slider.transform, "Card", UiPlace.FromCentre(new Vector2(0f, CardCentreY), CardSize)).transform;

        ScreenLabel.Plain(card, "Title", Localiser.Get(OfferPhrases.MultiplyCoins), 76f,
            new UiPlace(UiPlace.Top, new Vector2(0f, 50f), new Vector2(840f, 110f))).Translating(OfferPhrases.MultiplyCoins);
        BuildWinnings(offer, card);
        BuildRow(offer, card);
        BuildNeedle(offer, card);

        var claim = BigButton.Build(card, "ClaimButton", Localiser.Get(OfferPhrases.Claim), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -50f), new Vector2(600f, 160f)), Icons.Video).Translating(OfferPhrases.Claim);
        claim.Button.onClick.Add(offer.ClickVideoButton);
        // Handed over so that the offer can disable the button once a reward is due.
        offer.VideoButton = claim.Button;

        // Under the card and above the kit's banner, measured from the middle like the card.
        var noThanks = TextButton.Build(slider.transform, "NoThanks", Localiser.Get(OfferPhrases.NoThanks), 60f,
            UiPlace.FromCentre(new Vector2(0f, CardCentreY + CardSize.Y / 2f + 90f), new Vector2(500f, 100f))).Translating(OfferPhrases.NoThanks);
        // The button's centre is at -40 + 650 + 90 = 700 from the middle. The card's edge is at
        // 610 and the button is 100 high, which leaves a gap of 40.
        noThanks.onClick.Add(offer.NoThanksClick);
        offer.NoThanksButton = noThanks.gameObject;

        root.SetActive(false);
        return offer;
    }

    static void BuildWinnings(GamifiedVideoOffer offer, Transform card)
    {
        var pill = Shapes.Box(card, "Winnings", new UiPlace(UiPlace.Top, new Vector2(0f, 190f), new Vector2(460f, 130f)), UiColours.Track, 65f);
        CoinIcon.Build(pill.transform, "Coin", new UiPlace(UiPlace.Left, new Vector2(14f, 0f), new Vector2(104f)));
        offer.CurrentWinnings = ScreenLabel.Placed(pill.transform, "Coins", "0", 84f,
            new UiPlace(UiPlace.Right, new Vector2(-30f, 0f), new Vector2(300f, 130f)));
        offer.CurrentWinnings.horizontalAlignment = HorizontalAlignment.Right;

        var badge = Shapes.Circle(card, "MaxMultiplier", new UiPlace(UiPlace.TopRight, new Vector2(-40f, 170f), new Vector2(150f)), UiColours.Stop);
        // The text is only a placeholder; SetupAndShow writes the largest multiplier here.
        offer.MaxMultiplier = ScreenLabel.Filling(badge.transform, "Text", "x5", 64f);

        var burst = new GameObject("Explosion", card).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Top, new Vector2(0f, 190f), new Vector2(10f)).Apply(burst);
        // Ten coins 36 degrees apart on an ellipse with half-axes 290 and 80, large and small in
        // turn: coin 0 sits at (290, 0) with size 64, and coin 1 has size 44.
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.PI / 5f;
            var at = new Vector2(MathF.Cos(angle) * 290f, MathF.Sin(angle) * 80f);
            CoinIcon.Build(burst.transform, "Coin" + i, UiPlace.FromCentre(at, new Vector2(i % 2 == 0 ? 64f : 44f)));
        }
        // One parent for the whole burst, so the offer shows or hides it with a single call.
        // SetupAndShow switches it off before the panel is seen.
        offer.ExplosionEffects = burst.gameObject;
    }

    // Each multiplier's box spans the stretch of the row the needle crosses while it picks that multiplier.
    static void BuildRow(GamifiedVideoOffer offer, Transform card)
    {
        // Each pair of neighbouring edges bounds one box, so there is one label fewer than there
        // are edges.
        var edges = SegmentEdges(offer);
        var texts = new Text[edges.Length - 1];
        for (var i = 0; i < texts.Length; i++)
        {
            var width = edges[i + 1] - edges[i];
            // Centred between its edges and 6 narrower than the stretch, which leaves a gap of 6
            // between neighbours.
            var place = new UiPlace(UiPlace.Top, new Vector2((edges[i] + edges[i + 1]) / 2f, RowTop), new Vector2(width - 6f, RowHeight));
            // Segments beyond the last colour reuse it, so more thresholds need no more colours.
            var box = Shapes.Box(card, "Segment" + i, place, SegmentColours[Math.Min(i, SegmentColours.Length - 1)], 20f);
            // Starts as x2, x3 and so on by position, until SetupAndShow writes the real
            // multipliers.
            texts[i] = ScreenLabel.Filling(box.transform, "Multiplier", "x" + (i + 2), 64f);
            ScreenLabel.FitOnOneLine(texts[i]);
        }
        offer.MultiplierTexts = texts;
    }

    /// <summary>The row's x, along its lower edge, at each threshold, from value 0 (the needle at its right turn, drawn left) to value 1.</summary>
    static float[] SegmentEdges(GamifiedVideoOffer offer)
    {
        // Two places more than the thresholds, for the ends of the swing: 0.1, 0.2 and 0.4 become
        // 0, 0.1, 0.2, 0.4 and 1. The first keeps the array's default of 0. The thresholds must
        // rise, or a box would get a negative width.
        var values = new float[offer.Percentages.Length + 2];
        values[^1] = 1f;
        offer.Percentages.CopyTo(values, 1);
        var edges = new float[values.Length];
        var r = offer.RotationPoints;
        // Turns a value into the angle the needle has there, falling from r to -r: with r = 45,
        // the values 0, 0.1, 0.2, 0.4 and 1 give 45, 36, 27, 9 and -45 degrees.
        for (var i = 0; i < values.Length; i++)
            edges[i] = SwingNeedle.RowX(-r + 2f * r * (1f - values[i]), NeedleLength);
        return edges;
    }

    static void BuildNeedle(GamifiedVideoOffer offer, Transform card)
    {
        var area = new GameObject("Needle", card).AddComponent<RectTransform>();
        // A point of no size at the card's top, so the positions below are measured from there, as
        // the row's are.
        new UiPlace(UiPlace.Top, Vector2.Zero, Vector2.Zero).Apply(area);
        // The needle's tip runs along the row's lower edge, pointing at a multiplier without hiding it.
        var hub = new Vector2(0f, RowTop + RowHeight + NeedleLength);
        // An empty object that the offer rotates. The needle is given the same transform to
        // follow; the dots and the head are not its children.
        var swing = new GameObject("Swing", area.transform).AddComponent<RectTransform>();
        swing.anchoredPosition = hub;
        offer.RotationObject = swing.transform;

        var needle = area.gameObject.AddComponent<SwingNeedle>();
        needle.Swing = swing.transform;
        needle.Hub = hub;
        // The needle's RowHeight is the distance from hub to row edge, not this class's RowHeight:
        // the hub at 1020 less 400 is 620, the row's lower edge (470 + 150).
        needle.RowHeight = NeedleLength;
        needle.Dots = new RectTransform[NeedleDots];
        // The dots shrink by 1 each, from 26 for the first to 18 for the ninth.
        for (var i = 0; i < NeedleDots; i++)
            needle.Dots[i] = Shapes.Circle(area.transform, "Dot" + i, UiPlace.FromCentre(hub, new Vector2(26f - i)), UiColours.Ink).rectTransform;
        needle.Head = Shapes.Circle(area.transform, "Head", UiPlace.FromCentre(hub, new Vector2(46f)), UiColours.Ink).rectTransform;
        Shapes.Circle(needle.Head.transform, "Shine", UiPlace.FromCentre(Vector2.Zero, new Vector2(22f)), Color.white);
        Shapes.Circle(area.transform, "Hub", UiPlace.FromCentre(hub, new Vector2(70f)), UiColours.Ink);
        // The dots and the head were all created at the hub, so the needle's update is run once by
        // hand; it has to follow the assignments above.
        needle.LateUpdate();
    }
}
