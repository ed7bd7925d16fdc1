/*
 * Checks when a second interstitial may show after a first, and when callbacks run. The fixture
 * sets one-second adverts and a 30-second interval, and time passes by stepping frames, 60 to the
 * second.
 */
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Adverts;

public sealed class InterstitialPacingTests : IDisposable
{
    readonly KitFixture kit = new(KitSettings.Default with { AdvertSeconds = 1, InterstitialIntervalSeconds = 30 });

    public void Dispose() => kit.Dispose();

    void CloseShowing() => kit.Press(kit.Kit.Adverts.Showing!.CloseButton);

    /// <summary>
    /// The interval runs from the first advert's start, even if that one ignored the conditions: 29
    /// seconds is too soon, 30 is enough, and a second that ignores them shows after 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, false)]
    [InlineData(false, false, 29, false)]
    [InlineData(false, false, 30, true)]
    [InlineData(false, true, 10, true)]
    [InlineData(true, false, 10, false)]
    [InlineData(true, true, 1, true)]
    public void Pacing_holds_the_interval_between_starts_unless_display_conditions_are_ignored(bool firstIgnores, bool secondIgnores, int secondsBetween, bool secondShown)
    {
        kit.Kit.ShowInterstitial("InterstitialBeforeEndScreen", firstIgnores);
        Assert.NotNull(kit.Kit.Adverts.Showing);
        CloseShowing();
        // The press that closed the first advert has used two frames, so 30 seconds leaves 30 * 60
        // - 2 = 1798 to step.
        kit.Step(secondsBetween * 60 - 2);

        var finished = 0;
        kit.Kit.ShowInterstitial("InterstitialAfterEndScreen", secondIgnores, () => finished++);

        Assert.Equal(secondShown, kit.Kit.Adverts.Showing is not null);
        // A held-back interstitial still runs its callback at once, so the game is not left
        // waiting; a shown one has yet to close.
        Assert.Equal(secondShown ? 0 : 1, finished);
    }

    [Fact]
    public void The_callback_runs_once_when_the_interstitial_closes()
    {
        var finished = 0;
        kit.Kit.ShowInterstitial(null, onFinished: () => finished++);
        kit.Step(10);
        Assert.Equal(0, finished);

        CloseShowing();
        kit.Step(2);

        Assert.Equal(1, finished);
    }
}
