/*
 * Builds the object tree of one win screen and hands its parts to a WinUI component, which runs
 * the screen from then on. Build makes the shade, card, texts and buttons, calling BuildOffer and
 * BuildPreview for the two blocks that share the middle of the card. The holder is returned
 * switched off, with the panel inside it off as well, so the caller has to wake the holder before
 * the screen does anything. Drawing order follows the order of building, so moving a step can
 * change what covers what.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.EndShop;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Win;

/// <summary>
/// Lays one layout of the win screen out under <paramref name="root"/>: a card with the level passed,
/// the score and the level's coins, the coin-multiplier offer, the chest's skin preview, and the
/// next and restart buttons. The newer layout puts the score in large type under the title.
/// </summary>
public static class WinPanelSetup
{
    /// <summary>
    /// These phrases serve as lookup keys: each goes to Localiser.Get for the first text and again
    /// to Translating, and the two must match.
    /// </summary>
    public const string NextLevelPhrase = "Next level";
    public const string NewSkinPhrase = "New skin!";
    public const string GetItPhrase = "Get it";
    static readonly Vector2 CardSize = new(980f, 1180f);
    const float PreviewSize = 300f;

    public static WinUI Build(Transform root, string name, bool newLayout, SkinRVUnlockPopup popup)
    {
        var holder = new GameObject(name, root);
        holder.AddComponent<RectTransform>().Stretch();
        // Built asleep: the screen binds its buttons and listens as it wakes, once wired.
        holder.SetActive(false);
        var win = holder.AddComponent<WinUI>();
        var panel = Card.ModalShade(holder.transform, "WinPanel");
        win.panelCanvas = panel.AddComponent<CanvasGroup>();
        win.panel = panel;
        var balance = CoinCounter.BuildPill(panel.transform, "Balance", CoinCounter.TopRightCorner);
        win.coinsTxt = balance;
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(new Vector2(0f, 20f), CardSize)).transform;

        var title = ScreenLabel.Placed(face, "Title", "", 92f, new UiPlace(UiPlace.Top, new Vector2(0f, 50f), new Vector2(820f, 120f)));
        title.color = UiColours.Play;
        win.upperTxt = title;
        win.scoreTxt = ScreenLabel.Plain(face, "Score", "", 58f, new UiPlace(UiPlace.Top, new Vector2(0f, 180f), new Vector2(820f, 80f)));
        win.totalScoreTxt = ScreenLabel.Placed(face, "TotalScore", "", 84f, new UiPlace(UiPlace.Top, new Vector2(0f, 170f), new Vector2(820f, 110f)));
        // Both score labels are made in either layout, so WinUI has both references filled, but
        // one is shown. They take nearly the same band, 180 to 260 and 170 to 280 below the card's
        // top, and would overlap if both were on.
        win.scoreTxt.gameObject.SetActive(!newLayout);
        win.totalScoreTxt.gameObject.SetActive(newLayout);

        var earned = Shapes.Box(face, "LevelCoins", new UiPlace(UiPlace.Top, new Vector2(0f, 290f), new Vector2(440f, 110f)), UiColours.Track, 55f);
        CoinIcon.Build(earned.transform, "Coin", new UiPlace(UiPlace.Left, new Vector2(10f, 0f), new Vector2(92f)));
        win.coinsCollectedOnLvlTxt = ScreenLabel.Placed(earned.transform, "Coins", "+0", 66f, new UiPlace(UiPlace.Right, new Vector2(-30f, 0f), new Vector2(300f, 110f)));

        // The offer spans 430 to 860 below the card's top and the preview 420 to 940, so they
        // occupy the same space. The preview is built later, which puts it in front, and starts
        // switched off.
        BuildOffer(face, win);
        win.skinProgressionView = SkinProgressionSetup.BuildView(face, new Vector2(0f, -40f));
        win.skinRVUnlockPopup = popup;
        BuildPreview(face, win);

        var next = BigButton.Build(face, "NextButton", Localiser.Get(NextLevelPhrase), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(60f, -70f), new Vector2(600f, 160f))).Translating(NextLevelPhrase);
        win.nextBtn = next.button;
        // Hidden until the follow-up says the player may go on.
        next.gameObject.SetActive(false);
        // The glow is 36 larger than the button each way, so it shows as a rim: 18 at either side,
        // 12 below and 24 above.
        var glow = Shapes.Box(face, "NextGlow", new UiPlace(UiPlace.Bottom, new Vector2(60f, -58f), new Vector2(636f, 196f)), UiColours.Gold, 60f);
        glow.raycastTarget = false;
        // Taking the button's own sibling index moves the glow in just before it, so it is drawn
        // behind. Left last, it would cover the button.
        glow.transform.SetSiblingIndex(next.gameObject.transform.GetSiblingIndex());
        win.abtestOutlines.Add(glow);
        // Centred at -330 and 160 wide, it ends at -250, ten units short of the next button, which
        // starts at 60 - 300 = -240.
        var restart = BigButton.Build(face, "RestartButton", "", UiColours.Calm,
            new UiPlace(UiPlace.Bottom, new Vector2(-330f, -70f), new Vector2(160f, 160f)), square => Icons.Restart(square, UiColours.Calm));
        win.restartBtn = restart.button;

        win.endScreenShop = EndScreenShopSetup.Build(panel.transform, EndScreenShopSetup.DefaultPlace);
        // Parented to the panel and built last, so the coin is drawn over the card and the shop;
        // it takes no presses.
        var coin = CoinIcon.Build(panel.transform, "FlyingCoin", UiPlace.FromCentre(Vector2.Zero, new Vector2(80f)));
        coin.raycastTarget = false;
        coin.gameObject.SetActive(false);
        win.flyingCoin = coin.gameObject;
        // Switched off apart from the holder: WinUI sits on the holder, so it can wake and listen
        // while nothing is visible yet.
        panel.SetActive(false);
        return win;
    }

    /// <summary>The counting-down multiplier with its advert button and, later, the decline.</summary>
    static void BuildOffer(Transform face, WinUI win)
    {
        // The rows must fit the box's height of 430: multiplier 20 to 170, button 180 to 320,
        // decline 335 to 415.
        var offer = Shapes.Box(face, "CoinOffer", new UiPlace(UiPlace.Top, new Vector2(0f, 430f), new Vector2(760f, 430f)), UiColours.Offer, 44f);
        win.adOfferPanel = offer.gameObject;
        win.rewardMultiplierTxt = ScreenLabel.Placed(offer.transform, "Multiplier", " x10", 130f, new UiPlace(UiPlace.Top, new Vector2(0f, 20f), new Vector2(600f, 150f)));
        var watch = BigButton.Build(offer.transform, "WatchAdButton", Localiser.Get(PhraseKeys.Claim), UiColours.Play,
            new UiPlace(UiPlace.Top, new Vector2(0f, 180f), new Vector2(520f, 140f)), Icons.Video).Translating(PhraseKeys.Claim);
        win.watchAdBtn = watch.button;
        // Nothing shows or hides the free claim; this layout leaves it out.
        var claim = BigButton.Build(offer.transform, "ClaimButton", Localiser.Get(PhraseKeys.Claim), UiColours.Calm,
            new UiPlace(UiPlace.Top, new Vector2(0f, 180f), new Vector2(520f, 140f))).Translating(PhraseKeys.Claim);
        // It has exactly the place of the advert button and is built after it, so switched on it
        // would cover that button and take its presses.
        claim.gameObject.SetActive(false);
        win.claimBtn = claim.button;
        // Inside the offer, so it goes when the offer does.
        win.noThanksBtn = TextButton.Build(offer.transform, "NoThanksButton", Localiser.Get(PhraseKeys.NoThanks), 50f,
            new UiPlace(UiPlace.Top, new Vector2(0f, 335f), new Vector2(420f, 80f))).Translating(PhraseKeys.NoThanks);
    }

    /// <summary>The chest's free skin: one avatar per skin, the one on offer shown, to claim by advert or leave.</summary>
    static void BuildPreview(Transform face, WinUI win)
    {
        // The heights add up to the area's 520: title to 90, pictures 100 to 400, buttons the last
        // 120. The area ends at 940 on the card, just above the next button's top at 1180 - 70 -
        // 160 = 950.
        var preview = new GameObject("PreviewArea", face);
        new UiPlace(UiPlace.Top, new Vector2(0f, 420f), new Vector2(760f, 520f)).Apply(preview.AddComponent<RectTransform>());
        ScreenLabel.Placed(preview.transform, "Title", Localiser.Get(NewSkinPhrase), 72f, new UiPlace(UiPlace.Top, Vector2.Zero, new Vector2(700f, 90f))).Translating(NewSkinPhrase, fitOnOneLine: false).color = UiColours.Offer;
        var skins = new GameObject("Skins", preview.transform);
        new UiPlace(UiPlace.Top, new Vector2(0f, 100f), new Vector2(PreviewSize)).Apply(skins.AddComponent<RectTransform>());
        // One picture per skin, in the order of characterSkins, all stacked in the same square and
        // all off, so showing a skin means switching its picture on and the previous one off. The
        // list is read once, here.
        foreach (var skin in SkinInfo.Current.characterSkins)
        {
            var picture = SkinAvatar.Build(skin.avatar, skins.transform, PreviewSize);
            picture.gameObject.SetActive(false);
        }
        win.skinParent = skins;
        var claim = BigButton.Build(preview.transform, "ClaimSkinButton", Localiser.Get(GetItPhrase), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(-170f, 0f), new Vector2(380f, 120f)), Icons.Video).Translating(GetItPhrase);
        // Wired here because WinUI is given no reference to this button.
        claim.button.onClick.Add(win.OnSkinClaimButtonClick);
        var leave = BigButton.Build(preview.transform, "LeaveSkinButton", Localiser.Get(PhraseKeys.NoThanks), UiColours.Stop,
            new UiPlace(UiPlace.Bottom, new Vector2(220f, 0f), new Vector2(300f, 120f))).Translating(PhraseKeys.NoThanks);
        // This one is both wired here and handed to WinUI, so adding the same listener there too
        // would run it twice a press.
        leave.button.onClick.Add(win.DontClaimReward);
        win.dontClaimBtn = leave.button;
        preview.SetActive(false);
        win.PreviewArea = preview;
    }
}
