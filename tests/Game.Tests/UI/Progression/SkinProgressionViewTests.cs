/*
 * Checks how the progression bar turns a stored count of wins into a fill, a percent and a skin to
 * aim at. Each test builds a ProgressionScene, writes the stored progress or next-skin index, and
 * then asks the view. Refresh answers at once whether a bar shows and moves the stored count on,
 * while the animation and the hand-over of the skin follow as frames are stepped. The stored
 * values therefore have to be written after the scene is built and before the view is called.
 * Frame counts assume 60 steps to the second.
 */
using System.Globalization;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Settings;
using BrikHill.Game.UI.Progression;

namespace BrikHill.Game.Tests.UI.Progression;

public sealed class SkinProgressionViewTests
{
    static readonly int[] FourLocked = [1, 2, 3, 4];

    /// <summary>
    /// The fill drawn is not always the fraction reached: the first win returns 0.2 but draws 0.25,
    /// and the fourth returns 0.8 but draws 0.75, so the two are given apart. The fifth win wraps
    /// the stored count from 4 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.2f, 0.25f)]
    [InlineData(1, 2, 0.4f, 0.4f)]
    [InlineData(2, 3, 0.6f, 0.6f)]
    [InlineData(3, 4, 0.8f, 0.75f)]
    [InlineData(4, 0, 1f, 1f)]
    public void Each_win_fills_a_fifth_counting_the_percent_up_and_a_full_bar_hands_the_skin_on(int stored, int storedAfter, float reached, float bar)
    {
        using var s = new ProgressionScene(FourLocked);
        ProgressionScene.StoredProgress = stored;
        var handed = new List<int>();

        Assert.True(s.View.Refresh(out var result, handed.Add));

        Assert.Equal(reached, result, 4);
        Assert.Equal(storedAfter, ProgressionScene.StoredProgress);
        Assert.True(s.View.gameObject.activeSelf);
        // The label starts from the percent before this win: with 2 stored it reads 40% here and
        // 60% once the count has run.
        Assert.Equal(Percent(stored * 20), s.View.Text!.text);
        Assert.Equal(0f, s.View.ProgressImage!.fillAmount);
        // At 85 frames, about 1.4 s, the count has not begun; 40 more pass 2 s, where it has
        // ended.
        s.Step(85);
        Assert.Equal(Percent(stored * 20), s.View.Text.text);
        s.Step(40);
        Assert.Equal(Percent((int)(reached * 100)), s.View.Text.text);
        Assert.Equal(bar, s.View.ProgressImage.fillAmount, 3);

        s.Step(60);
        var full = reached >= 1f;
        // A full bar hands the skin over at 2.5 s; a part-filled one slides off the screen from 3 s.
        Assert.Equal(full ? [1] : [], handed);
        // This brings the total to 245 frames, about 4.1 s, enough for the slide that starts at 3
        // s to finish. A full bar stays at 0.
        s.Step(60);
        Assert.Equal(full ? 0f : SkinProgressionView.OffScreenX, s.View.GetComponent<Engine.UI.RectTransform>()!.anchoredPosition.X, 1);
    }

    [Fact]
    public void In_a_landscape_window_a_part_filled_bar_still_slides_clear_off_the_screen()
    {
        using var s = new ProgressionScene(FourLocked);
        // The window is resized before Refresh, so the slide is worked out for the wide screen.
        s.Scene.Runtime.Runtime.Screen.size = new System.Numerics.Vector2(1600f, 900f);
        ProgressionScene.StoredProgress = 1;

        Assert.True(s.View.Refresh(out _, _ => { }));
        s.Step(245);

        // Taken in screen pixels, so the left edge has to lie past the window's width of 1600.
        var rect = s.View.GetComponent<Engine.UI.RectTransform>()!.screenRect;
        Assert.True(rect.x > 1600f, $"The bar rests at {rect} in a 1600 x 900 window.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_bar_opens_the_popup_on_its_skin_with_a_pulse_only_when_vibration_is_on(bool vibration)
    {
        // Skin 2 is the first locked one, so the popup has to open on 2 and not on 6. With 4 wins
        // stored, one Refresh fills the bar.
        using var s = new ProgressionScene([2, 6]);
        ProgressionScene.StoredProgress = 4;
        PlayerSettings.Current.Vibration.Value = vibration;

        Assert.True(s.View.Refresh(out _, s.Popup.Show));
        var frames = 0;
        // The cap of 200 frames ends the loop if the popup never opens; the range check below then
        // fails instead of the test hanging.
        while (!s.Popup.gameObject.activeSelf && frames < 200)
        {
            s.Step();
            frames++;
        }

        // The punch of the full bar starts at 2 s and lasts half a second.
        Assert.InRange(frames, 148, 153);
        Assert.True(s.View.FX!.gameObject.activeSelf);
        Assert.Equal(vibration, HapticFeedback.Pulses.Any(p => p.Strength == HapticStrength.Light));
        Assert.Equal(2, s.Popup.CurrentSkinIndex);
        Assert.Equal(2, s.ShownSkin);
    }

    /// <summary>
    /// Each row breaks one condition alone: no cohort, level 2, or no locked skin.
    /// </summary>
    [Theory]
    [InlineData(null, 5, true)]
    [InlineData(Cohorts.SkinProgression, 2, true)]
    [InlineData(Cohorts.SkinProgression, 5, false)]
    public void No_bar_shows_outside_the_cohort_on_the_first_levels_or_with_every_skin_owned(string? cohort, int level, bool anyLocked)
    {
        using var s = new ProgressionScene(anyLocked ? FourLocked : [], cohort, level);
        ProgressionScene.StoredProgress = 3;

        Assert.False(s.View.Refresh(out var result, _ => Assert.Fail("Nothing is handed on.")));

        Assert.Equal(0f, result);
        Assert.False(s.View.gameObject.activeSelf);
        // A win that shows no bar is not counted either, so the stored 3 stays.
        Assert.Equal(3, ProgressionScene.StoredProgress);
    }

    /// <summary>
    /// The search begins at the stored index and wraps: with 2, 7 and 9 locked, 3 leads to 7, while
    /// 5 with 1 to 4 locked goes round to 1. An index below zero starts from the first locked skin.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, 3, 3)]
    [InlineData(new[] { 1, 2, 3, 4 }, 5, 1)]
    [InlineData(new[] { 1, 2, 3, 4 }, 0, 1)]
    [InlineData(new[] { 2, 7, 9 }, 3, 7)]
    [InlineData(new[] { 2, 7, 9 }, -4, 2)]
    public void The_bar_aims_at_the_first_locked_skin_from_the_stored_one_on_and_stores_it(int[] locked, int stored, int target)
    {
        using var s = new ProgressionScene(locked);
        SkinProgressionManager.NextSkinIndex = stored;

        Assert.Equal(target, s.View.GetNextSkinDatas()!.number);
        Assert.Equal(target, SkinProgressionManager.NextSkinIndex);
    }

    /// <summary>
    /// The valid counts run from 0 to 4. Anything else is taken as 0, so this win shows 0%, reaches
    /// 0.2 and stores 1.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_progress_out_of_range_starts_the_bar_again(int stored)
    {
        using var s = new ProgressionScene(FourLocked);
        ProgressionScene.StoredProgress = stored;

        Assert.True(s.View.Refresh(out var result, _ => { }));

        Assert.Equal(0.2f, result, 4);
        Assert.Equal("0%", s.View.Text!.text);
        Assert.Equal(1, ProgressionScene.StoredProgress);
    }

    static string Percent(int percent) => string.Create(CultureInfo.InvariantCulture, $"{percent}%");
}
