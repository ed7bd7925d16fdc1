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
    public const string MultiplyCoinsRV = "Multiply_Coins_RV";
    public const string MultiplyCoinsFS = "Multiply_Coins_FS";
    public const int FirstMultiplier = 10;
    public const int LastMultiplier = 3;
    /// <summary>The decline button shows with this multiplier, two seconds into the offer.</summary>
    public const int DeclineShownAt = 8;
    public const int FlyingCoins = 10;
    public const float ClaimFlightSeconds = 1f;

    static readonly WaitForSeconds Second = new(1f);

    public void WatchAd()
    {
        if (!BootLoader.GeneralConfig.DoubleCoinsFS)
        {
            PublisherKit.Instance.ShowRewardedVideo(MultiplyCoinsRV, watched =>
            {
                if (watched)
                    RewardedAdWatched();
            });
            return;
        }
        if (PublisherKit.Instance.IsInterstitialAvailable(MultiplyCoinsFS))
            PublisherKit.Instance.ShowInterstitial(MultiplyCoinsFS, onFinished: RewardedAdWatched);
    }

    public void ClaimReward()
    {
        StartFlight();
        adOfferPanel?.SetActive(false);
        nextBtn?.gameObject.SetActive(true);
    }

    public void RewardedAdWatched()
    {
        StopAllCoroutines();
        StartFlight();
        noThanksBtn?.gameObject.SetActive(false);
        watchAdBtn?.gameObject.SetActive(false);
        nextBtn?.gameObject.SetActive(true);
        rewardWatched = true;
        ShowLevelCoins();
    }

    void StartFlight()
    {
        if (coinsCollectedOnLvlTxt?.transform.parent is { } from && coinsTxt?.transform.parent is { } to)
            StartCoroutine(FlyCoins(from, to, ClaimFlightSeconds));
    }

    /// <summary>From x10 down to x3, a step a second; the offer then stays open at x3.</summary>
    IEnumerator Countdown()
    {
        rewardMultiplier = FirstMultiplier;
        reward = GameplayManager.Instance?.CoinsCollected ?? 0;
        adOfferPanel?.SetActive(true);
        noThanksBtn?.gameObject.SetActive(false);
        nextBtn?.gameObject.SetActive(false);
        ShowMultiplier();
        while (rewardMultiplier > LastMultiplier)
        {
            yield return Second;
            rewardMultiplier--;
            ShowMultiplier();
            if (rewardMultiplier == DeclineShownAt)
                noThanksBtn?.gameObject.SetActive(true);
        }
        yield return Second;
    }

    void ShowMultiplier()
    {
        rewardMultiplierTxt?.text = string.Create(CultureInfo.InvariantCulture, $" x{rewardMultiplier}");
        ShowLevelCoins();
    }

    /// <summary>Ten coins hop from <paramref name="start"/> to the balance, counting it up; the bonus is paid once they have landed.</summary>
    IEnumerator FlyCoins(Transform start, Transform end, float duration)
    {
        if (flyingCoin is null || coinsTxt is null)
            yield break;
        var increment = rewardMultiplier * reward * 0.1f;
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
            paidBonus = rewardMultiplier * reward;
            manager.Progress.EarnCoins(paidBonus.Value);
            balance.Show(coinsTxt, manager.Progress.softCurrency);
            ShowLevelCoins();
        }
    }

    void LaunchCoin(Vector2 origin, Vector2 target, float duration, float counted)
    {
        var from = origin + new Vector2(GameRandom.Range(-10f, 200f), GameRandom.Range(0f, 5f));
        var to = target + new Vector2(GameRandom.Range(-10f, 100f), GameRandom.Range(-5f, 0f));
        CoinHop.Launch(flyingCoin!, coinsTxt!.transform, UiPlace.Centre, from, to, GameRandom.Range(1, 9), duration, () =>
        {
            if (GameManager.Instance is { } manager)
                coinsTxt?.text = ((int)(manager.Progress.softCurrency + counted)).ToString(CultureInfo.InvariantCulture);
        });
    }

    /// <summary>Where <paramref name="place"/>'s centre lies in the balance text's own canvas units, which the coins are placed in.</summary>
    Vector2 CanvasPoint(Transform place)
    {
        var here = coinsTxt!.rectTransform;
        var scale = here.sizeDelta.X > 0f ? here.screenRect.width / here.sizeDelta.X : 1f;
        var screen = place.GetComponent<RectTransform>()?.screenRect.center ?? here.screenRect.center;
        return (screen - here.screenRect.center) / (scale > 0f ? scale : 1f);
    }
}
