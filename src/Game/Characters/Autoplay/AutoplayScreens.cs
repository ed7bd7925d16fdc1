using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Endgame.Tutorial;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Pause;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Tutorial;
using BrikHill.Game.UI.Win;
using BrikHill.Kit.Adverts;
using BrikHill.Kit.Screens;

namespace BrikHill.Game.Characters.Autoplay;

/// <summary>
/// The buttons the autoplay presses outside play: an advert's close once it has run, the privacy
/// banner's accept, the decline of an offer, the pause screen's resume, the win screen's next
/// button, or the loss screen's restart once it shows; and the press a waiting hint asks for. The
/// screens are looked up once per level.
/// </summary>
internal sealed class AutoplayScreens
{
    WinUI? win;
    LossUI? loss;
    GamifiedVideoOffer? gamified;
    SkinVideoUnlockPopup? unlock;
    StarRatingPanel? stars;
    PauseUI? pause;

    /// <summary>Where to close an advert once it has run its length, as a patient player does; null when none shows or it still runs.</summary>
    public static Vector2? AdvertClose(out bool advertShowing)
    {
        var card = EngineObject.FindObjectOfType<AdvertCard>();
        advertShowing = card is not null;
        return card is { IsOver: true } ? Showing(card.CloseButton) : null;
    }

    /// <summary>Where to accept the kit's privacy banner while it shows: until then it takes every press.</summary>
    public static Vector2? PrivacyAccept() => Showing(EngineObject.FindObjectOfType<PrivacyBanner>()?.AcceptButton);

    /// <summary>Where to press to go on, when a level-end button is showing.</summary>
    public Vector2? GoOnButton()
    {
        if (!win.IsAlive() || !win!.isActiveAndEnabled)
            win = EngineObject.FindObjectOfType<WinUI>();
        if (!loss.IsAlive())
            loss = EngineObject.FindObjectOfType<LossUI>();
        if (!gamified.IsAlive())
            gamified = EngineObject.FindObjectOfType<GamifiedVideoOffer>();
        if (!unlock.IsAlive())
            unlock = EngineObject.FindObjectOfType<SkinVideoUnlockPopup>();
        if (!stars.IsAlive())
            stars = EngineObject.FindObjectOfType<StarRatingPanel>();
        if (!pause.IsAlive())
            pause = EngineObject.FindObjectOfType<PauseUI>();
        // A window that loses the focus pauses the level; left paused, the run would stand still for good.
        // Offers are turned down: the built-in player watches no adverts of its own accord.
        return Showing(pause?.UnpauseButton)
            ?? Showing(unlock?.NoThanksButton)
            ?? Showing(gamified?.NoThanksButton?.GetComponent<Button>())
            ?? Showing(win?.NextButton)
            ?? Showing(stars?.NextButton)
            ?? Showing(win?.NoThanksButton)
            ?? Showing(win?.DontClaimButton)
            ?? Showing(loss?.RestartButton);
    }

    /// <summary>True while a hint has frozen the game until a press.</summary>
    public static bool HintWaits() =>
        EngineObject.FindObjectOfType<EndgameHintPanel>() is { IsOpen: true }
        || EngineObject.FindObjectOfType<Tutorial>() is { WaitsForPress: true };

    static Vector2? Showing(Button? button) =>
        button is { gameObject.activeInHierarchy: true, interactable: true } ? button.GetComponent<RectTransform>()?.screenRect.center : null;
}
