using System.Globalization;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.EndShop;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Widgets;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Win;

/// <summary>
/// The win screen: the level passed, its score and coins, and one follow-up as the configuration and
/// cohort choose: the counting-down coin multiplier, the chest's free skin, or the skin progression.
/// </summary>
public sealed partial class WinUI : Component, ILateUpdate
{
    public const string InterstitialBeforeEndScreen = "InterstitialBeforeEndScreen";
    public const string SkinClaimPlacement = "rv_skin_claim";
    public const string FirstPlace = "1st Place";
    public const string SecondPlace = "2nd Place";
    /// <summary>Above this many owned skins the chest offers none.</summary>
    public const int MostOwnedSkinsForAnOffer = 8;

    public GameObject? panel;
    public Button? restartBtn;
    public Button? nextBtn;
    public GameObject? adOfferPanel;
    public Button? watchAdBtn;
    public Button? claimBtn;
    public Button? noThanksBtn;
    public Text? scoreTxt;
    public Text? upperTxt;
    public Text? totalScoreTxt;
    public Text? coinsTxt;
    public Text? coinsCollectedOnLvlTxt;
    public Text? rewardMultiplierTxt;
    public GameObject? flyingCoin;
    public readonly List<Image> abtestOutlines = [];
    public CanvasGroup? panelCanvas;
    public GameObject? PreviewArea;
    public GameObject? skinParent;
    /// <summary>The preview's decline, bound to <see cref="DontClaimReward"/>.</summary>
    public Button? dontClaimBtn;
    public SkinProgressionView? skinProgressionView;
    public SkinRVUnlockPopup? skinRVUnlockPopup;
    public EndScreenShop? endScreenShop;
    public GamifiedRV? _gamifiedRV;
    public int rewardMultiplier;
    public int reward;
    public bool rewardWatched;
    public int nextSkinId;

    /// <summary>Seconds the full progression bar stays before the unlock popup takes the screen over.</summary>
    public const float ProgressionHoldSeconds = 2.5f;
    public const float ProgressionFadeSeconds = 0.2f;

    readonly NumberText balance = new();
    int? paidBonus;
    int shownLevelCoins = -1;
    Action<int>? showUnlock;

    /// <summary>On waking rather than before the first frame: the win can come first, in the frame the screen wakes.</summary>
    protected override void Awake()
    {
        var chestEnding = Cohort.Is(Constants.AB.AB_NewEndingChest);
        foreach (var outline in abtestOutlines)
            outline.enabled = chestEnding;
        _gamifiedRV?.gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        restartBtn?.onClick.Add(Restart);
        nextBtn?.onClick.Add(NextLevel);
        watchAdBtn?.onClick.Add(WatchAd);
        claimBtn?.onClick.Add(ClaimReward);
        noThanksBtn?.onClick.Add(DeclineAd);
        EventManager.StartListening(GameEventType.PLAYER_WON, OpenPanel);
    }

    protected override void OnDisable()
    {
        restartBtn?.onClick.Clear();
        nextBtn?.onClick.Clear();
        watchAdBtn?.onClick.Clear();
        claimBtn?.onClick.Clear();
        noThanksBtn?.onClick.Clear();
        EventManager.StopListening(GameEventType.PLAYER_WON, OpenPanel);
    }

    /// <summary>Late in the frame, after the routines that pay coins in, so the card and the balance show this frame's coins.</summary>
    public void LateUpdate()
    {
        if (panel is not { activeSelf: true })
            return;
        if (GameManager.Instance is { } manager)
            balance.Show(coinsTxt, manager.progress.softCurrency);
        ShowLevelCoins();
    }

    /// <summary>
    /// The card's coins: the level's, which go on coming in after the screen opens while the course
    /// chest pays out, so the card keeps up with the balance; with the multiplier offer open, the
    /// bonus on them; once paid, the bonus paid.
    /// </summary>
    void ShowLevelCoins()
    {
        var coins = GameplayManager.Instance?.coinsCollected ?? 0;
        var offerOpen = rewardMultiplier > 0;
        if (offerOpen && paidBonus is null)
            reward = coins;
        var shown = paidBonus ?? (offerOpen ? rewardMultiplier * reward : coins);
        // Rewritten only on a change, so an idle screen makes no new string each frame.
        if (coinsCollectedOnLvlTxt is null || shown == shownLevelCoins)
            return;
        shownLevelCoins = shown;
        coinsCollectedOnLvlTxt.text = string.Create(CultureInfo.InvariantCulture, $"+{shown}");
    }

    public void OpenPanel()
    {
        if (ABTestLoader.GeneralConfig.ShowFSBeforeEndScreen)
            PublisherKit.Instance.ShowInterstitial(InterstitialBeforeEndScreen);
        if (Cohort.Is(Constants.AB.AB_StarSystem))
            return;
        panel?.SetActive(true);
        if (panelCanvas is not null)
        {
            panelCanvas.alpha = 1f;
            panelCanvas.interactable = true;
        }
        var gameplay = GameplayManager.Instance;
        var score = gameplay?.score ?? 0f;
        if (GameManager.Instance is { } manager)
        {
            upperTxt?.text = Cohort.Is(Constants.AB.AB_RaceMode)
                ? (gameplay is { playerIsFirst: true } ? FirstPlace : SecondPlace)
                : PassedTitle.For(manager);
            totalScoreTxt?.text = string.Create(CultureInfo.InvariantCulture, $"{Localiser.Get(PhraseKeys.TotalScore)}: {score}");
            coinsTxt?.text = manager.progress.softCurrency.ToString(CultureInfo.InvariantCulture);
        }
        scoreTxt?.text = string.Create(CultureInfo.InvariantCulture, $"{Localiser.Get(PhraseKeys.TotalScore)}: {MathF.Round(score):0}");
        ShowLevelCoins();
        skinRVUnlockPopup?.gameObject.SetActive(false);
        if (!ProgressionFilled())
        {
            var skinOffered = OfferChestSkin(out var endsHere);
            if (endsHere)
                return;
            if (!skinOffered)
                OfferCoins(gameplay);
        }
        if (ABTestLoader.EndGameShopConfig.UseEndGameShop)
            endScreenShop?.InitAndShow();
    }

    public void Restart()
    {
        if (GameManager.Instance is { } manager)
            manager.ReloadLevel();
        else
            SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void NextLevel()
    {
        var coins = GameplayManager.Instance?.coinsCollected ?? 0;
        if (_gamifiedRV is not null && GameManager.Instance is { } manager && GamifiedOffer.IsOffered(coins, manager.currentLevel))
        {
            _gamifiedRV.SetupAndShow(coins, GamifiedOffer.WinScreenMultipliers);
            panel?.SetActive(false);
            return;
        }
        GameManager.Instance?.NextLevel(!rewardWatched);
    }

    public void DeclineAd()
    {
        StopAllCoroutines();
        GameManager.Instance?.NextLevel(true);
    }

    public void DontClaimReward()
    {
        adOfferPanel?.SetActive(false);
        PreviewArea?.SetActive(false);
        nextBtn?.gameObject.SetActive(true);
    }

    public void OnSkinClaimButtonClick() => PublisherKit.Instance.ShowRewardedVideo(SkinClaimPlacement, watched =>
    {
        if (!watched)
        {
            DontClaimReward();
            return;
        }
        nextBtn?.gameObject.SetActive(true);
        if (GameManager.Instance is { } manager)
        {
            manager.progress.currentCharSkin = nextSkinId;
            (manager.progress.purchasedCharacterSkins ??= [0]).Add(nextSkinId);
        }
        EventManager.TriggerEvent(GameEventType.CHAR_SKIN_CHANGED);
    });

    /// <summary>In the progression cohort a win fills the bar; a full one hands the screen to the unlock popup.</summary>
    bool ProgressionFilled()
    {
        if (!Cohort.Is(Constants.AB.AB_SkinProgression) || skinProgressionView is null || skinRVUnlockPopup is null)
            return false;
        if (!skinProgressionView.Refresh(out var reached, showUnlock ??= skinRVUnlockPopup.Show) || reached < 1f)
            return false;
        if (panelCanvas is not null)
        {
            panelCanvas.TweenFade(0f, ProgressionFadeSeconds).SetDelay(ProgressionHoldSeconds);
            panelCanvas.interactable = false;
        }
        adOfferPanel?.SetActive(false);
        return true;
    }

    /// <summary>
    /// The chest's free skin, when it was opened; true when that decided the follow-up. With too many
    /// skins owned there is no offer and the screen goes no further (<paramref name="endsHere"/>).
    /// </summary>
    bool OfferChestSkin(out bool endsHere)
    {
        endsHere = false;
        if (!Cohort.Is(Constants.AB.AB_LevelFinishWithSkin) || GameManager.Instance is not { chestIsOpened: true } manager)
            return false;
        var owned = manager.progress.purchasedCharacterSkins?.Count ?? 1;
        if (owned > MostOwnedSkinsForAnOffer)
        {
            DontClaimReward();
            endsHere = true;
            return true;
        }
        nextBtn?.gameObject.SetActive(false);
        coinsTxt?.transform.parent?.gameObject.SetActive(false);
        PreviewArea?.SetActive(true);
        adOfferPanel?.SetActive(false);
        manager.chestIsOpened = false;
        ShowSkinPreview(owned);
        if (FindObjectOfType<PlayerAnimationController>()?.Animator is { } animator)
            animator.enabled = false;
        return true;
    }

    void ShowSkinPreview(int skin)
    {
        if (skinParent is null)
            return;
        var previews = skinParent.transform;
        for (var i = 0; i < previews.childCount; i++)
            previews.GetChild(i).gameObject.SetActive(false);
        skinParent.SetActive(true);
        nextSkinId = skin;
        if (skin < previews.childCount)
            previews.GetChild(skin).gameObject.SetActive(true);
    }

    void OfferCoins(GameplayManager? gameplay)
    {
        var config = ABTestLoader.GeneralConfig;
        if ((config.DoubleCoinsRV || config.DoubleCoinsFS) && gameplay is { coinsCollected: > 0 })
        {
            StartCoroutine(Countdown());
            nextBtn?.gameObject.SetActive(false);
            if (config.DoubleCoinsRV)
                PublisherKit.Instance.RewardedVideoButtonShown(MultiplyCoinsRV);
            return;
        }
        adOfferPanel?.SetActive(false);
        nextBtn?.gameObject.SetActive(true);
    }
}
