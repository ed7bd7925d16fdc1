/*
 * Pays coins for a rewarded video: ShowRewardAd starts the video, RewardFinished takes its result,
 * and FlyCoins sends the coins to the balance and pays at the end. During the flight only the
 * caption counts up; the stored softCurrency gains the reward in one step after the last wait.
 */
using System.Globalization;
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.UI.Widgets;
using BrikHill.Kit;

namespace BrikHill.Game.UI.Shop;

public sealed partial class SkinShop
{
    public const string RewardPlacement = "rv_skin_shop";
    public const float CoinFlightSeconds = 1f;
    public const int FlyingCoins = 10;

    Action<bool>? rewardFinished;

    /// <summary>A rewarded video, if one is available, pays <see cref="RewardAmount"/> coins that fly to the balance.</summary>
    public void ShowRewardAd()
    {
        var kit = PublisherKit.Instance;
        if (!kit.IsRewardedVideoAvailable(RewardPlacement))
            return;
        kit.ShowRewardedVideo(RewardPlacement, rewardFinished ??= RewardFinished);
    }

    void RewardFinished(bool watched)
    {
        // The result arrives after the video, when the shop may be destroyed or disabled; the
        // flight needs a live, active component and both end points.
        if (!watched || !this.IsAlive() || !isActiveAndEnabled || RewardedVideoSkinButton is null || CoinsText?.transform.parent is not { } balance)
            return;
        StartCoroutine(FlyCoins(PanelPoint(RewardedVideoSkinButton.transform), PanelPoint(balance), CoinFlightSeconds));
    }

    /// <summary>Ten coins fly from <paramref name="start"/> to <paramref name="end"/> (panel points), counting the balance up; the reward is paid once they have landed.</summary>
    IEnumerator<object?> FlyCoins(Vector2 start, Vector2 end, float duration)
    {
        // The share of one coin, so 0.1 must stay 1 / FlyingCoins. A reward of 500 gives 50: the
        // callbacks add 0, 50, up to 450, and the payment brings the full 500.
        var inc = RewardAmount * 0.1f;
        for (var k = 0; k < FlyingCoins; k++)
        {
            if (FlyingCoin is not null && Panel is not null)
                LaunchCoin(start + new Vector2(GameRandom.Range(-50f, 50f), GameRandom.Range(0f, 5f)),
                    end + new Vector2(GameRandom.Range(-10f, 100f), GameRandom.Range(-5f, 0f)),
                    GameRandom.Range(1, 9), duration, k * inc);
            yield return new WaitForSeconds(GameRandom.Range(0.01f, 0.025f));
        }
        // The last coin has only just left, so its whole flight is still to come.
        yield return new WaitForSeconds(duration);
        if (GameManager.Instance is { } manager)
        {
            manager.Progress.EarnCoins(RewardAmount);
            ShowBalance(manager.Progress.softCurrency);
        }
    }

    void LaunchCoin(Vector2 from, Vector2 to, int height, float duration, float counted) =>
        CoinHop.Launch(FlyingCoin!, Panel!.transform, Vector2.Zero, from, to, height, duration, () =>
        {
            // Reads softCurrency when the callback runs, so coins spent during the flight are
            // already taken off.
            if (GameManager.Instance is { } manager)
                CoinsText?.text = ((int)(manager.Progress.softCurrency + counted)).ToString(CultureInfo.InvariantCulture);
        });

    /// <summary>A widget's centre in the panel's units, measured from its top-left corner.</summary>
    Vector2 PanelPoint(Transform widget)
    {
        // Screen pixels become canvas units through the scale factor: 540 pixels from the panel's
        // left edge at scale 0.5 is 1080 units.
        var panelRect = Panel!.GetComponent<RectTransform>()!.screenRect;
        var point = widget.gameObject.GetComponent<RectTransform>()!.screenRect.center;
        var scale = Panel.GetComponentInParent<Canvas>()?.scaleFactor ?? 1f;
        return (point - panelRect.min) / scale;
    }
}
