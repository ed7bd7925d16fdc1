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

    public GameObject? Panel;
    public Button? RestartButton;
    public Button? NextButton;
    public GameObject? AdOfferPanel;
    public Button? WatchAdButton;
    public Button? ClaimButton;
    public Button? NoThanksButton;
    public Text? ScoreText;
    public Text? UpperText;
    public Text? TotalScoreText;
    public Text? CoinsText;
    public Text? LevelCoinsText;
    public Text? RewardMultiplierText;
    public GameObject? FlyingCoin;
    public readonly List<Image> CohortOutlines = [];
    public CanvasGroup? PanelCanvas;
    public GameObject? PreviewArea;
    public GameObject? SkinParent;
    /// <summary>The preview's decline, bound to <see cref="DontClaimReward"/>.</summary>
    public Button? DontClaimButton;
    public SkinProgressionView? SkinProgressionView;
    public SkinVideoUnlockPopup? SkinVideoUnlockPopup;
    public EndScreenShop? EndScreenShop;
    public GamifiedVideoOffer? GamifiedVideoOffer;
    public int RewardMultiplier;
    public int Reward;
    public bool RewardWatched;
    public int NextSkinId;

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
        var chestEnding = Cohort.Is(Cohorts.NewEndingChest);
        foreach (var outline in CohortOutlines)
            outline.enabled = chestEnding;
        GamifiedVideoOffer?.gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        RestartButton?.onClick.Add(Restart);
        NextButton?.onClick.Add(NextLevel);
        WatchAdButton?.onClick.Add(WatchAd);
        ClaimButton?.onClick.Add(ClaimReward);
        NoThanksButton?.onClick.Add(DeclineAd);
        EventManager.StartListening(GameEventType.PlayerWon, OpenPanel);
    }

    protected override void OnDisable()
    {
        RestartButton?.onClick.Clear();
        NextButton?.onClick.Clear();
        WatchAdButton?.onClick.Clear();
        ClaimButton?.onClick.Clear();
        NoThanksButton?.onClick.Clear();
        EventManager.StopListening(GameEventType.PlayerWon, OpenPanel);
    }

    /// <summary>Late in the frame, after the routines that pay coins in, so the card and the balance show this frame's coins.</summary>
    public void LateUpdate()
    {
        if (Panel is not { activeSelf: true })
            return;
        if (GameManager.Instance is { } manager)
            balance.Show(CoinsText, manager.Progress.softCurrency);
        ShowLevelCoins();
    }

    /// <summary>
    /// The card's coins: the level's, which go on coming in after the screen opens while the course
    /// chest pays out, so the card keeps up with the balance; with the multiplier offer open, the
    /// bonus on them; once paid, the bonus paid.
    /// </summary>
    void ShowLevelCoins()
    {
        var coins = GameplayManager.Instance?.CoinsCollected ?? 0;
        var offerOpen = RewardMultiplier > 0;
        if (offerOpen && paidBonus is null)
            Reward = coins;
        var shown = paidBonus ?? (offerOpen ? RewardMultiplier * Reward : coins);
        // Rewritten only on a change, so an idle screen makes no new string each frame.
        if (LevelCoinsText is null || shown == shownLevelCoins)
            return;
        shownLevelCoins = shown;
        LevelCoinsText.text = string.Create(CultureInfo.InvariantCulture, $"+{shown}");
    }

    public void OpenPanel()
    {
        if (BootLoader.GeneralConfig.ShowFSBeforeEndScreen)
            PublisherKit.Instance.ShowInterstitial(InterstitialBeforeEndScreen);
        if (Cohort.Is(Cohorts.StarSystem))
            return;
        Panel?.SetActive(true);
        if (PanelCanvas is not null)
        {
            PanelCanvas.alpha = 1f;
            PanelCanvas.interactable = true;
        }
        var gameplay = GameplayManager.Instance;
        var score = gameplay?.Score ?? 0f;
        if (GameManager.Instance is { } manager)
        {
            UpperText?.text = Cohort.Is(Cohorts.RaceMode)
                ? (gameplay is { PlayerIsFirst: true } ? FirstPlace : SecondPlace)
                : PassedTitle.For(manager);
            TotalScoreText?.text = string.Create(CultureInfo.InvariantCulture, $"{Localiser.Get(PhraseKeys.TotalScore)}: {score}");
            CoinsText?.text = manager.Progress.softCurrency.ToString(CultureInfo.InvariantCulture);
        }
        ScoreText?.text = string.Create(CultureInfo.InvariantCulture, $"{Localiser.Get(PhraseKeys.TotalScore)}: {MathF.Round(score):0}");
        ShowLevelCoins();
        SkinVideoUnlockPopup?.gameObject.SetActive(false);
        if (!ProgressionFilled())
        {
            var skinOffered = OfferChestSkin(out var endsHere);
            if (endsHere)
                return;
            if (!skinOffered)
                OfferCoins(gameplay);
        }
        if (BootLoader.EndGameShopConfig.UseEndGameShop)
            EndScreenShop?.InitAndShow();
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
        var coins = GameplayManager.Instance?.CoinsCollected ?? 0;
        if (GamifiedVideoOffer is not null && GameManager.Instance is { } manager && GamifiedOffer.IsOffered(coins, manager.CurrentLevel))
        {
            GamifiedVideoOffer.SetupAndShow(coins, GamifiedOffer.WinScreenMultipliers);
            Panel?.SetActive(false);
            return;
        }
        GameManager.Instance?.NextLevel(!RewardWatched);
    }

    public void DeclineAd()
    {
        StopAllCoroutines();
        GameManager.Instance?.NextLevel(true);
    }

    public void DontClaimReward()
    {
        AdOfferPanel?.SetActive(false);
        PreviewArea?.SetActive(false);
        NextButton?.gameObject.SetActive(true);
    }

    public void OnSkinClaimButtonClick() => PublisherKit.Instance.ShowRewardedVideo(SkinClaimPlacement, watched =>
    {
        if (!watched)
        {
            DontClaimReward();
            return;
        }
        NextButton?.gameObject.SetActive(true);
        if (GameManager.Instance is { } manager)
        {
            manager.Progress.currentCharSkin = NextSkinId;
            (manager.Progress.purchasedCharacterSkins ??= [0]).Add(NextSkinId);
        }
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
    });

    /// <summary>In the progression cohort a win fills the bar; a full one hands the screen to the unlock popup.</summary>
    bool ProgressionFilled()
    {
        if (!Cohort.Is(Cohorts.SkinProgression) || SkinProgressionView is null || SkinVideoUnlockPopup is null)
            return false;
        if (!SkinProgressionView.Refresh(out var reached, showUnlock ??= SkinVideoUnlockPopup.Show) || reached < 1f)
            return false;
        if (PanelCanvas is not null)
        {
            PanelCanvas.TweenFade(0f, ProgressionFadeSeconds).SetDelay(ProgressionHoldSeconds);
            PanelCanvas.interactable = false;
        }
        AdOfferPanel?.SetActive(false);
        return true;
    }

    /// <summary>
    /// The chest's free skin, when it was opened; true when that decided the follow-up. With too many
    /// skins owned there is no offer and the screen goes no further (<paramref name="endsHere"/>).
    /// </summary>
    bool OfferChestSkin(out bool endsHere)
    {
        endsHere = false;
        if (!Cohort.Is(Cohorts.LevelFinishWithSkin) || GameManager.Instance is not { ChestIsOpened: true } manager)
            return false;
        var owned = manager.Progress.purchasedCharacterSkins?.Count ?? 1;
        if (owned > MostOwnedSkinsForAnOffer)
        {
            DontClaimReward();
            endsHere = true;
            return true;
        }
        NextButton?.gameObject.SetActive(false);
        CoinsText?.transform.parent?.gameObject.SetActive(false);
        PreviewArea?.SetActive(true);
        AdOfferPanel?.SetActive(false);
        manager.ChestIsOpened = false;
        ShowSkinPreview(owned);
        if (FindObjectOfType<PlayerAnimationController>()?.Animator is { } animator)
            animator.enabled = false;
        return true;
    }

    void ShowSkinPreview(int skin)
    {
        if (SkinParent is null)
            return;
        var previews = SkinParent.transform;
        for (var i = 0; i < previews.childCount; i++)
            previews.GetChild(i).gameObject.SetActive(false);
        SkinParent.SetActive(true);
        NextSkinId = skin;
        if (skin < previews.childCount)
            previews.GetChild(skin).gameObject.SetActive(true);
    }

    void OfferCoins(GameplayManager? gameplay)
    {
        var config = BootLoader.GeneralConfig;
        if ((config.DoubleCoinsRV || config.DoubleCoinsFS) && gameplay is { CoinsCollected: > 0 })
        {
            StartCoroutine(Countdown());
            NextButton?.gameObject.SetActive(false);
            if (config.DoubleCoinsRV)
                PublisherKit.Instance.RewardedVideoButtonShown(MultiplyCoinsVideoPlacement);
            return;
        }
        AdOfferPanel?.SetActive(false);
        NextButton?.gameObject.SetActive(true);
    }
}
