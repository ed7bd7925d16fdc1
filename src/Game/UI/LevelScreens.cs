/*
 * Builds the screens of one level in an order that matters. The start screen comes first because
 * the purchase, shop, loss and offer setups look up its panel or slots through the manager, and
 * the offers come before the win screens, which take the gamified video offer from them.
 */
using BrikHill.Game.Core;
using BrikHill.Game.UI.Bricks;
using BrikHill.Game.UI.Gameplay;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Popups;
using BrikHill.Game.UI.Search;
using BrikHill.Game.UI.Shop;
using BrikHill.Game.UI.Start;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.UI;

/// <summary>The screens every level scene carries, handed to its gameplay manager where it holds them.</summary>
public static class LevelScreens
{
    public static void Build(GameplayManager manager)
    {
        manager.TapToStartPanel = StartScreen.Build(manager);
        BrickPurchaseSetup.Build(manager.TapToStartPanel);
        ShopSetup.Build(manager.TapToStartPanel.GetComponent<StartScreen>()!.ShopSlot!);
        // Reads the settings slot from the start panel with null checks, so without that panel it
        // passes a null slot on instead of failing.
        LossScreensSetup.Build(manager);
        var offers = OffersSetup.Build(manager.TapToStartPanel.GetComponent<StartScreen>()!.BoostSlot!);
        manager.SearchingOpponentPanel = SearchPanelSetup.Build(manager);
        GameplayUISetup.Build();
        Tutorial.TutorialSetup.Build();
        PopupScoreSetup.Build();
        WinScreensSetup.Build(offers.GamifiedVideoOffer);
    }
}
