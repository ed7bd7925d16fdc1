using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.EndShop;

/// <summary>
/// Builds the end-screen shop: a card with its title and the balance, three offer tiles (two
/// priced in coins, one to try after an advert) and the banner that slides in over the card's
/// title when a skin is bought. The card stays hidden until the win screen shows the shop.
/// </summary>
public static class EndScreenShopSetup
{
    /// <summary>Its band on the win screen's 1080x1920 frame: under the follow-ups, over the buttons.</summary>
    public static readonly UiPlace DefaultPlace = new(UiPlace.Top, new Vector2(0f, 1120f), new Vector2(980f, 460f));

    const float TileRadius = 36f;
    const float TileLip = 10f;
    const float AvatarSize = 180f;
    const float TilesTop = 108f;
    static readonly Vector2 TileSize = new(290f, 320f);
    static readonly Vector2 PriceSize = new(250f, 76f);
    static readonly Vector2 BannerSize = new(620f, 96f);

    /// <summary>The shop over <paramref name="parent"/>, its card at <paramref name="place"/>; the win screen keeps it in its endScreenShop.</summary>
    public static EndScreenShop Build(Transform parent, UiPlace place)
    {
        var root = new GameObject("EndScreenShop", parent);
        // Built asleep: the shop hides its card when it first wakes, with every field set.
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();
        var shop = root.AddComponent<EndScreenShop>();
        shop.SkinInfo = SkinInfo.Current;

        var card = Card.Build(root.transform, "Container", place);
        shop.Container = card.transform.parent!.gameObject;
        var title = ScreenLabel.Phrase(card.transform, "Title", EndShopPhrases.SkinShop, 60f,
            new UiPlace(UiPlace.TopLeft, new Vector2(40f, 14f), new Vector2(place.size.X - 360f, 84f)));
        title.horizontalAlignment = HorizontalAlignment.Left;
        title.outlineWidth = 0f;
        title.color = UiColours.CardText;
        shop.GoldText = CoinCounter.BuildPill(card.transform, "Gold", new UiPlace(UiPlace.TopRight, new Vector2(-28f, 16f), new Vector2(260f, 80f)));

        var step = TileSize.X + 24f;
        shop.FirstSkinButton = Tile(card.transform, "FirstSkin", new Vector2(-step, TilesTop), UiColours.Calm, out shop.FirstSkinImage, out var firstRow);
        shop.FirstPrice = CoinPrice(firstRow, out shop.FirstBought);
        shop.SecondSkinButton = Tile(card.transform, "SecondSkin", new Vector2(0f, TilesTop), UiColours.Calm, out shop.SecondSkinImage, out var secondRow);
        shop.SecondPrice = CoinPrice(secondRow, out shop.SecondBought);
        shop.ThirdSkinButton = Tile(card.transform, "ThirdSkin", new Vector2(step, TilesTop), UiColours.Offer, out shop.ThirdSkinImage, out var thirdRow);
        TryCaption(thirdRow);
        shop.FirstSkinButton.onClick.Add(shop.OnFirstButtonClicked);
        shop.SecondSkinButton.onClick.Add(shop.OnSecondButtonClicked);
        shop.ThirdSkinButton.onClick.Add(shop.OnThirdButtonClicked);

        shop.SkinBoughtNotice = Banner(shop.Container.transform);
        root.SetActive(true);
        return shop;
    }

    /// <summary>An offer: a pressable tile with the skin's round picture and a dark row along its foot; hidden until drawn.</summary>
    static Button Tile(Transform card, string name, Vector2 offset, Color colour, out Image? avatarFrame, out Transform row)
    {
        var lip = Shapes.Box(card, name, new UiPlace(UiPlace.Top, offset, TileSize), UiColours.Darker(colour), TileRadius);
        lip.raycastTarget = true;
        var face = Shapes.Cover(lip.transform, "Face", colour);
        face.cornerRadius = TileRadius;
        face.rectTransform.sizeDelta = new Vector2(0f, -TileLip);
        face.rectTransform.anchoredPosition = new Vector2(0f, -TileLip / 2f);
        var button = lip.gameObject.AddComponent<Button>();
        button.pressedScale = BigButton.PressedScale;
        button.targetGraphic = face;
        avatarFrame = Shapes.Circle(face.transform, "Avatar", new UiPlace(UiPlace.Top, new Vector2(0f, 18f), new Vector2(AvatarSize)), UiColours.Card);
        row = Shapes.Box(face.transform, "Row", new UiPlace(UiPlace.Bottom, new Vector2(0f, -16f), PriceSize), UiColours.Track, PriceSize.Y / 2f).transform;
        lip.gameObject.SetActive(false);
        return button;
    }

    /// <summary>The coin and the price, in a tag of their own that gives way to <paramref name="bought"/> once the skin is bought.</summary>
    static Text CoinPrice(Transform row, out GameObject bought)
    {
        var tag = new GameObject("PriceTag", row).AddComponent<RectTransform>();
        tag.Stretch();
        var d = PriceSize.Y * 0.8f;
        CoinIcon.Build(tag.transform, "Coin", new UiPlace(UiPlace.Left, new Vector2(10f, 0f), new Vector2(d)));
        var price = ScreenLabel.Placed(tag.transform, "Price", "", 48f, new UiPlace(UiPlace.Right, new Vector2(-18f, 0f), new Vector2(PriceSize.X - d - 30f, PriceSize.Y)));
        bought = ScreenLabel.Phrase(row, "Bought", EndShopPhrases.Owned, 46f, UiPlace.FromCentre(Vector2.Zero, PriceSize - new Vector2(24f, 0f))).gameObject;
        bought.SetActive(false);
        return price;
    }

    static void TryCaption(Transform row)
    {
        var badge = Shapes.Circle(row, "VideoBadge", new UiPlace(UiPlace.Left, new Vector2(8f, 0f), new Vector2(PriceSize.Y - 12f)), UiColours.Play);
        var video = new GameObject("Video", badge.transform).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Centre, Vector2.Zero, new Vector2(44f)).Apply(video);
        Icons.Video(video.transform);
        ScreenLabel.Phrase(row, "Try", EndShopPhrases.Try, 50f,
            new UiPlace(UiPlace.Right, new Vector2(-14f, 0f), new Vector2(PriceSize.X - PriceSize.Y - 20f, PriceSize.Y)));
    }

    /// <summary>
    /// The "skin unlocked" banner, hidden until a purchase: over the card's title, where it hides
    /// no button and not the balance; its rest is anchored x 0 in a holder over the title.
    /// </summary>
    static RectTransform Banner(Transform container)
    {
        var holder = new GameObject("NotifPlace", container).AddComponent<RectTransform>();
        new UiPlace(UiPlace.TopLeft, new Vector2(24f, 16f), BannerSize).Apply(holder);
        var banner = Shapes.Box(holder.transform, "SkinBoughtNotif", new UiPlace(UiPlace.Top, Vector2.Zero, BannerSize), UiColours.Darker(UiColours.Play), BannerSize.Y / 2f);
        var face = Shapes.Inset(banner.transform, "Face", UiColours.Play, 6f, BannerSize.Y / 2f - 6f);
        ScreenLabel.Phrase(face.transform, "Text", EndShopPhrases.SkinUnlocked, 52f, new UiPlace(UiPlace.Centre, Vector2.Zero, BannerSize - new Vector2(60f, 10f)));
        banner.gameObject.SetActive(false);
        return banner.rectTransform;
    }
}
