/*
 * Decides, when DefineState asks, whether to interrupt play with an offer of bonus bricks, and
 * carries the offer through. ConsiderBonusOffers tries the climbing offer first, then the end
 * offer, and the screen answers through BonusBrickButtonRequested. On acceptance
 * ShowAdForEndBonusBrick plays the advert, and its callback starts AddBonusBricks, which unfreezes
 * the runner when it is done. On refusal AdSkippedForEndBonusBrick has to be called to do that.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Kit;

namespace BrikHill.Game.Characters.Player;

/// <summary>The bonus bricks offered for an advert near the end of the track, each considered once per level.</summary>
public sealed partial class MainCharacter
{
    public const string ClimbingPlacement = "ClimbingBonusBricks";
    public const string EndPlacement = "EndBonusBricks";
    public const float BonusBrickInterval = 0.075f;

    /// <summary>True when an offer took this frame.</summary>
    bool ConsiderBonusOffers()
    {
        var config = BootLoader.EndRVBonusBrickConfig;
        var frequency = BootLoader.FrequencyConfig;
        // The offer frequencies count the level being played from 0, not the gameplay manager's 1-based number.
        var level = Run?.Number.Index ?? 0;
        if (!hasSeenClimbingBonusBrickAdButton && EndLevelDetector is { IsCloseToEnd: true } && config.RVWhileClimbing)
        {
            // Set before the checks below, so an advert that is not due or not available on this
            // frame uses up the chance too.
            hasSeenClimbingBonusBrickAdButton = true;
            if (CanPlayBonusBrickAd() && FrequencyConfig.IsDue(frequency.ClimbBrickRV, level) && ShowBonusBrickButton())
                return true;
        }
        // A missing BrickPickup counts as 0 bricks and passes; 49 bricks still qualify, 50 do not.
        if (!hasSeenEndBonusBrickAdButton && config.RVAfterClimbing && EndLevelDetector is { IsAtEnd: true }
            && (BrickPickup?.BrickCount ?? 0) < EndOfferMaxBricks)
        {
            hasSeenEndBonusBrickAdButton = true;
            if (CanPlayBonusBrickAd() && FrequencyConfig.IsDue(frequency.EndBrickRV, level))
            {
                // After a true return the runner stays frozen until AddBonusBricks or
                // AdSkippedForEndBonusBrick lets it go.
                MovementSystem?.FreezeToggle(true);
                // Without a screen to answer the offer the runner would stay frozen for good.
                if (ShowBonusBrickButton())
                    return true;
                MovementSystem?.FreezeToggle(false);
            }
        }
        return false;
    }

    /// <summary>
    /// With nobody subscribed the call yields null, which is not equal to true, so the offer counts
    /// as not shown.
    /// </summary>
    bool ShowBonusBrickButton() => BonusBrickButtonRequested?.Invoke() == true;

    string BonusPlacementName()
    {
        var config = BootLoader.EndRVBonusBrickConfig;
        var prefix = config.UseFSInsteadOfRV ? "FV_" : "RV_";
        return prefix + (config.RVWhileClimbing ? ClimbingPlacement : EndPlacement);
    }

    public bool CanPlayBonusBrickAd()
    {
        var kit = PublisherKit.Instance;
        var placement = BonusPlacementName();
        return BootLoader.EndRVBonusBrickConfig.UseFSInsteadOfRV
            ? kit.IsInterstitialAvailable(placement)
            : kit.IsRewardedVideoAvailable(placement);
    }

    public void ShowAdForEndBonusBrick()
    {
        var kit = PublisherKit.Instance;
        var placement = BonusPlacementName();
        if (BootLoader.EndRVBonusBrickConfig.UseFSInsteadOfRV)
            kit.ShowInterstitial(placement, onFinished: () => StartCoroutine(AddBonusBricks()));
        else
            kit.ShowRewardedVideo(placement, _ => StartCoroutine(AddBonusBricks()));
    }

    public IEnumerator<object?> AddBonusBricks()
    {
        // The climbing offer leaves the runner moving when it is made, so this freeze is what
        // holds it still while the bricks arrive.
        MovementSystem?.FreezeToggle(true);
        var template = BrickPlacement?.BrickTemplate;
        // A missing template or pickup ends the loop early, and the runner is still unfrozen
        // below. Ten bricks take about 0.75 seconds.
        for (var i = 0; i < BootLoader.EndRVBonusBrickConfig.NumberBricks && template is not null && BrickPickup is not null; i++)
        {
            var brick = Instantiate(template);
            brick.SetActive(true);
            BrickPickup.PickupBrick(brick.transform, true);
            yield return new WaitForSeconds(BonusBrickInterval);
        }
        MovementSystem?.FreezeToggle(false);
    }

    public void AdSkippedForEndBonusBrick() => MovementSystem?.FreezeToggle(false);
}
