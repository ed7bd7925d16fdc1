/*
 * Exercises the kit's own overlays: the advert banner, cross-promotion, the privacy banner and the
 * privacy settings card. Tests call the kit's show and hide methods, then look at the state in
 * Screens and at the UiSystem, which tells what is drawn, what takes a press and which area is
 * left to the game. A second kit opened on the same data folder plays the part of the next run.
 */
using System.Numerics;
using BrikHill.Engine.UI;
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Screens;

public sealed class KitScreensTests : IDisposable
{
    readonly KitFixture kit = new();

    public void Dispose() => kit.Dispose();

    [Fact]
    public void The_banner_shows_and_hides_and_never_takes_the_players_press()
    {
        kit.Kit.ShowBanner();
        Assert.True(kit.Kit.Screens.BannerShown);
        // Ten pixels above the bottom edge lies inside the banner, so a null hit means presses
        // pass through it.
        var bottomCentre = new Vector2(UiSystem.current.screenSize.X / 2, UiSystem.current.screenSize.Y - 10);
        Assert.Null(UiSystem.current.Raycast(bottomCentre));

        kit.Kit.HideBanner();
        Assert.False(kit.Kit.Screens.BannerShown);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(1280, 1024)]
    public void The_banner_runs_along_the_whole_bottom_edge_and_keeps_that_band_from_the_game(int width, int height)
    {
        UiSystem.current.screenSize = new Vector2(width, height);
        kit.Kit.ShowBanner();
        var strip = kit.Kit.Screens.BannerRect;

        Assert.Equal(0f, strip.x, 2);
        Assert.Equal(width, strip.width, 2);
        Assert.Equal(height, strip.yMax, 2);
        // The strip is 150 units high on a 1080 by 1920 layout, scaled by the tighter side: 540 by
        // 960 gives 75 pixels, 1280 by 1024 gives 80.
        Assert.Equal(150f * MathF.Min(width / 1080f, height / 1920f), strip.height, 2);
        var clear = UiSystem.current.AreaClearOfBands;
        Assert.Equal((0f, 0f, (float)width), (clear.x, clear.y, clear.width));
        // The clear area must end exactly where the strip begins, with y growing downwards; a gap
        // or overlap fails here.
        Assert.Equal(strip.y, clear.yMax, 2);

        kit.Kit.HideBanner();
        Assert.Equal(new Rect(0f, 0f, width, height), UiSystem.current.AreaClearOfBands);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Cross_promotion_is_shown_except_in_a_build_for_the_chinese_market(bool chineseBuild, bool shown)
    {
        // The market is chosen in the settings, so this test needs its own kit besides the shared
        // default one.
        using var run = new KitFixture(KitSettings.Default with { ChineseBuild = chineseBuild });

        run.Kit.ShowCrossPromotion();

        Assert.Equal(chineseBuild, run.Kit.IsChineseBuild);
        Assert.Equal(shown, run.Kit.Screens.CrossPromotionShown);
        run.Kit.HideCrossPromotion();
        Assert.False(run.Kit.Screens.CrossPromotionShown);
    }

    [Fact]
    public void The_privacy_banner_once_accepted_is_not_shown_again_in_later_runs()
    {
        kit.Kit.ShowPrivacyBanner();
        // Asking twice must not stack a second banner, hence the single canvas below.
        kit.Kit.ShowPrivacyBanner();
        var banner = kit.Kit.Screens.PrivacyBanner!;
        Assert.Single(UiSystem.current.canvasesInDrawOrder);
        // Until it is answered it takes every press, so it never sits over a button that still works.
        Assert.NotNull(UiSystem.current.Raycast(Vector2.One));

        kit.Press(banner.Button);
        Assert.False(banner.IsOpen);

        // The new kit shares nothing but the data folder, so the acceptance must have been stored
        // there.
        var next = kit.Open();
        next.ShowPrivacyBanner();
        Assert.Null(next.Screens.PrivacyBanner);
    }

    [Fact]
    public void A_privacy_banner_left_unanswered_comes_back_in_the_next_run()
    {
        kit.Kit.ShowPrivacyBanner();

        var next = kit.Open();
        next.ShowPrivacyBanner();

        Assert.True(next.Screens.PrivacyBanner!.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_privacy_settings_card_closes_with_its_button_or_the_back_key(bool backKey)
    {
        kit.Kit.ShowPrivacySettings();
        var card = kit.Kit.Screens.PrivacySettings!;

        if (backKey)
            kit.PressBack();
        else
            kit.Press(card.Button);

        Assert.False(card.IsOpen);
        // The card counts as closed straight after the press, but its canvas is looked for only
        // after one more frame.
        kit.Step();
        Assert.Empty(UiSystem.current.canvasesInDrawOrder);
    }
}
