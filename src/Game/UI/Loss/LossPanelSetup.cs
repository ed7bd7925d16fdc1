/*
 * Builds the loss canvas and wires two components on it: LossUI, which opens the card and restarts
 * the level, and ExtraLifeUI, which may replace the skip offer. Both offers are laid in the same
 * band of the card, with the extra life hidden at first, and both are given the one restart
 * button. The canvas stays inactive until the fields are filled, then is activated so that the
 * components bind to what they were given.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Adverts;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Loss;

/// <summary>
/// Lays the loss screen out on its own canvas: a card with the failed level, the completion, the
/// skip-level offer with its countdown ring (or, in its cohort, the extra life with its heart) and
/// the restart button, which waits hidden until the offer runs out.
/// </summary>
public static class LossPanelSetup
{
    public const string CanvasName = "LossCanvas";
    static readonly Vector2 CardSize = new(880f, 920f);
    static readonly Vector2 OfferButtonSize = new(520f, 170f);
    static readonly Vector2 RingSize = new(150f, 150f);
    const float OfferTop = 340f;

    public static LossUI Build()
    {
        var canvas = ScreenCanvas.Build(CanvasName, LossScreensOrder.Loss);
        // Built asleep: the screens listen and bind their buttons as they wake, once wired.
        canvas.SetActive(false);
        var loss = canvas.AddComponent<LossUI>();
        // Both components sit on the canvas and not on the panel, so hiding the panel does not
        // disable them and they still hear PlayerFailed.
        var extraLife = canvas.AddComponent<ExtraLifeUI>();
        var panel = Card.ModalShade(canvas.transform, "LossPanel");
        var face = Card.Build(panel.transform, "Card", UiPlace.FromCentre(new Vector2(0f, -20f), CardSize)).transform;
        loss.Panel = panel;

        var title = ScreenLabel.Placed(face, "Title", Localiser.Get(PhraseKeys.Failed), 96f, new UiPlace(UiPlace.Top, new Vector2(0f, 50f), new Vector2(800f, 130f)));
        title.color = UiColours.Stop;
        // Holds only the failed phrase until LossUI.OpenPanel, given a run, rewrites it as level,
        // number and failed.
        loss.UpperText = title;
        loss.ProgressText = ScreenLabel.Plain(face, "Completion", "", 64f, new UiPlace(UiPlace.Top, new Vector2(0f, 190f), new Vector2(800f, 100f)));

        var restart = BigButton.Build(face, "RestartButton", Localiser.Get(LossScreensPhrases.Restart), UiColours.Calm,
            new UiPlace(UiPlace.Bottom, new Vector2(0f, -70f), new Vector2(560f, 150f)), square => Icons.Restart(square, UiColours.Calm)).Translating(LossScreensPhrases.Restart);
        // ExtraLifeUI shows it again 3 seconds after a loss in its cohort; the skip offer's
        // controller is handed the same button.
        restart.GameObject.SetActive(false);
        loss.RestartButton = restart.Button;

        var skip = BuildSkipOffer(face, restart);
        var offer = BuildExtraLifeOffer(face, extraLife);
        extraLife.RestartButton = restart.Button;
        extraLife.SkipButton = skip.gameObject;
        extraLife.Skip = skip;
        extraLife.ExtraLifePanel = offer;
        // This runs OnEnable, where the buttons are bound through null-conditional calls: a button
        // field still unset by now would get no handler and raise no error.
        canvas.SetActive(true);
        return loss;
    }

    static RewardedVideoController BuildSkipOffer(Transform face, BigButton restart)
    {
        // The holder carries the controller, so ExtraLifeUI can disable the controller and hide
        // the whole offer through its game object.
        var holder = Holder(face, "SkipLevelOffer");
        var skip = holder.AddComponent<RewardedVideoController>();
        var button = BigButton.Build(holder.transform, "SkipButton", Localiser.Get(LossScreensPhrases.SkipLevel), UiColours.Offer,
            new UiPlace(UiPlace.Left, new Vector2(40f, 0f), OfferButtonSize), Icons.Video);
        var (ring, _) = CountdownRing.Build(holder.transform, "CountdownRing", new UiPlace(UiPlace.Right, new Vector2(-40f, 0f), RingSize), UiColours.Offer);
        // Once run out the offer is spent; the heart's badge keeps its picture until its panel goes.
        CountdownRing.HideWhileEmpty(ring);
        button.Button.onClick.Add(skip.ShowRewardedVideo);
        skip.RewardedText = button.Caption;
        skip.RewardedButton = button.Button;
        skip.RewardedCircle = ring;
        skip.RestartButton = restart.Button;
        skip.SkipButtonPulse = button.GameObject.AddComponent<AttentionPulse>();
        skip.RetryButtonPulse = restart.GameObject.AddComponent<AttentionPulse>();
        skip.SetType(RewardType.SkipGame);
        return skip;
    }

    static GameObject BuildExtraLifeOffer(Transform face, ExtraLifeUI extraLife)
    {
        var holder = Holder(face, "ExtraLifeOffer");
        // The ring is 190 × 0.14 = 26.6 wide and the rim 6, so the middle is inset by 32.6.
        var (ring, middle) = CountdownRing.Build(holder.transform, "Heart", new UiPlace(UiPlace.Left, new Vector2(40f, 0f), new Vector2(190f, 190f)), UiColours.Stop);
        var heart = new GameObject("HeartIcon", middle).AddComponent<RectTransform>();
        heart.Stretch();
        // On a stretched rectangle a negative size shrinks it, leaving the heart 36 units narrower
        // and lower than the badge's middle.
        heart.sizeDelta = new Vector2(-36f, -36f);
        HeartIcon.Draw(heart.transform, UiColours.Stop);
        var button = BigButton.Build(holder.transform, "ExtraLifeButton", Localiser.Get(LossScreensPhrases.ExtraLife), UiColours.Play,
            new UiPlace(UiPlace.Right, new Vector2(-40f, 0f), OfferButtonSize), Icons.Video).Translating(LossScreensPhrases.ExtraLife);
        // No click handler is added here, because ExtraLifeUI adds its own in OnEnable; the skip
        // button above is bound directly.
        extraLife.ExtraLifeButton = button.Button;
        extraLife.HeartImage = ring;
        // ExtraLifeUI.Start shows it only in its cohort, at the same time as it hides the skip
        // offer in this band.
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The band across the card that one offer fills.</summary>
    static GameObject Holder(Transform face, string name)
    {
        var holder = new GameObject(name, face);
        // The band is 880 - 16 = 864 wide. The heart and its button take 190 + 520 plus two
        // margins of 40, 790 in all, leaving 74 between them.
        new UiPlace(UiPlace.Top, new Vector2(0f, OfferTop), new Vector2(CardSize.X - 16f, 200f)).Apply(holder.AddComponent<RectTransform>());
        return holder;
    }
}
