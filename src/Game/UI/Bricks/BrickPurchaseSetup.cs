using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Bricks;

/// <summary>
/// Builds the brick purchase on the start screen, between its shop and boost slots: the bricks
/// and their amount, then the price in coins or, while the balance is short, the advert badge.
/// </summary>
public static class BrickPurchaseSetup
{
    /// <summary>The start screen's play prompt, which hides while bought bricks fall.</summary>
    public const string TapToPlayName = "TapToPlay";

    public static readonly UiPlace Place = new(UiPlace.Bottom, new Vector2(0f, -195f), new Vector2(480f, 160f));

    const float Radius = 40f;
    const float Lip = 10f;
    static readonly Vector2 PriceSize = new(170f, 84f);

    /// <summary>The purchase on <paramref name="startPanel"/>, the start screen's panel; outside its cohort it hides itself on waking.</summary>
    public static BrickPurchase Build(GameObject startPanel)
    {
        ArgumentNullException.ThrowIfNull(startPanel);
        var lip = Shapes.Box(startPanel.transform, "BrickPurchase", Place, UiColours.Darker(UiColours.Calm), Radius);
        // Built asleep so that it wakes with every field set.
        lip.gameObject.SetActive(false);
        lip.raycastTarget = true;
        var face = Shapes.Cover(lip.transform, "Face", UiColours.Calm);
        face.cornerRadius = Radius;
        face.rectTransform.sizeDelta = new Vector2(0f, -Lip);
        face.rectTransform.anchoredPosition = new Vector2(0f, -Lip / 2f);
        var pressable = lip.gameObject.AddComponent<Button>();
        pressable.pressedScale = BigButton.PressedScale;
        pressable.targetGraphic = face;
        var purchase = lip.gameObject.AddComponent<BrickPurchase>();

        var icon = new GameObject("Bricks", face.transform).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Left, new Vector2(22f, 0f), new Vector2(96f)).Apply(icon);
        Icons.Bricks(icon.transform);
        purchase.AmountText = ScreenLabel.Placed(face.transform, "Amount", "+00", 64f, new UiPlace(UiPlace.Left, new Vector2(126f, 0f), new Vector2(160f, 100f)));
        ScreenLabel.FitOnOneLine(purchase.AmountText);

        purchase.PurchasePanel = CoinPrice(face.transform, out purchase.PriceText);
        purchase.RewardVideoPanel = VideoBadge(face.transform);
        purchase.CoinsText = startPanel.GetComponentInChildren<CoinCounter>()?.CoinsText;
        purchase.TapToPlayButton = startPanel.transform.Find(TapToPlayName)?.gameObject;
        purchase.TapToPlayPress = startPanel.GetComponent<Button>();
        purchase.BrickTemplate = BoughtBrickTemplate();
        lip.gameObject.SetActive(true);
        return purchase;
    }

    static GameObject CoinPrice(Transform face, out Text? price)
    {
        var pill = Shapes.Box(face, "PurchasePanel", new UiPlace(UiPlace.Right, new Vector2(-16f, 0f), PriceSize), UiColours.Track, PriceSize.Y / 2f);
        var d = PriceSize.Y * 0.8f;
        CoinIcon.Build(pill.transform, "Coin", new UiPlace(UiPlace.Left, new Vector2(8f, 0f), new Vector2(d)));
        price = ScreenLabel.Placed(pill.transform, "Price", "0", 52f, new UiPlace(UiPlace.Right, new Vector2(-14f, 0f), new Vector2(PriceSize.X - d - 22f, PriceSize.Y)));
        return pill.gameObject;
    }

    static GameObject VideoBadge(Transform face)
    {
        var badge = Shapes.Box(face, "RewardVideoPanel", new UiPlace(UiPlace.Right, new Vector2(-16f, 0f), PriceSize), UiColours.Play, PriceSize.Y / 2f);
        var video = new GameObject("Video", badge.transform).AddComponent<RectTransform>();
        new UiPlace(UiPlace.Centre, Vector2.Zero, new Vector2(64f)).Apply(video);
        Icons.Video(video.transform);
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }

    /// <summary>A loose brick's size and tag, so that a skin change repaints bought bricks with the others.</summary>
    static GameObject BoughtBrickTemplate()
    {
        var brick = RunnerFactory.CarriedBrickTemplate(LevelMaterials.Current.Brick);
        brick.name = "BoughtBrick";
        brick.tag = BricksPiece.Tag;
        return brick;
    }
}
