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
/// Lays one layout of the win screen out under <paramref name="root"/>, in bands of a 1080x1920
/// frame centred on the screen (see <see cref="WinLayout"/>): a card with the level passed, the
/// score and the level's coins; under it the coin-multiplier offer and the progression bar, or
/// the chest's skin preview in their place; the end-screen shop; and the restart and next buttons
/// along the foot. The newer layout puts the score in large type under the title.
/// </summary>
public static class WinPanelSetup
{
    public const string NextLevelPhrase = "Next level";
    public const string NewSkinPhrase = "New skin!";
    public const string GetItPhrase = "Get it";
    const float PreviewSize = 300f;

    public static WinUI Build(Transform root, string name, bool newLayout, SkinVideoUnlockPopup popup)
    {
        var holder = new GameObject(name, root);
        holder.AddComponent<RectTransform>().Stretch();
        // Built asleep: the screen binds its buttons and listens as it wakes, once wired.
        holder.SetActive(false);
        var win = holder.AddComponent<WinUI>();
        var panel = Card.ModalShade(holder.transform, "WinPanel");
        win.PanelCanvas = panel.AddComponent<CanvasGroup>();
        win.Panel = panel;
        // The balance keeps to the window's corner, which the frame's top band leaves clear.
        win.CoinsText = CoinCounter.BuildPill(panel.transform, "Balance", CoinCounter.TopRightCorner);
        var frame = WinLayout.Frame(panel.transform);

        BuildResult(frame, win, newLayout);
        BuildOffer(frame, win);
        win.SkinProgressionView = SkinProgressionSetup.BuildView(frame, WinLayout.ProgressionCentre);
        win.SkinVideoUnlockPopup = popup;
        BuildPreview(frame, win);
        win.EndScreenShop = EndScreenShopSetup.Build(frame, EndScreenShopSetup.DefaultPlace);
        BuildButtons(frame, win);

        var coin = CoinIcon.Build(panel.transform, "FlyingCoin", UiPlace.FromCentre(Vector2.Zero, new Vector2(80f)));
        coin.raycastTarget = false;
        coin.gameObject.SetActive(false);
        win.FlyingCoin = coin.gameObject;
        panel.SetActive(false);
        return win;
    }

    /// <summary>The card: the title, the score (a plain line, or large type in the newer layout) and the level's coins.</summary>
    static void BuildResult(Transform frame, WinUI win, bool newLayout)
    {
        var face = Card.Build(frame, "Card", WinLayout.Result).transform;
        var title = ScreenLabel.Placed(face, "Title", "", 92f, new UiPlace(UiPlace.Top, new Vector2(0f, 24f), new Vector2(880f, 110f)));
        title.color = UiColours.Play;
        win.UpperText = title;
        win.ScoreText = ScreenLabel.Plain(face, "Score", "", 58f, new UiPlace(UiPlace.Top, new Vector2(0f, 134f), new Vector2(820f, 76f)));
        win.TotalScoreText = ScreenLabel.Placed(face, "TotalScore", "", 76f, new UiPlace(UiPlace.Top, new Vector2(0f, 128f), new Vector2(820f, 88f)));
        win.ScoreText.gameObject.SetActive(!newLayout);
        win.TotalScoreText.gameObject.SetActive(newLayout);

        var earned = Shapes.Box(face, "LevelCoins", new UiPlace(UiPlace.Top, new Vector2(0f, 220f), new Vector2(440f, 100f)), UiColours.Track, 50f);
        CoinIcon.Build(earned.transform, "Coin", new UiPlace(UiPlace.Left, new Vector2(10f, 0f), new Vector2(84f)));
        win.LevelCoinsText = ScreenLabel.Placed(earned.transform, "Coins", "+0", 62f, new UiPlace(UiPlace.Right, new Vector2(-30f, 0f), new Vector2(300f, 100f)));
    }

    /// <summary>The counting-down multiplier with its advert button and, later, the decline.</summary>
    static void BuildOffer(Transform frame, WinUI win)
    {
        var offer = Shapes.Box(frame, "CoinOffer", WinLayout.Offer, UiColours.Offer, 44f);
        win.AdOfferPanel = offer.gameObject;
        win.RewardMultiplierText = ScreenLabel.Placed(offer.transform, "Multiplier", " x10", 110f, new UiPlace(UiPlace.Top, new Vector2(0f, 8f), new Vector2(600f, 120f)));
        var watch = BigButton.Build(offer.transform, "WatchAdButton", Localiser.Get(PhraseKeys.Claim), UiColours.Play,
            new UiPlace(UiPlace.Top, new Vector2(0f, 128f), new Vector2(520f, 120f)), Icons.Video).Translating(PhraseKeys.Claim);
        win.WatchAdButton = watch.Button;
        // Nothing shows or hides the free claim; this layout leaves it out.
        var claim = BigButton.Build(offer.transform, "ClaimButton", Localiser.Get(PhraseKeys.Claim), UiColours.Calm,
            new UiPlace(UiPlace.Top, new Vector2(0f, 128f), new Vector2(520f, 120f))).Translating(PhraseKeys.Claim);
        claim.GameObject.SetActive(false);
        win.ClaimButton = claim.Button;
        // Inside the offer, so it goes when the offer does.
        win.NoThanksButton = TextButton.Build(offer.transform, "NoThanksButton", Localiser.Get(PhraseKeys.NoThanks), 46f,
            new UiPlace(UiPlace.Top, new Vector2(0f, 258f), new Vector2(420f, 64f))).Translating(PhraseKeys.NoThanks);
    }

    /// <summary>The chest's free skin: one avatar per skin, the one on offer shown, to claim by advert or leave.</summary>
    static void BuildPreview(Transform frame, WinUI win)
    {
        var preview = new GameObject("PreviewArea", frame);
        WinLayout.Preview.Apply(preview.AddComponent<RectTransform>());
        ScreenLabel.Placed(preview.transform, "Title", Localiser.Get(NewSkinPhrase), 72f, new UiPlace(UiPlace.Top, Vector2.Zero, new Vector2(700f, 90f))).Translating(NewSkinPhrase, fitOnOneLine: false).color = UiColours.Offer;
        var skins = new GameObject("Skins", preview.transform);
        new UiPlace(UiPlace.Top, new Vector2(0f, 100f), new Vector2(PreviewSize)).Apply(skins.AddComponent<RectTransform>());
        foreach (var skin in SkinInfo.Current.CharacterSkins)
        {
            var picture = SkinAvatar.Build(skin.avatar, skins.transform, PreviewSize);
            picture.gameObject.SetActive(false);
        }
        win.SkinParent = skins;
        var claim = BigButton.Build(preview.transform, "ClaimSkinButton", Localiser.Get(GetItPhrase), UiColours.Play,
            new UiPlace(UiPlace.Bottom, new Vector2(-170f, 0f), new Vector2(380f, 120f)), Icons.Video).Translating(GetItPhrase);
        claim.Button.onClick.Add(win.OnSkinClaimButtonClick);
        var leave = BigButton.Build(preview.transform, "LeaveSkinButton", Localiser.Get(PhraseKeys.NoThanks), UiColours.Stop,
            new UiPlace(UiPlace.Bottom, new Vector2(220f, 0f), new Vector2(300f, 120f))).Translating(PhraseKeys.NoThanks);
        leave.Button.onClick.Add(win.DontClaimReward);
        win.DontClaimButton = leave.Button;
        preview.SetActive(false);
        win.PreviewArea = preview;
    }

    /// <summary>Restart and next along the foot, where the thumb is, with the chest cohort's glow behind next.</summary>
    static void BuildButtons(Transform frame, WinUI win)
    {
        var next = BigButton.Build(frame, "NextButton", Localiser.Get(NextLevelPhrase), UiColours.Play, WinLayout.Next).Translating(NextLevelPhrase);
        win.NextButton = next.Button;
        next.Button.gameObject.AddComponent<GoOnKeyButton>();
        // Hidden until the follow-up says the player may go on.
        next.GameObject.SetActive(false);
        var glow = Shapes.Box(frame, "NextGlow", WinLayout.NextGlow, UiColours.Gold, 60f);
        glow.raycastTarget = false;
        glow.transform.SetSiblingIndex(next.GameObject.transform.GetSiblingIndex());
        win.CohortOutlines.Add(glow);
        var restart = BigButton.Build(frame, "RestartButton", "", UiColours.Calm, WinLayout.Restart, square => Icons.Restart(square, UiColours.Calm));
        win.RestartButton = restart.Button;
    }
}
