using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Offers;

/// <summary>The two advert offers of a level scene.</summary>
public sealed record LevelOffers(BoostOfferPanel BoostOffer, GamifiedVideoOffer GamifiedVideoOffer);

/// <summary>
/// Builds a level's advert offers, each on a canvas of its own: the boost offer over the start
/// screen's slot, staying when the start screen goes so that it can show during play, and the
/// gamified multiplier above the win screen, hidden until opened.
/// </summary>
public static class OffersSetup
{
    public const int BoostOrder = ScreenCanvas.StartOrder + 1;
    public const int GamifiedOrder = 20;

    public static LevelOffers Build(RectTransform boostSlot)
    {
        var boostCanvas = ScreenCanvas.Build("BoostOfferCanvas", BoostOrder);
        var boost = BoostOfferSetup.Build(Screen(boostCanvas), new UiPlace(boostSlot.anchorMin, boostSlot.anchoredPosition, boostSlot.sizeDelta));
        var gamifiedCanvas = ScreenCanvas.Build("GamifiedRVCanvas", GamifiedOrder);
        var gamified = GamifiedVideoOfferSetup.Build(Screen(gamifiedCanvas));
        return new LevelOffers(boost, gamified);
    }

    static Transform Screen(GameObject canvas)
    {
        var screen = new GameObject("Screen", canvas.transform).AddComponent<RectTransform>();
        screen.Stretch();
        return screen.transform;
    }
}
