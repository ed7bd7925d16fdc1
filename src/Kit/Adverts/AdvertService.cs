/*
 * Decides whether an advert may be shown and, if so, opens its card. Both Show methods work out a
 * reason for refusal, let Refused log it, and then either call back at once or go through Open.
 * Showing holds the current card until it closes, which is what keeps a second advert out.
 */
using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Kit.Adverts;

/// <summary>
/// Rewarded videos and interstitials, one on screen at a time. An advert that cannot be shown
/// says why in one line and calls back at once: false for a rewarded video. Paced interstitials
/// keep the configured interval between starts; one shown regardless still counts as the last.
/// </summary>
internal sealed class AdvertService(KitSettings settings, Transform parent, TimeState time)
{
    /// <summary>
    /// Absorbs rounding in the subtraction of clock times, so an interval that is just complete is
    /// not refused.
    /// </summary>
    const double Tolerance = 1e-9;

    /// <summary>
    /// Null until the first interstitial, which is therefore never paced.
    /// </summary>
    double? lastInterstitialStart;

    internal AdvertCard? Showing { get; private set; }

    public bool IsAvailable(AdvertKind kind, string? placement)
    {
        // Pacing is not looked at, so an interstitial reported available here can still be refused
        // when shown.
        var reason = RefusalReason();
        if (reason is not null)
            Log.Info($"Kit: {Describe(kind, placement)} is not available: {reason}.");
        return reason is null;
    }

    public void ShowRewardedVideo(string? placement, Action<bool> onFinished)
    {
        if (Refused(AdvertKind.RewardedVideo, placement, RefusalReason()))
        {
            onFinished(false);
            return;
        }
        Open(AdvertKind.RewardedVideo, placement, onFinished);
    }

    public void ShowInterstitial(string? placement, bool ignoreDisplayConditions, Action? onFinished)
    {
        // Ignoring the display conditions skips the pacing alone; unavailable adverts or one
        // already on screen still refuse it.
        var reason = RefusalReason() ?? (ignoreDisplayConditions ? null : PacingReason());
        if (Refused(AdvertKind.Interstitial, placement, reason))
        {
            onFinished?.Invoke();
            return;
        }
        // Set after the refusal check, so a refused request does not restart the interval.
        // Counting from the start includes the advert's own length: with an interval of 30 s and
        // an advert of 5 s, the next may come 25 s after closing.
        lastInterstitialStart = time.unscaledTimeAsDouble;
        Open(AdvertKind.Interstitial, placement, _ => onFinished?.Invoke());
    }

    void Open(AdvertKind kind, string? placement, Action<bool> onFinished)
    {
        Log.Trace($"Kit: showing {Describe(kind, placement)}.");
        Showing = AdvertCard.Open(parent, kind, placement, settings.AdvertSeconds, watched =>
        {
            // Cleared before the callback, so that the callback can itself show another advert.
            Showing = null;
            onFinished(watched);
        });
    }

    string? RefusalReason() =>
        !settings.AdvertsAvailable ? "adverts are unavailable"
        : Showing.IsAlive() ? "another advert is showing"
        : null;

    string? PacingReason()
    {
        if (lastInterstitialStart is not { } last)
            return null;
        // Unscaled time keeps the interval running while the game's time is stopped.
        var since = time.unscaledTimeAsDouble - last;
        return since + Tolerance >= settings.InterstitialIntervalSeconds
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"paced, {since:0.0} s since the last interstitial of the {settings.InterstitialIntervalSeconds:0.#} s needed");
    }

    static bool Refused(AdvertKind kind, string? placement, string? reason)
    {
        if (reason is not null)
            Log.Info($"Kit: {Describe(kind, placement)} not shown: {reason}.");
        return reason is not null;
    }

    static string Describe(AdvertKind kind, string? placement) =>
        $"{(kind == AdvertKind.RewardedVideo ? "rewarded video" : "interstitial")} {(string.IsNullOrEmpty(placement) ? AdvertCard.NoPlacement : $"'{placement}'")}";
}
