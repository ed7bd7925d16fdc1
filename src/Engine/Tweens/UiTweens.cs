/*
 * Builds tweens that move one property of a UI widget to an end value over a duration. Each
 * shortcut hands the widget to Tweening.Targeted with a static getter and setter, which capture
 * nothing and so cast the object they are given back to its widget type. Tweens of a single
 * channel or axis write through helpers that re-read the whole value at each step and replace just
 * that part.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tweens;

/// <summary>Tween shortcuts for UI widgets. Each tween's target is the widget tweened.</summary>
public static class UiTweens
{
    /// <summary>The colour of an image or a text.</summary>
    public static Tween TweenColor(this Graphic g, Color end, float duration) =>
        Tweening.Targeted<Color, ColorOps>(g, static o => ((Graphic)o).color, static (o, v) => ((Graphic)o).color = v, end, duration);

    /// <summary>The alpha of an image's or a text's colour, leaving its other channels alone.</summary>
    public static Tween TweenFade(this Graphic g, float endAlpha, float duration) =>
        Tweening.Targeted<float, FloatOps>(g, static o => ((Graphic)o).color.a, static (o, v) => SetAlpha((Graphic)o, v), endAlpha, duration);

    /// <summary>
    /// The image clamps each write to 0 to 1, so from 0 an end of 1.5 already shows full two thirds
    /// of the way.
    /// </summary>
    public static Tween TweenFillAmount(this Image image, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(image, static o => ((Image)o).fillAmount, static (o, v) => ((Image)o).fillAmount = v, end, duration);

    public static Tween TweenFade(this CanvasGroup group, float endAlpha, float duration) =>
        Tweening.Targeted<float, FloatOps>(group, static o => ((CanvasGroup)o).alpha, static (o, v) => ((CanvasGroup)o).alpha = v, endAlpha, duration);

    /// <summary>
    /// Writes both axes at each step, so it overrides a single-axis tween running on the same rect.
    /// </summary>
    public static Tween TweenAnchorPos(this RectTransform rt, Vector2 end, float duration) =>
        Tweening.Targeted<Vector2, Vector2Ops>(rt, static o => ((RectTransform)o).anchoredPosition, static (o, v) => ((RectTransform)o).anchoredPosition = v, end, duration);

    public static Tween TweenAnchorPosX(this RectTransform rt, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(rt, static o => ((RectTransform)o).anchoredPosition.X, static (o, v) => SetAnchoredAxis((RectTransform)o, 0, v), end, duration);

    /// <summary>Canvas space is y down: a larger end moves the rect down.</summary>
    public static Tween TweenAnchorPosY(this RectTransform rt, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(rt, static o => ((RectTransform)o).anchoredPosition.Y, static (o, v) => SetAnchoredAxis((RectTransform)o, 1, v), end, duration);

    /// <summary>
    /// The end is size beyond the anchored region: on stretched anchors, zero means the parent's
    /// size.
    /// </summary>
    public static Tween TweenSizeDelta(this RectTransform rt, Vector2 end, float duration) =>
        Tweening.Targeted<Vector2, Vector2Ops>(rt, static o => ((RectTransform)o).sizeDelta, static (o, v) => ((RectTransform)o).sizeDelta = v, end, duration);

    static void SetAlpha(Graphic g, float alpha) => g.color = g.color.WithAlpha(alpha);

    /// <summary>
    /// Axis 0 is X and 1 is Y; the vector's indexer throws on others.
    /// </summary>
    static void SetAnchoredAxis(RectTransform rt, int axis, float value)
    {
        // The property returns a copy, so the changed vector must be assigned back.
        var p = rt.anchoredPosition;
        p[axis] = value;
        rt.anchoredPosition = p;
    }
}
