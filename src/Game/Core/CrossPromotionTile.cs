using BrikHill.Kit;

namespace BrikHill.Game.Core;

/// <summary>
/// The kit's "more games" tile: shown on the start screen (never in a build that has no cross
/// promotion), and put away while a card of the game's own is open over it, so it never covers
/// that card's rows.
/// </summary>
public static class CrossPromotionTile
{
    public static void Show()
    {
        if (!PublisherKit.Instance.IsChineseBuild)
            PublisherKit.Instance.ShowCrossPromotion();
    }

    public static void MakeWayForCard() => PublisherKit.Instance.HideCrossPromotion();

    /// <summary>After a card closes: back only where it belongs, on the start screen.</summary>
    public static void CardClosed()
    {
        if (GameManager.Instance?.CurrentState == GameState.MainMenu)
            Show();
    }
}
