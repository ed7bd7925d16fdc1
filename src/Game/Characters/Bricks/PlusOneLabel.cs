using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>The "+1" that floats up from a runner for each brick picked up and fades out in 0.4 s.</summary>
public sealed class PlusOneLabel : Component, ILateUpdate
{
    public const float Seconds = 0.4f;
    const float AlphaPerSecond = 637.5f;
    static readonly Vector3 Rise = new(0.6f, 0.6f, 0.6f);

    WorldText? label;
    float age;
    Action? finish;
    Action<PlusOneLabel>? putBack;

    /// <summary>Floats the label up and fades it out; then <paramref name="done"/> takes it back hidden, or without one it is destroyed.</summary>
    public void Show(Action<PlusOneLabel>? done = null)
    {
        label = GetComponent<WorldText>();
        age = 0f;
        putBack = done;
        finish ??= Finish;
        transform.TweenLocalMove(Rise, Seconds).SetEase(Ease.Linear).SetUpdate(unscaledTime: true).OnComplete(finish);
    }

    void Finish()
    {
        if (putBack is null)
        {
            Destroy(gameObject);
            return;
        }
        gameObject.SetActive(false);
        putBack(this);
    }

    public void LateUpdate()
    {
        if (label is null)
            return;
        age += Time.deltaTime;
        var alpha = Math.Clamp(255f - AlphaPerSecond * age, 0f, 255f) / 255f;
        label.color = label.color with { a = alpha };
        label.outlineColor = label.outlineColor with { a = alpha };
    }
}
