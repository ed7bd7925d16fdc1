using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Shop;

/// <summary>
/// Builds the skin shop onto the start screen's shop slot: the open button with its coins marker,
/// and the panel on a canvas of its own above the start screen and its boost offer. The panel has
/// the skin list on a card at the top, a clear window in the middle where the preview stands, and
/// the buy and video buttons on a card at the bottom.
/// </summary>
public static class ShopSetup
{
    public const int ShopOrder = ScreenCanvas.StartOrder + 3;
    const int Columns = 4;
    const float ListTop = 180f;
    const float TileStep = 222f;
    const float TopCardTop = 20f;
    const float TopCardHeight = 900f;
    const float WindowTop = TopCardTop + TopCardHeight;
    const float WindowHeight = 370f;
    static readonly Color ShopColour = new(0.62f, 0.36f, 0.95f);

    public static SkinShop Build(RectTransform shopSlot)
    {
        ArgumentNullException.ThrowIfNull(shopSlot);
        var catalogue = SkinInfo.Current;
        var holder = new GameObject("SkinShop", shopSlot.transform);
        // Filled in before the shop wakes, which wires its buttons up.
        holder.SetActive(false);
        holder.AddComponent<RectTransform>().Stretch();
        var shop = holder.AddComponent<SkinShop>();
        shop.SkinInfo = catalogue;
        BuildOpenButton(shop, shopSlot);

        var canvas = ScreenCanvas.Build("ShopCanvas", ShopOrder, holder.transform);
        // Clear, but it takes every press the cards leave: nothing of the start screen reacts behind the shop.
        var panel = Shapes.Cover(canvas.transform, "ShopPanel", Color.clear);
        panel.raycastTarget = true;
        shop.Panel = panel.gameObject;
        BuildTopCard(shop, panel.transform, catalogue);
        var window = BuildWindow(panel.transform);
        BuildBottomCard(shop, panel.transform);

        var flyingCoin = CoinIcon.Build(panel.transform, "FlyingCoin", new UiPlace(UiPlace.TopLeft, Vector2.Zero, new Vector2(72f)));
        flyingCoin.gameObject.SetActive(false);
        shop.FlyingCoin = flyingCoin.gameObject;

        var stage = ShopPreviewSetup.Build(catalogue);
        shop.SkinPreviewParent = stage.GetChild(0);
        var preview = panel.gameObject.AddComponent<SkinPreviewStage>();
        preview.Window = window;
        preview.Stage = stage;
        panel.gameObject.SetActive(false);
        holder.SetActive(true);
        return shop;
    }

    static void BuildOpenButton(SkinShop shop, RectTransform slot)
    {
        var open = BigButton.Build(slot.transform, "OpenShopButton", Localiser.Get(ShopPhrases.Skins), ShopColour,
            new UiPlace(UiPlace.Centre, Vector2.Zero, slot.sizeDelta));
        // The caption goes under an avatar, so the button reads as the skins at a glance.
        var caption = open.Caption.rectTransform;
        caption.anchorMin = new Vector2(0f, 0.62f);
        caption.sizeDelta = Vector2.Zero;
        caption.anchoredPosition = Vector2.Zero;
        open.Caption.fontSize = 44f;
        open.Caption.Translating(ShopPhrases.Skins);
        var face = open.Face.transform;
        var avatar = SkinAvatar.Build(SkinInfo.Current.CharacterSkins[0].avatar, face, slot.sizeDelta.Y * 0.5f);
        new UiPlace(UiPlace.Top, new Vector2(0f, 14f), avatar.sizeDelta).Apply(avatar);
        shop.OpenButton = open.Button;

        var badge = Shapes.Circle(open.GameObject.transform, "Notification", new UiPlace(UiPlace.TopRight, new Vector2(18f, -18f), new Vector2(64f)), UiColours.Stop);
        ScreenLabel.Filling(badge.transform, "Mark", "!", 46f);
        shop.Notification = badge.gameObject;
    }

    static void BuildTopCard(SkinShop shop, Transform panel, SkinInfo catalogue)
    {
        var card = Card.Build(panel, "SkinsCard", new UiPlace(UiPlace.Top, new Vector2(0f, TopCardTop), new Vector2(1020f, TopCardHeight)));
        // The card takes presses, so a tap on it never reaches the start screen below.
        card.raycastTarget = true;
        ScreenLabel.Plain(card.transform, "Title", Localiser.Get(ShopPhrases.Skins), 76f,
            new UiPlace(UiPlace.Top, new Vector2(0f, 34f), new Vector2(520f, 100f))).Translating(ShopPhrases.Skins);
        shop.CoinsText = CoinCounter.BuildPill(card.transform, "Balance", new UiPlace(UiPlace.TopLeft, new Vector2(30f, 36f), CoinCounter.Size));

        var close = BigButton.Build(card.transform, "CloseButton", "X", UiColours.Stop, new UiPlace(UiPlace.TopRight, new Vector2(-30f, 30f), new Vector2(110f)));
        shop.CloseButton = close.Button;
        close.Button.gameObject.AddComponent<BackKeyButton>();

        var list = new GameObject("SkinList", card.transform).AddComponent<RectTransform>();
        list.Stretch();
        shop.CharacterSkinButtons = list.transform;
        var rows = (catalogue.Count + Columns - 1) / Columns;
        var step = MathF.Min(TileStep, (TopCardHeight - ListTop - 40f) / Math.Max(rows, 1));
        var tile = MathF.Min(SkinButtonSetup.TileSize, step - 22f);
        for (var k = 0; k < catalogue.Count; k++)
        {
            var (row, column) = Math.DivRem(k, Columns);
            var x = (column - (Columns - 1) / 2f) * TileStep;
            SkinButtonSetup.Build(list.transform, k, new UiPlace(UiPlace.Top, new Vector2(x, ListTop + row * step), new Vector2(tile)));
        }
    }

    /// <summary>The clear middle of the panel: it takes presses but draws nothing, so the preview shows through it.</summary>
    static RectTransform BuildWindow(Transform panel)
    {
        var window = Shapes.Box(panel, "PreviewWindow", new UiPlace(UiPlace.Top, new Vector2(0f, WindowTop), new Vector2(1080f, WindowHeight)), Color.clear);
        window.raycastTarget = true;
        return window.rectTransform;
    }

    static void BuildBottomCard(SkinShop shop, Transform panel)
    {
        var card = Card.Build(panel, "BuyCard", new UiPlace(UiPlace.Top, new Vector2(0f, WindowTop + WindowHeight), new Vector2(1020f, 460f)));
        card.raycastTarget = true;
        ScreenLabel.Plain(card.transform, "RandomSkinLabel", Localiser.Get(ShopPhrases.RandomSkin), 54f,
            new UiPlace(UiPlace.Top, new Vector2(-240f, 90f), new Vector2(440f, 80f))).Translating(ShopPhrases.RandomSkin);
        ScreenLabel.Plain(card.transform, "FreeCoinsLabel", Localiser.Get(ShopPhrases.FreeCoins), 54f,
            new UiPlace(UiPlace.Top, new Vector2(240f, 90f), new Vector2(440f, 80f))).Translating(ShopPhrases.FreeCoins);
        var buy = BigButton.Build(card.transform, "PurchaseButton", "0", UiColours.Offer,
            new UiPlace(UiPlace.Top, new Vector2(-240f, 190f), new Vector2(440f, 170f)), CoinSquare);
        shop.PurchaseSkinButton = buy.Button;
        var video = BigButton.Build(card.transform, "RewardButton", "0", UiColours.Play,
            new UiPlace(UiPlace.Top, new Vector2(240f, 190f), new Vector2(440f, 170f)), Icons.Video);
        shop.RewardedVideoSkinButton = video.Button;
    }

    static void CoinSquare(Transform square) => CoinIcon.Build(square, "Coin", UiPlace.FromCentre(Vector2.Zero, square.gameObject.GetComponent<RectTransform>()!.sizeDelta));
}
