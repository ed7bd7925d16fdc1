using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>
/// One coin of a coin flight: a copy of a coin picture that grows as it hops from one point of its
/// parent to another, shrinks as it lands, and goes once the landing has been told.
/// </summary>
public static class CoinHop
{
    public const float ShrinkSeconds = 0.2f;
    public const float LandedScale = 0.2f;
    /// <summary>How high one unit of a hop rises on the canvas.</summary>
    public const float HopUnit = 30f;

    /// <param name="anchor">Where in the parent <paramref name="from"/> and <paramref name="to"/> are measured from.</param>
    /// <param name="height">The hop's height in <see cref="HopUnit"/>s.</param>
    public static void Launch(GameObject template, Transform parent, Vector2 anchor, Vector2 from, Vector2 to, int height, float duration, Action onLanded)
    {
        var coin = EngineObject.Instantiate(template, parent);
        coin.SetActive(true);
        var rect = coin.GetComponent<RectTransform>()!;
        rect.anchorMin = rect.anchorMax = anchor;
        rect.anchoredPosition = from;
        coin.transform.localScale = Vector3.Zero;
        coin.transform.TweenScale(1f, duration - ShrinkSeconds).OnComplete(() => coin.transform.TweenScale(LandedScale, ShrinkSeconds));
        var rise = height * HopUnit;
        Tweening.Float(0f, 1f, duration, t =>
            {
                // y runs down the canvas, so the hop subtracts.
                rect.anchoredPosition = Vector2.Lerp(from, to, t) - new Vector2(0f, rise * 4f * t * (1f - t));
            })
            .SetEase(Ease.InQuad)
            .SetTarget(rect)
            .OnComplete(() =>
            {
                onLanded();
                EngineObject.Destroy(coin);
            });
    }
}
