/*
 * Runs the win screen's coin offer, from the countdown to the payment. Countdown lowers
 * RewardMultiplier while the offer is open; an advert seen to its end, or a claim, starts
 * FlyCoins, which launches the coins and then pays. RewardMultiplier, Reward and paidBonus are
 * shared with ShowLevelCoins, which puts the bonus on the card.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services;
using BrikHill.Game.UI.Widgets;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Win;

public sealed partial class WinUI
{
    public const string MultiplyCoinsVideoPlacement = "Multiply_Coins_RV";
    public const string MultiplyCoinsInterstitialPlacement = "Multiply_Coins_FS";
    public const int FirstMultiplier = 10;
    public const int LastMultiplier = 3;
    /// <summary>The decline button shows with this multiplier, two seconds into the offer.</summary>
    public const int DeclineShownAt = 8;
    /// <summary>
    /// FlyCoins splits the bonus with a literal 0.1, so this count and that factor must change
    /// together.
    /// </summary>
    public const int FlyingCoins = 10;
    public const float ClaimFlightSeconds = 1f;

    static readonly WaitForSeconds Second = new(1f);

    public void WatchAd()
    {
        if (!BootLoader.GeneralConfig.DoubleCoinsFS)
        {
            PublisherKit.Instance.ShowRewardedVideo(MultiplyCoinsVideoPlacement, watched =>
            {
                if (watched)
                    RewardedAdWatched();
            });
            return;
        }
        // With no interstitial ready nothing happens, and the offer stays open.
        if (PublisherKit.Instance.IsInterstitialAvailable(MultiplyCoinsInterstitialPlacement))
            PublisherKit.Instance.ShowInterstitial(MultiplyCoinsInterstitialPlacement, onFinished: RewardedAdWatched);
    }

    public void ClaimReward()
    {
        StartFlight();
        AdOfferPanel?.SetActive(false);
        NextButton?.gameObject.SetActive(true);
    }

    public void RewardedAdWatched()
    {
        // Stops the countdown, which holds the multiplier at the value reached. It must come
        // before StartFlight, or it would stop the flight and its payment too.
        StopAllCoroutines();
        StartFlight();
        NoThanksButton?.gameObject.SetActive(false);
        WatchAdButton?.gameObject.SetActive(false);
        NextButton?.gameObject.SetActive(true);
        RewardWatched = true;
        ShowLevelCoins();
    }

    void StartFlight()
    {
        // The flight also makes the payment, so without both texts and their parents no bonus is
        // paid.
        if (LevelCoinsText?.transform.parent is { } from && CoinsText?.transform.parent is { } to)
            StartCoroutine(FlyCoins(from, to, ClaimFlightSeconds));
    }

    /// <summary>From x10 down to x3, a step a second; the offer then stays open at x3.</summary>
    IEnumerator Countdown()
    {
        // A multiplier above zero is what tells ShowLevelCoins that the offer is open.
        RewardMultiplier = FirstMultiplier;
        Reward = GameplayManager.Instance?.CoinsCollected ?? 0;
        AdOfferPanel?.SetActive(true);
        NoThanksButton?.gameObject.SetActive(false);
        NextButton?.gameObject.SetActive(false);
        ShowMultiplier();
        while (RewardMultiplier > LastMultiplier)
        {
            yield return Second;
            RewardMultiplier--;
            ShowMultiplier();
            if (RewardMultiplier == DeclineShownAt)
                NoThanksButton?.gameObject.SetActive(true);
        }
        yield return Second;
    }

    void ShowMultiplier()
    {
        RewardMultiplierText?.text = string.Create(CultureInfo.InvariantCulture, $" x{RewardMultiplier}");
        ShowLevelCoins();
    }

    /// <summary>Ten coins hop from <paramref name="start"/> to the balance, counting it up; the bonus is paid once they have landed.</summary>
    IEnumerator FlyCoins(Transform start, Transform end, float duration)
    {
        if (FlyingCoin is null || CoinsText is null)
            yield break;
        // Each coin's share: 40 coins at x6 make 240, so 24 each. Launches count from 0 to 9, so
        // the last coin shows 216 above the balance, and the full sum appears with the payment.
        var increment = RewardMultiplier * Reward * 0.1f;
        var origin = CanvasPoint(start);
        var target = CanvasPoint(end);
        for (var k = 0; k < FlyingCoins; k++)
        {
            LaunchCoin(origin, target, duration, increment * k);
            yield return new WaitForSeconds(GameRandom.Range(0.01f, 0.025f));
        }
        yield return new WaitForSeconds(duration);
        if (GameManager.Instance is { } manager)
        {
            // Worked out afresh, since ShowLevelCoins keeps Reward up to date until paidBonus is
            // set; from then on the card stays at the sum paid.
            paidBonus = RewardMultiplier * Reward;
            manager.Progress.EarnCoins(paidBonus.Value);
            balance.Show(CoinsText, manager.Progress.softCurrency);
            ShowLevelCoins();
        }
    }

    void LaunchCoin(Vector2 origin, Vector2 target, float duration, float counted)
    {
        var from = origin + new Vector2(GameRandom.Range(-10f, 200f), GameRandom.Range(0f, 5f));
        var to = target + new Vector2(GameRandom.Range(-10f, 100f), GameRandom.Range(-5f, 0f));
        CoinHop.Launch(FlyingCoin!, CoinsText!.transform, UiPlace.Centre, from, to, GameRandom.Range(1, 9), duration, () =>
        {
            // Reads the balance when the callback runs, not at launch, so coins earned meanwhile
            // are counted; the cast drops any fraction.
            if (GameManager.Instance is { } manager)
                CoinsText?.text = ((int)(manager.Progress.softCurrency + counted)).ToString(CultureInfo.InvariantCulture);
        });
    }

    /// <summary>Where <paramref name="place"/>'s centre lies in the balance text's own canvas units, which the coins are placed in.</summary>
    Vector2 CanvasPoint(Transform place)
    {
        var here = CoinsText!.rectTransform;
        // Screen units to one canvas unit: a text 300 wide that covers 540 gives 1.8, so a centre
        // 180 away is 100 canvas units off. A zero width falls back to 1, to avoid dividing by
        // zero.
        var scale = here.sizeDelta.X > 0f ? here.screenRect.width / here.sizeDelta.X : 1f;
        var screen = place.GetComponent<RectTransform>()?.screenRect.center ?? here.screenRect.center;
        return (screen - here.screenRect.center) / (scale > 0f ? scale : 1f);
    }
}
