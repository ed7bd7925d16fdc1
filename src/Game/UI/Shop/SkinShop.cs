/*
 * Runs the skin shop's panel: it wires the buttons while enabled, fills the tiles and captions in
 * Start, and opens and closes the panel. ShopSetup assigns the public fields while the object is
 * inactive, because OnEnable hooks up only the buttons it finds set. A skin button that is pressed
 * or unlocked raises CharacterSkinChanged, which comes back to SkinChanged and swaps the preview
 * model. Balance and worn skin come from GameManager's Progress; without a manager, those updates
 * are skipped.
 */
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

    public GameObject? Panel;
    public Button? OpenButton;
    public Button? CloseButton;
    public Button? RewardedVideoSkinButton;
    public Button? PurchaseSkinButton;
    public Text? CoinsText;
    public GameObject? Notification;
    public Transform? CharacterSkinButtons;
    public SkinInfo? SkinInfo;
    public Transform? SkinPreviewParent;
    public GameObject? FlyingCoin;
    public int SkinPrice = 1000;
    public int RewardAmount = 500;

    protected override void OnEnable()
    {
        OpenButton?.onClick.Add(OpenShop);
        CloseButton?.onClick.Add(ClosePanel);
        RewardedVideoSkinButton?.onClick.Add(ShowRewardAd);
        PurchaseSkinButton?.onClick.Add(PurchaseCharacterSkin);
        EventManager.StartListening(GameEventType.CharacterSkinChanged, SkinChanged);
    }

    protected override void OnDisable()
    {
        // Comes first, while the shop still listens, so a prize cut off in mid-flash is unlocked
        // and worn and its event still reaches SkinChanged. Does nothing when no purchase is
        // pending.
        FinishPurchase();
        OpenButton?.onClick.Clear();
        CloseButton?.onClick.Clear();
        RewardedVideoSkinButton?.onClick.Clear();
        PurchaseSkinButton?.onClick.Clear();
        EventManager.StopListening(GameEventType.CharacterSkinChanged, SkinChanged);
    }

    protected override void Start()
    {
        var catalogue = SkinInfo ??= SkinInfo.Current;
        if (CharacterSkinButtons is not null)
        {
            // Tile k shows catalogue entry k; the loop ends at the shorter of the two.
            for (var k = 0; k < CharacterSkinButtons.childCount && k < catalogue.Count; k++)
                CharacterSkinButtons.GetChild(k).GetComponent<CharacterSkinButton>()?.InitButton(catalogue.CharacterSkins[k]);
        }
        Caption(RewardedVideoSkinButton, RewardAmount);
        Caption(PurchaseSkinButton, SkinPrice);
        OpenButton?.gameObject.SetActive(OffersShop());
        Notification?.SetActive(false);
    }

    public void OpenShop()
    {
        if (BootLoader.EndGameShopConfig.UseEndGameShop)
            AnalyticsController.Instance?.TrackSkinCollectionOpen();
        // Activating the panel also enables its SkinPreviewStage, which places the models before
        // ShowPreview picks one.
        Panel?.SetActive(true);
        CrossPromotionTile.MakeWayForCard();
        if (GameManager.Instance is { } manager)
        {
            ShowBalance(manager.Progress.softCurrency);
            ShowPreview(manager.Progress.currentCharSkin);
        }
        // Each one-second loop adds 90 degrees to where the last one ended, so a full turn takes
        // four seconds. It repeats until ClosePanel kills it by this id.
        SkinPreviewParent?.TweenLocalRotate(SpinPerSecond, 1f, RotateMode.FastBeyond360)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental)
            .SetId(GetInstanceID());
    }

    public void ClosePanel()
    {
        // The close button is disabled during a purchase; this check also stops calls that come
        // another way.
        if (IsPurchasing)
            return;
        Panel?.SetActive(false);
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
        // A missing manager, a null list and a list of only one skin all end here; [0, 4] goes on
        // to the cohort checks.
        if (GameManager.Instance?.Progress.purchasedCharacterSkins is not { Count: > 1 })
            return false;
        return Cohort.Is(Cohorts.SkinProgression)
            || Cohort.Is(Cohorts.LevelFinishWithSkin)
            || BootLoader.EndGameShopConfig.UseEndGameShop;
    }

    /// <summary>
    /// The skin number serves as the child index, as the models are built in catalogue order. A
    /// number without a child hides them all.
    /// </summary>
    void ShowPreview(int skin)
    {
        if (SkinPreviewParent is null)
            return;
        for (var k = 0; k < SkinPreviewParent.childCount; k++)
            SkinPreviewParent.GetChild(k).gameObject.SetActive(k == skin);
    }

    void ShowBalance(int coins) => CoinsText?.text = coins.ToString(CultureInfo.InvariantCulture);

    static void Caption(Button? button, int amount)
    {
        // Inactive children are searched too, so the caption is set even while the label is
        // hidden.
        if (button?.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            label.text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
