/*
 * Puts up one of the two bonus offers and reports the answer to the player object. The config
 * chooses between the climbing button, which has no time limit, and the end panel, which starts
 * EndCountdown. Accepting, skipping or running out of time hides the panel and leads to one call
 * on the player. The panel's active state is what the click handlers and the countdown share:
 * still active at the end means unanswered.
 */
using System.Globalization;
using BrikHill.Engine.Timing;
using BrikHill.Game.Services;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Gameplay;

/// <summary>The bonus bricks offered for an advert: a button while climbing, or a timed panel at the end of the course.</summary>
public sealed partial class GameplayUI
{
    public const string ClimbingShownPlacement = "_ClimbingBonusBricks";
    public const string EndShownPlacement = "_EndBonusBricks";
    public const float EndOfferSeconds = 5f;
    public const float SkipShowsAfterSeconds = 1f;

    /// <summary>
    /// False tells the caller that no offer was shown, because this UI is inactive or disabled.
    /// </summary>
    bool AnswerBonusRequest()
    {
        if (!isActiveAndEnabled)
            return false;
        ShowBrickBonusAdButton();
        return true;
    }

    public void ShowBrickBonusAdButton()
    {
        var config = BootLoader.EndRVBonusBrickConfig;
        // Changes only the reported placement, for example "FS_ClimbingBonusBricks" instead of
        // "RV_ClimbingBonusBricks".
        var prefix = config.UseFSInsteadOfRV ? "FS" : "RV";
        var kit = PublisherKit.Instance;
        if (config.RVWhileClimbing)
        {
            kit.RewardedVideoButtonShown(prefix + ClimbingShownPlacement);
            ClimbingBrickBonusQuantityText?.text = string.Create(CultureInfo.InvariantCulture, $"+{config.NumberBricks}");
            ClimbingBrickBonusVideoButton?.gameObject.SetActive(true);
            return;
        }
        kit.RewardedVideoButtonShown(prefix + EndShownPlacement);
        EndBrickBonusPanel?.SetActive(true);
        EndBrickBonusQuantityText?.text = string.Create(CultureInfo.InvariantCulture, $"+ {config.NumberBricks}");
        // An earlier countdown leaves the gauge at 0 and the skip button visible, so both are
        // reset before a new one starts.
        EndBrickBonusTimeGauge?.fillAmount = 1f;
        EndBrickBonusSkipButton?.gameObject.SetActive(false);
        StartCoroutine(EndCountdown());
    }

    public void EndBrickBonusClicked()
    {
        // Hiding comes first: the countdown runs on after a click, and an inactive panel keeps it
        // from also reporting a skip.
        HideBonusOffers();
        player?.ShowAdForEndBonusBrick();
    }

    public void SkipBrickBonusClicked()
    {
        HideBonusOffers();
        player?.AdSkippedForEndBonusBrick();
    }

    void HideBonusOffers()
    {
        EndBrickBonusPanel?.SetActive(false);
        ClimbingBrickBonusVideoButton?.gameObject.SetActive(false);
    }

    // Counted down by the frame time rather than by fixed 0.02 s steps: each step waits a whole
    // frame, so counting steps would stretch the 5 s to 8 s at 60 frames a second.
    IEnumerator<object?> EndCountdown()
    {
        var left = EndOfferSeconds;
        while (left > 0f)
        {
            // With 5 s in all, the button appears once less than 4 s are left; the activeSelf test
            // stops it being activated again each frame.
            if (EndBrickBonusSkipButton is { gameObject.activeSelf: false } && EndOfferSeconds - left > SkipShowsAfterSeconds)
                EndBrickBonusSkipButton.gameObject.SetActive(true);
            EndBrickBonusTimeGauge?.fillAmount = Math.Clamp(left / EndOfferSeconds, 0f, 1f);
            yield return null;
            left -= Time.deltaTime;
        }
        EndBrickBonusTimeGauge?.fillAmount = 0f;
        if (EndBrickBonusPanel is { activeSelf: true })
        {
            EndBrickBonusPanel.SetActive(false);
            player?.AdSkippedForEndBonusBrick();
        }
    }
}
