/*
 * Checks tweens on colours, groups, fills and rects by starting them and stepping the engine a
 * fixed number of frames. Steps are a sixtieth of a second, so results depend on the step count
 * and not on real time. The window has the reference size, so screenRect can be compared in canvas
 * units.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class UiTweenTests : IDisposable
{
    readonly UiFixture ui = new();
    readonly Canvas canvas = UiFixture.NewCanvas();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_fade_changes_only_alpha_and_a_group_fade_dims_what_it_holds()
    {
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        var image = UiFixture.Place<Image>(canvas, "image", new Rect(0, 0, 100, 100));
        image.color = new Color(1f, 0.5f, 0.25f);

        image.TweenFade(0f, 1f).SetEase(Ease.Linear);
        group.TweenFade(0.5f, 1f).SetEase(Ease.Linear);
        ui.Engine.Step(30);

        // Thirty steps are half of the one second: the image's alpha is at 0.5, the group's at
        // 0.75, and what is drawn has their product, 0.375.
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.5f), image.color);
        Assert.Equal(0.75f, group.alpha, 4);
        Assert.Equal(0.375f, DrawRecorder.Record(ui.Ui).Of(image).color.a, 4);
    }

    [Fact]
    public void Fill_and_anchored_moves_reach_their_ends_and_single_axis_moves_keep_the_other_axis()
    {
        var image = UiFixture.Place<Image>(canvas, "bar", new Rect(10, 20, 100, 100));
        var rect = image.rectTransform;

        image.TweenFillAmount(0.25f, 0.5f);
        rect.TweenAnchorPosY(300f, 0.5f);
        rect.TweenSizeDelta(new Vector2(200, 50), 0.5f);
        // Half a second is 30 steps, and one more takes the tweens past their end, where values
        // must be exact.
        ui.Engine.Step(31);

        Assert.Equal(0.25f, image.fillAmount);
        // The x of 10 is kept, since the position tween touched y alone.
        Assert.Equal(new Rect(10, 300, 200, 50), rect.screenRect);

        rect.TweenAnchorPos(Vector2.Zero, 0.5f);
        ui.Engine.Step(31);
        Assert.Equal(Vector2.Zero, rect.anchoredPosition);
    }
}
