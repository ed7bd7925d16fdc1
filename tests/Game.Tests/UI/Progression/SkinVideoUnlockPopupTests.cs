/*
 * Follows the unlock popup from the offer of a skin to the claim or the refusal, and on to the
 * load of the next level. Shown builds the scene, puts an owned skin on the runner, lets the test
 * prepare its own state and then opens the popup on a locked skin. The tests call the popup's
 * click handlers directly and step frames to time its fades, delays and loads. A load is
 * recognised by GameplayManager.Instance having become another object.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Progression;

namespace BrikHill.Game.Tests.UI.Progression;

public sealed class SkinVideoUnlockPopupTests
{
    const int Worn = 1;
    const int Offered = 3;

    /// <summary>
    /// Skins 2, 3 and 4 are locked, so Worn (1) is owned and Offered (3) is not. The setUp callback
    /// runs before the popup opens, which lets a test count events that Show itself raises or
    /// change how the kit answers.
    /// </summary>
    static ProgressionScene Shown(out Func<bool> reloaded, Action<ProgressionScene>? setUp = null)
    {
        var s = new ProgressionScene([2, 3, 4]);
        s.Progress.currentCharSkin = Worn;
        // Raised after the worn skin is written, so that listeners reading the progress find the
        // new value.
        EventManager.TriggerEvent(GameEventType.CharacterSkinChanged);
        setUp?.Invoke(s);
        // Remembered before the popup opens; the returned check compares the current instance with
        // this one.
        var gameplay = GameplayManager.Instance;
        reloaded = () => GameplayManager.Instance != gameplay;
        s.Popup.Show(Offered);
        return s;
    }

    [Fact]
    public void The_runner_wears_the_offered_skin_without_owning_it_and_no_thanks_comes_after_three_seconds()
    {
        Func<int> views = null!;
        // The counter is made inside setUp because the view event comes with Show; started any
        // later, it would miss it.
        using var s = Shown(out _, _ => views = ProgressionScene.Count(GameEventType.SkinProgressionView));

        Assert.Equal(Offered, s.ShownSkin);
        Assert.Equal(Worn, s.Progress.currentCharSkin);
        Assert.DoesNotContain(Offered, s.Progress.purchasedCharacterSkins!);
        Assert.Equal(1, views());
        Assert.Equal("Top Gent", s.Popup.SkinName!.text);
        s.Step(15);
        Assert.Equal(1f, s.Popup.Canvas!.alpha);
        // Together with the 15 frames above this makes 175, just under 3 s; the next 10 pass it.
        s.Step(160);
        Assert.False(s.Popup.NoThanksButton!.gameObject.activeSelf);
        s.Step(10);
        Assert.True(s.Popup.NoThanksButton.gameObject.activeSelf);
    }

    [Fact]
    public void A_watched_video_grants_and_wears_the_skin_and_the_next_level_loads_after_the_celebration()
    {
        Func<int> collected = null!;
        using var s = Shown(out var reloaded, _ =>
        {
            collected = ProgressionScene.Count(GameEventType.SkinProgressionCollected);
            // Aimed at the offered skin so that the check further down can tell a claim, which
            // leaves 3, from a refusal, which would store 4.
            SkinProgressionManager.NextSkinIndex = Offered;
        });
        var level = s.Game.CurrentLevel;

        s.Popup.OnClaimClicked();

        // No frame is stepped between the click and these checks: the fake kit's answer and the
        // grant both happen within the call.
        Assert.Contains("rewarded:" + SkinVideoUnlockPopup.Placement, s.Scene.Game.Kit.Requests);
        Assert.Equal(Offered, s.Progress.currentCharSkin);
        Assert.Single(s.Progress.purchasedCharacterSkins!, k => k == Offered);
        Assert.Equal(1, collected());
        // Once the choice is made, neither a decline nor a late video changes it.
        s.Popup.OnNoThanksClicked();
        s.Popup.OnVideoFinished(true);
        Assert.Single(s.Progress.purchasedCharacterSkins!, k => k == Offered);
        Assert.Equal(Offered, SkinProgressionManager.NextSkinIndex);
        Assert.Equal(1, collected());

        // The load falls between 145 and 165 frames after the claim, roughly 2.4 to 2.75 s.
        s.Step(145);
        Assert.False(reloaded());
        s.Step(20);
        Assert.True(reloaded());
        // The popup's load leaves the level number as it was.
        Assert.Equal(level, s.Game.CurrentLevel);
    }

    /// <summary>
    /// The first row has no video to show; the second shows one that is not watched to the end.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_video_not_watched_grants_nothing_and_the_popup_stays_for_another_try(bool available, bool watched)
    {
        using var s = Shown(out var reloaded, scene =>
        {
            scene.Scene.Game.Kit.AdsAvailable = available;
            scene.Scene.Game.Kit.WatchesToTheEnd = watched;
        });

        s.Popup.OnClaimClicked();
        // At 4 s this outlasts both the 165 frames in which a granted skin would have loaded the
        // level and the 3 s wait for the no-thanks button.
        s.Step(240);

        Assert.Equal(Worn, s.Progress.currentCharSkin);
        Assert.DoesNotContain(Offered, s.Progress.purchasedCharacterSkins!);
        Assert.False(s.Popup.Loading);
        Assert.True(s.Popup.gameObject.activeSelf);
        Assert.True(s.Popup.NoThanksButton!.gameObject.activeSelf);
        Assert.False(reloaded());
    }

    [Fact]
    public void No_thanks_puts_the_worn_skin_back_aims_past_the_declined_skin_and_loads_the_next_level_once()
    {
        using var s = Shown(out var reloaded, _ => SkinProgressionManager.NextSkinIndex = Offered);
        s.Step(190);

        s.Popup.OnNoThanksClicked();
        // The second refusal and the late claim arrive while the load is pending. Both must be
        // ignored: the index moves on by one, from 3 to 4, and no video is asked for.
        s.Step(10);
        s.Popup.OnNoThanksClicked();
        s.Popup.OnClaimClicked();

        Assert.Equal(Worn, s.ShownSkin);
        Assert.Equal(Worn, s.Progress.currentCharSkin);
        Assert.Equal(Offered + 1, SkinProgressionManager.NextSkinIndex);
        Assert.DoesNotContain("rewarded:" + SkinVideoUnlockPopup.Placement, s.Scene.Game.Kit.Requests);
        // Twenty frames after the first refusal the old level is still there; the load comes after
        // the next 15 and the steps of the level change.
        s.Step(10);
        Assert.False(reloaded());
        s.Step(15);
        s.Scene.Runtime.StepThroughLevelChange();
        Assert.True(reloaded());
    }

    [Fact]
    public void Declining_each_target_in_turn_moves_the_bar_on_and_round_to_the_first_locked_skin()
    {
        using var s = new ProgressionScene([1, 2, 3, 4]);
        SkinProgressionManager.NextSkinIndex = 3;
        var aims = new List<int>();

        // Each refusal stores the target plus one: 3 stores 4, then 4 stores 5, which matches no
        // locked skin and wraps to 1, and refusing 1 leaves 2.
        for (var cycle = 0; cycle < 3; cycle++)
        {
            var target = s.View.GetNextSkinDatas()!.number;
            aims.Add(target);
            s.Popup.Show(target);
            s.Popup.OnNoThanksClicked();
            // The popup is shown again on the next cycle; its pending load is of no interest here.
            s.Popup.StopAllCoroutines();
        }

        Assert.Equal([3, 4, 1], aims);
        Assert.Equal(2, SkinProgressionManager.NextSkinIndex);
    }
}
