/*
 * Play resets the sparks to the centre at full alpha, sends them out evenly around a circle while
 * they fade, then hides the object once Seconds have passed.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Progression;

/// <summary>A burst of sparks flying out of its centre and fading, for the moment the bar fills.</summary>
public sealed class SparkBurst : Component
{
    public const float Seconds = 0.7f;

    public Image[] Sparks = [];
    public float Reach = 220f;

    Action? hide;

    public void Play()
    {
        hide ??= Hide;
        gameObject.SetActive(true);
        for (var i = 0; i < Sparks.Length; i++)
        {
            var spark = Sparks[i];
            // The fade runs on the image and the move on its rect, so a replay must stop both.
            Tweening.KillTarget(spark);
            Tweening.KillTarget(spark.rectTransform);
            // With 8 sparks, spark 2 gets a quarter turn and ends at (0, Reach).
            var angle = i * MathF.Tau / Sparks.Length;
            spark.rectTransform.anchoredPosition = Vector2.Zero;
            spark.color = spark.color.WithAlpha(1f);
            spark.rectTransform.TweenAnchorPos(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach, Seconds).SetEase(Ease.OutQuad);
            spark.TweenFade(0f, Seconds).SetEase(Ease.InQuad);
        }
        Tweening.DelayedCall(Seconds, hide).SetTarget(this);
    }

    void Hide() => gameObject.SetActive(false);
}
