using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.UI.Win;

/// <summary>
/// The win screen with every panel it can show together, on a phone-shaped window and a taller
/// one: each of its buttons takes a press at its centre, and neither the buttons nor the panels
/// lie over one another.
/// </summary>
public sealed class WinScreenLayoutTests
{
    public enum Moment
    {
        /// <summary>The coin offer counting down, its decline shown, over the progression bar, with the shop.</summary>
        CoinOffer,
        /// <summary>The offer's video watched: the next button with the bar and the shop.</summary>
        CoinsPaid,
        /// <summary>The opened chest's skin to claim, with the shop.</summary>
        ChestSkin,
        /// <summary>A full bar has handed the screen to the unlock popup.</summary>
        UnlockPopup,
    }

    public static TheoryData<Moment, int, int> Moments()
    {
        var data = new TheoryData<Moment, int, int>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            data.Add(moment, 540, 960);
            data.Add(moment, 1080, 2400);
        }
        return data;
    }

    static WinScene Open(Moment moment)
    {
        var cohort = moment == Moment.ChestSkin ? Cohorts.LevelFinishWithSkin : Cohorts.SkinProgression;
        var win = new WinScene(cohort, coins: 20, configure: kit =>
        {
            kit.SetRecord(new GeneralConfig { DoubleCoinsRV = true, ShowFSBeforeEndScreen = false });
            kit.SetRecord(new EndGameShopConfig { UseEndGameShop = true, UseRV = true });
        });
        win.Manager.CurrentLevel = 5;
        SkinProgressionManager.Progress = moment == Moment.UnlockPopup ? 4 : 1;
        if (moment == Moment.ChestSkin)
        {
            win.Manager.Progress.purchasedCharacterSkins = [0, 1, 2];
            win.Manager.ChestIsOpened = true;
        }
        win.Win_();
        switch (moment)
        {
            case Moment.CoinOffer:
                win.StepSeconds(2.2f);
                break;
            case Moment.CoinsPaid:
                WinScene.Win.WatchAd();
                win.StepSeconds(0.5f);
                break;
            case Moment.UnlockPopup:
                win.StepSeconds(3f + SkinVideoUnlockPopup.NoThanksTimer + 0.2f);
                break;
        }
        return win;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void Every_button_on_show_takes_a_press_at_its_centre_and_nothing_lies_over_another(Moment moment, int width, int height)
    {
        using var win = Open(moment);
        UiSystem.For(win.Scene.Runtime.Runtime).screenSize = new Vector2(width, height);
        var screen = WinScene.Win;

        var expected = moment switch
        {
            Moment.CoinOffer => new Component?[] { screen.WatchAdButton, screen.NoThanksButton, screen.RestartButton, screen.SkinProgressionView, screen.EndScreenShop!.ThirdSkinButton },
            Moment.CoinsPaid => [screen.NextButton, screen.RestartButton, screen.SkinProgressionView, screen.EndScreenShop!.ThirdSkinButton],
            Moment.ChestSkin => [screen.DontClaimButton, screen.RestartButton, screen.EndScreenShop!.ThirdSkinButton],
            _ => [screen.SkinVideoUnlockPopup!.AcceptButton, screen.SkinVideoUnlockPopup.NoThanksButton],
        };
        Assert.All(expected, widget => Assert.True(widget!.gameObject.activeInHierarchy, $"{widget.gameObject.name} is not on show."));

        // The faded win screen under the popup takes no presses; only the popup's own buttons count there.
        var buttons = moment == Moment.UnlockPopup
            ? ScreenButtons.Showing().Where(b => b.transform.IsChildOf(screen.SkinVideoUnlockPopup!.transform)).ToList()
            : ScreenButtons.Showing();
        ScreenButtons.AssertPressableApart(buttons);
        if (moment != Moment.UnlockPopup)
            AssertPanelsApart(screen);
    }

    static void AssertPanelsApart(WinUI screen)
    {
        var panels = new Component?[]
        {
            screen.UpperText!.transform.parent!.parent, screen.AdOfferPanel?.transform, screen.SkinProgressionView, screen.PreviewArea?.transform,
            screen.EndScreenShop!.Container?.transform, screen.NextButton, screen.RestartButton, screen.CohortOutlines[0],
        }.Where(p => p!.gameObject.activeInHierarchy).ToList();
        for (var i = 0; i < panels.Count; i++)
        {
            for (var j = i + 1; j < panels.Count; j++)
            {
                // The chest cohort's glow lies behind the next button on purpose.
                if (panels[i] == screen.NextButton && panels[j] == screen.CohortOutlines[0])
                    continue;
                var a = ScreenButtons.ScreenRect(panels[i]!);
                var b = ScreenButtons.ScreenRect(panels[j]!);
                Assert.False(ScreenButtons.Overlap(a, b), $"{panels[i]!.gameObject.name} {a} overlaps {panels[j]!.gameObject.name} {b}.");
            }
        }
    }
}
