using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Kit.Screens;

/// <summary>
/// The kit's small screens: the banner strip, the cross-promotion tile, the privacy banner (not
/// shown again once accepted, which the store remembers) and the privacy settings card. The strip
/// and the tile are looked through, so they never take a press meant for the game; the strip runs
/// across the window's bottom and keeps that band to itself, so the game is laid out above it.
/// </summary>
internal sealed class KitScreens(Transform parent, IKitStore store, KitSettings settings)
{
    public const string PrivacyAcceptedKey = "kit.privacyAccepted";
    const float BannerHeight = 150f;

    GameObject? banner;
    RectTransform? bannerStrip;
    GameObject? crossPromotion;

    internal KitCard? PrivacyBanner { get; private set; }

    internal KitCard? PrivacySettings { get; private set; }

    internal bool BannerShown => IsShown(banner);

    /// <summary>Where the banner strip is, in window pixels.</summary>
    internal Rect BannerRect => bannerStrip?.screenRect ?? default;

    internal bool CrossPromotionShown => IsShown(crossPromotion);

    public void ShowBanner()
    {
        if (!settings.AdvertsAvailable)
        {
            Log.Info("Kit: no banner: adverts are unavailable.");
            return;
        }
        if (!banner.IsAlive())
            banner = BannerStrip();
        banner.SetActive(true);
    }

    public void HideBanner() => Hide(banner);

    public void ShowCrossPromotion()
    {
        if (settings.ChineseBuild)
        {
            Log.Info("Kit: no cross-promotion in a build for the Chinese market.");
            return;
        }
        if (!crossPromotion.IsAlive())
            crossPromotion = Strip("CrossPromotion", KitCanvasOrder.CrossPromotion, "More games", new Vector2(0f, 0.5f), new Vector2(220f, 220f)).transform.parent!.gameObject;
        crossPromotion.SetActive(true);
    }

    public void HideCrossPromotion() => Hide(crossPromotion);

    public void ShowPrivacyBanner()
    {
        if (store.GetInt(PrivacyAcceptedKey) == 1 || PrivacyBanner is { IsOpen: true })
            return;
        var card = KitCard.Open(parent, "PrivacyBanner", KitCanvasOrder.Privacy, "Your privacy",
            "We use data to show adverts and improve the game.", "OK");
        card.Root.AddComponent<PrivacyBanner>().View = card;
        card.Button.onClick.Add(() =>
        {
            store.SetInt(PrivacyAcceptedKey, 1);
            card.Close();
        });
        PrivacyBanner = card;
    }

    public void ShowPrivacySettings()
    {
        if (PrivacySettings is { IsOpen: true })
            return;
        var card = KitCard.Open(parent, "PrivacySettings", KitCanvasOrder.Privacy, "Privacy settings",
            "Personalised adverts: on\nAnalytics: on", "Close");
        card.Button.onClick.Add(card.Close);
        card.Button.gameObject.AddComponent<BackKeyButton>();
        PrivacySettings = card;
    }

    GameObject BannerStrip()
    {
        var box = Strip("Banner", KitCanvasOrder.Banner, "Advert", new Vector2(0.5f, 1f), new Vector2(0f, BannerHeight));
        box.rectTransform.anchorMin = new Vector2(0f, 1f);
        box.rectTransform.anchorMax = Vector2.One;
        box.gameObject.AddComponent<ScreenBand>();
        bannerStrip = box.rectTransform;
        return box.transform.parent!.gameObject;
    }

    /// <summary>A looked-through box with a caption over all of it, on a canvas of its own.</summary>
    Image Strip(string name, int sortingOrder, string caption, Vector2 anchor, Vector2 size)
    {
        var root = KitWidgets.Canvas(parent, name, sortingOrder);
        var box = KitWidgets.Box(root, "Box", anchor, Vector2.Zero, size, KitWidgets.PanelColor);
        box.raycastTarget = false;
        box.cornerRadius = 0f;
        KitWidgets.Label(box.gameObject, "Caption", caption, 44f, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).rectTransform.Stretch();
        return box;
    }

    static void Hide(GameObject? shown)
    {
        if (shown.IsAlive())
            shown.SetActive(false);
    }

    static bool IsShown(GameObject? shown) => shown.IsAlive() && shown.activeSelf;
}
