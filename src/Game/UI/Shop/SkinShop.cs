using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;

namespace BrikHill.Game.UI.Shop;

/// <summary>
/// The skin shop of the start screen: a panel with the skin list, a spinning preview of the worn
/// skin, a random locked skin for coins and coins for a rewarded video. Its open button shows only
/// to players who own a second skin in the cohorts that hand skins out.
/// </summary>
public sealed partial class SkinShop : Component
{
    static readonly Vector3 SpinPerSecond = new(0f, 90f, 0f);

    public GameObject? panel;
    public Button? openBtn;
    public Button? closeBtn;
    public Button? rewardAdCharacterBtn;
    public Button? purchaseCharacterBtn;
    public Text? coinsTxt;
    public GameObject? notification;
    public Transform? characterSkinBtnList;
    public SkinInfo? skinInfo;
    public Transform? skinPreviewParent;
    public GameObject? flyingCoin;
    public int skinPrice = 1000;
    public int rewardAmount = 500;

    protected override void OnEnable()
    {
        openBtn?.onClick.Add(OpenShop);
        closeBtn?.onClick.Add(ClosePanel);
        rewardAdCharacterBtn?.onClick.Add(ShowRewardAd);
        purchaseCharacterBtn?.onClick.Add(PurchaseCharacterSkin);
        EventManager.StartListening(GameEventType.CharacterSkinChanged, SkinChanged);
    }

    protected override void OnDisable()
    {
        FinishPurchase();
        openBtn?.onClick.Clear();
        closeBtn?.onClick.Clear();
        rewardAdCharacterBtn?.onClick.Clear();
        purchaseCharacterBtn?.onClick.Clear();
        EventManager.StopListening(GameEventType.CharacterSkinChanged, SkinChanged);
    }

    protected override void Start()
    {
        var catalogue = skinInfo ??= SkinInfo.Current;
        if (characterSkinBtnList is not null)
        {
            for (var k = 0; k < characterSkinBtnList.childCount && k < catalogue.Count; k++)
                characterSkinBtnList.GetChild(k).GetComponent<CharacterSkinButton>()?.InitButton(catalogue.characterSkins[k]);
        }
        Caption(rewardAdCharacterBtn, rewardAmount);
        Caption(purchaseCharacterBtn, skinPrice);
        openBtn?.gameObject.SetActive(OffersShop());
        notification?.SetActive(false);
    }

    public void OpenShop()
    {
        if (BootLoader.EndGameShopConfig.UseEndGameShop)
            AnalyticsController.Instance?.TrackSkinCollectionOpen();
        panel?.SetActive(true);
        CrossPromotionTile.MakeWayForCard();
        if (GameManager.Instance is { } manager)
        {
            ShowBalance(manager.Progress.softCurrency);
            ShowPreview(manager.Progress.currentCharSkin);
        }
        skinPreviewParent?.TweenLocalRotate(SpinPerSecond, 1f, RotateMode.FastBeyond360)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental)
            .SetId(GetInstanceID());
    }

    public void ClosePanel()
    {
        if (isPurchasing)
            return;
        panel?.SetActive(false);
        Tweening.Kill(GetInstanceID());
        CrossPromotionTile.CardClosed();
    }

    public void SkinChanged()
    {
        if (GameManager.Instance is { } manager)
            ShowPreview(manager.Progress.currentCharSkin);
    }

    /// <summary>More than skin 0 owned, in a cohort or with a switch that hands skins out.</summary>
    static bool OffersShop()
    {
        if (GameManager.Instance?.Progress.purchasedCharacterSkins is not { Count: > 1 })
            return false;
        return Cohort.Is(Cohorts.SkinProgression)
            || Cohort.Is(Cohorts.LevelFinishWithSkin)
            || BootLoader.EndGameShopConfig.UseEndGameShop;
    }

    void ShowPreview(int skin)
    {
        if (skinPreviewParent is null)
            return;
        for (var k = 0; k < skinPreviewParent.childCount; k++)
            skinPreviewParent.GetChild(k).gameObject.SetActive(k == skin);
    }

    void ShowBalance(int coins) => coinsTxt?.text = coins.ToString(CultureInfo.InvariantCulture);

    static void Caption(Button? button, int amount)
    {
        if (button?.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            label.text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
