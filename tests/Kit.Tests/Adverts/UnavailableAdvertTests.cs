/*
 * Checks the kit with adverts switched off. Queries answer false and log why, and requests to show
 * call back immediately without opening anything, so game code waiting on a callback is not left
 * hanging.
 */
using BrikHill.Engine.UI;
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Adverts;

public sealed class UnavailableAdvertTests : IDisposable
{
    readonly KitFixture kit = new(KitSettings.Default with { AdvertsAvailable = false });

    public void Dispose() => kit.Dispose();

    [Fact]
    public void Availability_is_false_and_each_query_logs_its_reason()
    {
        Assert.False(kit.Kit.IsRewardedVideoAvailable("rv_skin_shop"));
        // The same query is repeated on purpose: each call logs its own line, giving three reasons
        // in call order.
        Assert.False(kit.Kit.IsRewardedVideoAvailable("rv_skin_shop"));
        Assert.False(kit.Kit.IsInterstitialAvailable("Multiply_Coins_FS"));

        var reasons = kit.InfoLines.Where(l => l.Contains("not available: adverts are unavailable", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, reasons.Count);
        Assert.Contains("'Multiply_Coins_FS'", reasons[2], StringComparison.Ordinal);
    }

    [Fact]
    public void Showing_calls_back_at_once_without_a_card()
    {
        var watched = new List<bool>();
        var interstitials = 0;

        kit.Kit.ShowRewardedVideo("rv_extra_life", watched.Add);
        kit.Kit.ShowInterstitial("InterstitialAfterLossScreen", ignoreDisplayConditions: true, () => interstitials++);
        // This call has no callback and the banner takes none, so for these two the test only asks
        // that they draw nothing and log no error.
        kit.Kit.ShowInterstitial("InterstitialBeforeEndScreen");
        kit.Kit.ShowBanner();

        Assert.Equal([false], watched);
        Assert.Equal(1, interstitials);
        Assert.Empty(UiSystem.current.canvasesInDrawOrder);
        Assert.Empty(kit.Errors);
    }
}
