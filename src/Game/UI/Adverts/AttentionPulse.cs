using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;

namespace BrikHill.Game.UI.Adverts;

/// <summary>A button's attention animation: its object swells and shrinks until rewound.</summary>
public sealed class AttentionPulse : Component
{
    public const float Swell = 1.08f;
    public const float HalfBeatSeconds = 0.45f;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Rewind();
        IsPlaying = true;
        transform.TweenScale(Swell, HalfBeatSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Stops the animation and puts the object back at its resting size.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        transform.KillTweens();
        transform.localScale = System.Numerics.Vector3.One;
    }

    protected override void OnDisable() => Rewind();
}
