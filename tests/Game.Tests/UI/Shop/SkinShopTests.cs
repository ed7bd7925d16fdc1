/*
 * Covers the skin shop apart from buying: when its open button shows, how the list marks owned,
 * worn and locked skins, picking a skin, earning coins from a video, and the spinning preview.
 * Each test builds a ShopScene with its own progress, acts through taps and then reads the
 * progress, the widgets or the runner's models. Events and video requests are read from the
 * scene's Kit, whose ad settings must be set before the tap.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.Shop;

namespace BrikHill.Game.Tests.UI.Shop;

public sealed class SkinShopTests
{
    const string Selected = "skin_selected";

    /// <summary>
    /// Either cohort or the end-game shop setting is enough when two skins are owned; one skin is
    /// too few, and with neither of them five skins don't help.
    /// </summary>
    [Theory]
    [InlineData(Cohorts.SkinProgression, false, 2, true)]
    [InlineData(Cohorts.LevelFinishWithSkin, false, 2, true)]
    [InlineData(null, true, 2, true)]
    [InlineData(Cohorts.SkinProgression, false, 1, false)]
    [InlineData(null, false, 5, false)]
    public void The_open_button_shows_to_a_player_with_a_second_skin_where_skins_are_handed_out(string? cohort, bool endGameShop, int owned, bool shown)
    {
        using var s = new ShopScene(p => p.purchasedCharacterSkins = [.. Enumerable.Range(0, owned)], cohort, endGameShop);

        Assert.Equal(shown, s.Shop.OpenButton!.gameObject.activeInHierarchy);
        Assert.False(s.Shop.Notification!.activeSelf);
        Assert.False(s.Shop.Panel!.activeSelf);
    }

    [Fact]
    public void The_list_shows_owned_skins_open_with_the_worn_one_tinted_and_the_others_locked()
    {
        using var s = new ShopScene(p =>
        {
            p.purchasedCharacterSkins = [0, 4, 7];
            p.currentCharSkin = 4;
        });
        s.Open();

        for (var k = 0; k < s.Shop.SkinInfo!.Count; k++)
        {
            var button = s.Button(k);
            var owned = k is 0 or 4 or 7;
            Assert.Equal(k, button.CharacterSkin!.number);
            Assert.Equal(owned, button.Button!.interactable);
            Assert.Equal(!owned, button.UnavailableSign!.activeSelf);
            // A locked button's tint isn't checked; its sign marks it instead.
            if (owned)
                Assert.Equal(k == 4 ? button.SelectedColor : button.UnselectedColor, button.Background!.color);
        }
        Assert.Equal("1000", s.Shop.PurchaseSkinButton!.GetComponentInChildren<Engine.UI.Text>(true)!.text);
        Assert.Equal("500", s.Shop.RewardedVideoSkinButton!.GetComponentInChildren<Engine.UI.Text>(true)!.text);
    }

    /// <summary>
    /// Going from 4 to 7 is reported, picking the worn 4 again is no change, and with the end-game
    /// shop off even a real change goes unreported.
    /// </summary>
    [Theory]
    [InlineData(7, true, 1)]
    [InlineData(4, true, 0)]
    [InlineData(7, false, 0)]
    public void Picking_an_owned_skin_dresses_the_runner_and_reports_a_change_with_the_end_screen_shop(int picked, bool endGameShop, int reports)
    {
        using var s = new ShopScene(p =>
        {
            p.purchasedCharacterSkins = [0, 4, 7];
            p.currentCharSkin = 4;
        }, endGameShop: endGameShop);
        s.Open();

        s.Tap(s.Button(picked).Button!);

        Assert.Equal(picked, s.Progress.currentCharSkin);
        Assert.Equal(picked, s.ShownSkin);
        Assert.Equal(s.Button(picked).SelectedColor, s.Button(picked).Background!.color);
        // The other skin is the one just taken off, or 7 when 4 was picked again.
        var other = picked == 4 ? 7 : 4;
        Assert.Equal(s.Button(other).UnselectedColor, s.Button(other).Background!.color);
        Assert.True(s.Shop.SkinPreviewParent!.GetChild(picked).gameObject.activeSelf);
        // Exactly one preview may be active, so the old one must have been turned off.
        Assert.Single(Enumerable.Range(0, s.Shop.SkinPreviewParent.childCount), k => s.Shop.SkinPreviewParent.GetChild(k).gameObject.activeSelf);
        var report = s.Scene.Game.Kit.Events.Where(e => e.Name == Selected).ToList();
        Assert.Equal(reports, report.Count);
        // previous_skin holds the skin worn before the tap, not the new one.
        if (reports > 0)
            Assert.Contains(report[0].Properties, p => p.Key == "previous_skin" && (int)p.Value == 4);
    }

    [Fact]
    public void A_locked_skin_cannot_be_picked()
    {
        using var s = new ShopScene(p => p.purchasedCharacterSkins = [0, 4]);
        s.Open();

        // Skin 5 is outside the owned 0 and 4, so its button isn't interactable and the tap must
        // leave the runner in skin 0.
        s.Tap(s.Button(5).Button!);

        Assert.Equal(0, s.Progress.currentCharSkin);
        Assert.Equal(0, s.ShownSkin);
    }

    /// <summary>
    /// With no ad available no request is made; a video left early is requested but pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 500)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_watched_video_flies_coins_to_the_balance_and_pays_once_they_land(bool available, bool watched, int paid)
    {
        using var s = new ShopScene(ShopScene.Owning(120, 1, 2));
        var kit = s.Scene.Game.Kit;
        kit.AdsAvailable = available;
        kit.WatchesToTheEnd = watched;
        s.Open();

        s.Tap(s.Shop.RewardedVideoSkinButton!);
        var shown = new List<string>();
        var frames = 0;
        // The stored balance stays 120 until payment ends the loop; the unpaid rows run through
        // the 150 frames.
        while (frames < 150 && s.Progress.softCurrency == 120)
        {
            s.Step();
            frames++;
            shown.Add(s.Shop.CoinsText!.text);
        }
        // Extra frames would show up a second payment or a coin still flying.
        s.Step(30);

        Assert.Equal(120 + paid, s.Progress.softCurrency);
        Assert.Equal((120 + paid).ToString(System.Globalization.CultureInfo.InvariantCulture), s.Shop.CoinsText!.text);
        Assert.Equal(available, kit.Requests.Contains("rewarded:" + SkinShop.RewardPlacement));
        if (paid > 0)
        {
            // Paid once the last coin is down, a second after it flew off: the balance counted up 170, 220 ... 570 as they landed.
            Assert.InRange(frames, 66, 80);
            // Only the text counts up while the coins land; Distinct folds the frames between two
            // landings into one entry.
            Assert.Equal([.. Enumerable.Range(1, 9).Select(k => (120 + 50 * k).ToString(System.Globalization.CultureInfo.InvariantCulture)), "620"],
                shown.Where(t => t != "120").Distinct());
        }
        var panel = s.Shop.Panel!.transform;
        Assert.DoesNotContain(Enumerable.Range(0, panel.childCount), k => panel.GetChild(k).gameObject.name.StartsWith("FlyingCoin", StringComparison.Ordinal) && panel.GetChild(k).gameObject.activeSelf);
    }

    [Fact]
    public void Opening_reports_the_collection_with_the_end_screen_shop_and_the_worn_skin_spins_in_the_runners_place_until_closed()
    {
        using var s = new ShopScene(p =>
        {
            p.purchasedCharacterSkins = [0, 3];
            p.currentCharSkin = 3;
        }, endGameShop: true);
        var previews = s.Shop.SkinPreviewParent!;
        s.Open();

        Assert.Single(s.Scene.Game.Kit.Events, e => e.Name == "skin_collection");
        Assert.True(previews.gameObject.activeInHierarchy);
        Assert.Single(Enumerable.Range(0, previews.childCount), k => previews.GetChild(k).gameObject.activeSelf);
        Assert.True(previews.GetChild(3).gameObject.activeSelf);
        var window = s.Shop.Panel!.GetComponent<SkinPreviewStage>()!.Window!.screenRect;
        // Half of ModelHeight above the base is the model's middle, which must project into the
        // preview window.
        Assert.True(Camera.main!.TryWorldToScreenPoint(previews.position + previews.up * (SkinPreviewStage.ModelHeight / 2f), out var middle));
        Assert.True(window.Contains(middle), $"The preview stands at {middle}, outside the window {window}.");
        // The preview takes the runner's place: the runner hides, also when a pick dresses it again.
        var models = s.Scene.Player.GetComponent<CharacterSkinController>()!.SkinModels;
        Assert.DoesNotContain(models, m => m.activeSelf);
        s.Tap(s.Button(0).Button!);
        Assert.DoesNotContain(models, m => m.activeSelf);
        Assert.True(previews.GetChild(0).gameObject.activeSelf);

        var before = previews.localRotation;
        s.Step(30);
        // The angle between two rotations is twice the arccosine of their dot product. Abs is
        // needed because q and -q are the same rotation, and Clamp because rounding just above 1
        // would make Acos return NaN.
        var turned = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(before, previews.localRotation)), 0f, 1f)) * 180f / MathF.PI;
        // Thirty frames are half a second, so the spin is about 90 degrees a second.
        Assert.InRange(turned, 40f, 50f);

        s.Tap(s.Shop.CloseButton!);
        Assert.False(s.Shop.Panel.activeSelf);
        Assert.False(previews.gameObject.activeInHierarchy);
        // The runner comes back in skin 0, picked while it was hidden, with no other model active.
        Assert.Equal([0], Enumerable.Range(0, models.Count).Where(k => models[k].activeSelf));
        var stopped = previews.localRotation;
        s.Step(10);
        Assert.Equal(stopped, previews.localRotation);
    }
}
