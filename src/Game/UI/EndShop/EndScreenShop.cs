using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.Widgets;
using BrikHill.Kit;

namespace BrikHill.Game.UI.EndShop;

/// <summary>
/// The win screen's skin shop: up to three locked skins drawn at random, the first two for
/// coins and the third to try for one level after an advert. A bought skin is worn at once;
/// a tried one is left in the "TrySkin" preference for the next level to show.
/// </summary>
public sealed class EndScreenShop : Component, IUpdate
{
    public const string TrySkinPlacement = "rv_try_skin";
    public const string TrySkinInterstitial = "fs_try_skin";
    public const float NotifSlide = 400f;
    public const float NotifSlideSeconds = 0.3f;
    public const float NotifStaySeconds = 2f;

    public SkinInfo? SkinInfo;
    public Button? FirstSkinButton;
    public Button? SecondSkinButton;
    public Button? ThirdSkinButton;
    public Text? FirstPrice;
    public Text? SecondPrice;

    /// <summary>What a priced tile shows in place of its price once its skin is bought.</summary>
    public GameObject? FirstBought;

    public GameObject? SecondBought;
    public Image? FirstSkinImage;
    public Image? SecondSkinImage;
    public Image? ThirdSkinImage;
    CharacterSkinInfo? firstSkin;
    CharacterSkinInfo? secondSkin;
    CharacterSkinInfo? thirdSkin;
    public RectTransform? SkinBoughtNotice;
    Sequence skinNoticeSequence;
    public GameObject? Container;
    public Text? GoldText;

    readonly List<CharacterSkinInfo> candidates = [];
    readonly NumberText gold = new();
    Action<bool>? watchedVideo;
    Action? keepTrySkin;
    Action? hideNotice;
    bool shown;
    int firstPrice;
    int secondPrice;

    /// <summary>The locked skin on offer for coins first, for coins second, and to try; null when not offered or bought.</summary>
    public CharacterSkinInfo? FirstSkin => firstSkin;

    public CharacterSkinInfo? SecondSkin => secondSkin;

    public CharacterSkinInfo? ThirdSkin => thirdSkin;

    static PlayerData? Progress => GameManager.Instance?.Progress;

    static int Balance => Progress?.softCurrency ?? 0;

    protected override void Awake()
    {
        watchedVideo = WatchedVideo;
        keepTrySkin = KeepTrySkin;
        hideNotice = HideNotice;
        // Shown while still asleep under a panel that wakes later, it stays shown.
        if (!shown)
            Container?.SetActive(false);
    }

    /// <summary>Called by the win screen: draws the offers and shows the panel.</summary>
    public void InitAndShow()
    {
        Init();
        shown = true;
        Container?.SetActive(true);
        AnalyticsController.Instance?.TrackEndShopScreen();
    }

    public void Init()
    {
        firstSkin = secondSkin = thirdSkin = null;
        firstPrice = ShopPrice.First();
        secondPrice = ShopPrice.Second();
        CollectLockedSkins();
        if (candidates.Count == 0)
            return;
        FirstSkinButton?.gameObject.SetActive(false);
        SecondSkinButton?.gameObject.SetActive(false);
        ThirdSkinButton?.gameObject.SetActive(false);
        firstSkin = Offer(FirstSkinButton, FirstSkinImage);
        FirstSkinButton?.interactable = Balance >= firstPrice;
        if (candidates.Count > 1)
        {
            secondSkin = Offer(SecondSkinButton, SecondSkinImage);
            SecondSkinButton?.interactable = Balance >= secondPrice;
        }
        // The try offer needs more than two skins still locked after the coin offers: five in all.
        if (secondSkin is not null && candidates.Count > 2)
        {
            thirdSkin = Offer(ThirdSkinButton, ThirdSkinImage);
            ThirdSkinButton?.interactable = true;
            if (BootLoader.EndGameShopConfig.UseRV)
                PublisherKit.Instance.RewardedVideoButtonShown(TrySkinPlacement);
        }
        FirstPrice?.text = firstPrice.ToString(CultureInfo.InvariantCulture);
        SecondPrice?.text = secondPrice.ToString(CultureInfo.InvariantCulture);
        ShowBought(FirstPrice, FirstBought, false);
        ShowBought(SecondPrice, SecondBought, false);
        ShowBalance();
        skinNoticeSequence.Kill();
        SkinBoughtNotice?.gameObject.SetActive(false);
    }

    public void Update()
    {
        // Coins still coming in from the level (the course chest pays for a while) show here as on the screen's balance.
        ShowBalance();
        if (firstSkin is not null)
            SetInteractable(FirstSkinButton, Balance >= firstPrice);
        if (secondSkin is not null)
            SetInteractable(SecondSkinButton, Balance >= secondPrice);
    }

    public void OnFirstButtonClicked()
    {
        if (Buy(firstSkin, FirstSkinButton, firstPrice))
        {
            firstSkin = null;
            ShowBought(FirstPrice, FirstBought, true);
        }
    }

    public void OnSecondButtonClicked()
    {
        if (Buy(secondSkin, SecondSkinButton, secondPrice))
        {
            secondSkin = null;
            ShowBought(SecondPrice, SecondBought, true);
        }
    }

    public void OnThirdButtonClicked()
    {
        if (thirdSkin is null)
            return;
        ThirdSkinButton?.interactable = false;
        var kit = PublisherKit.Instance;
        if (BootLoader.EndGameShopConfig.UseRV)
        {
            kit.ShowRewardedVideo(TrySkinPlacement, watchedVideo!);
            return;
        }
        // No interstitial: the offer stays off until the next win screen.
        if (kit.IsInterstitialAvailable(TrySkinInterstitial))
            kit.ShowInterstitial(TrySkinInterstitial, ignoreDisplayConditions: true, keepTrySkin);
    }

    public void WatchedVideo(bool complete)
    {
        if (complete)
            KeepTrySkin();
        else
            ThirdSkinButton?.interactable = true;
    }

    public void ShowNotice()
    {
        if (SkinBoughtNotice is null)
            return;
        skinNoticeSequence.Kill();
        SkinBoughtNotice.anchoredPosition += new Vector2(NotifSlide, 0f);
        SkinBoughtNotice.gameObject.SetActive(true);
        skinNoticeSequence = Tweening.Sequence()
            .Append(SkinBoughtNotice.TweenAnchorPosX(0f, NotifSlideSeconds).SetEase(Ease.OutBack))
            .AppendInterval(NotifStaySeconds)
            .Append(SkinBoughtNotice.TweenAnchorPosX(-NotifSlide, NotifSlideSeconds).SetEase(Ease.InBack))
            .AppendCallback(hideNotice!);
    }

    protected override void OnDestroy() => skinNoticeSequence.Kill();

    void CollectLockedSkins()
    {
        candidates.Clear();
        var owned = Progress?.purchasedCharacterSkins;
        foreach (var skin in (SkinInfo ?? Skins.SkinInfo.Current).CharacterSkins)
        {
            // Skin 0 is every player's, whatever the record says.
            if (skin.number != 0 && owned?.Contains(skin.number) != true)
                candidates.Add(skin);
        }
    }

    /// <summary>Takes a random candidate out of the list and shows it on <paramref name="button"/>.</summary>
    CharacterSkinInfo Offer(Button? button, Image? frame)
    {
        var at = GameRandom.Range(0, candidates.Count);
        var skin = candidates[at];
        candidates.RemoveAt(at);
        button?.gameObject.SetActive(true);
        if (frame is not null)
            DrawAvatar(frame, skin);
        return skin;
    }

    static void DrawAvatar(Image frame, CharacterSkinInfo skin)
    {
        var place = frame.transform;
        for (var k = place.childCount - 1; k >= 0; k--)
            Destroy(place.GetChild(k).gameObject);
        SkinAvatar.Build(skin.avatar, place, MathF.Min(frame.rectTransform.sizeDelta.X, frame.rectTransform.sizeDelta.Y));
    }

    /// <summary>Pays for <paramref name="skin"/> and wears it; false when the balance is short.</summary>
    bool Buy(CharacterSkinInfo? skin, Button? button, int price)
    {
        if (skin is null || Progress is not { } progress || progress.softCurrency < price)
            return false;
        button?.interactable = false;
        var previous = progress.currentCharSkin;
        progress.softCurrency -= price;
        progress.currentCharSkin = skin.number;
        var owned = progress.purchasedCharacterSkins ??= [0];
        if (!owned.Contains(skin.number))
            owned.Add(skin.number);
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
        AnalyticsController.Instance?.TrackSkinPurchased(previous, price);
        ShowBalance();
        ShowNotice();
        return true;
    }

    void KeepTrySkin()
    {
        if (thirdSkin is not null)
            Prefs.SetInt(CharacterSkinController.TrySkinKey, thirdSkin.number);
    }

    /// <summary>A bought tile says so instead of showing a price that no longer applies: the price's tag (its parent, with the coin) gives way.</summary>
    static void ShowBought(Text? price, GameObject? bought, bool isBought)
    {
        price?.transform.parent?.gameObject.SetActive(!isBought);
        bought?.SetActive(isBought);
    }

    void ShowBalance() => gold.Show(GoldText, Balance);

    void HideNotice() => SkinBoughtNotice?.gameObject.SetActive(false);

    static void SetInteractable(Button? button, bool interactable)
    {
        if (button is not null && button.interactable != interactable)
            button.interactable = interactable;
    }
}
