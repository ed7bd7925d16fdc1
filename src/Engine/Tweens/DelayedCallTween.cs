namespace BrikHill.Engine.Tweens;

/// <summary>A tween with no value: its completion is the call.</summary>
internal sealed class DelayedCallTween : TweenCore
{
    protected override void Startup() { }

    protected override void Apply(float easedPosition, float rawPosition, int loop) { }
}
