using System.Numerics;
using BrikHill.Engine.Input;
using BrikHill.Engine.UI;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.UI;

/// <summary>A finger, the back key and Space that a test moves frame by frame, through the same input path as the window.</summary>
public sealed class ScreenTouch : IInputSource
{
    public bool Held { get; set; }

    public Vector2 Position { get; set; } = Vector2.One;

    public bool Back { get; set; }

    public bool Space { get; set; }

    public InputFrame Sample(int frame, double unscaledTime)
    {
        var keys = Back ? KeySet.Empty.With(Key.Escape) : KeySet.Empty;
        return new(Held, Position, Space ? keys.With(Key.Space) : keys);
    }

    /// <summary>Makes this the scene's input.</summary>
    public static ScreenTouch On(RunnerScene scene)
    {
        var touch = new ScreenTouch();
        scene.Runtime.Runtime.Input.Source = touch;
        return touch;
    }

    /// <summary>Presses and releases at the centre of <paramref name="target"/> on screen.</summary>
    public void Tap(RunnerScene scene, RectTransform target) => Tap(scene.Runtime, target.screenRect.center);

    public void Tap(RunnerScene scene, Vector2 screenPoint) => Tap(scene.Runtime, screenPoint);

    public void Tap(RuntimeFixture runtime, RectTransform target) => Tap(runtime, target.screenRect.center);

    public void Tap(RuntimeFixture runtime, Vector2 screenPoint)
    {
        Position = screenPoint;
        Held = true;
        runtime.Step();
        Held = false;
        runtime.Step();
    }

    public void PressBack(RunnerScene scene) => PressBack(scene.Runtime);

    public void PressBack(RuntimeFixture runtime)
    {
        Back = true;
        runtime.Step();
        Back = false;
        runtime.Step();
    }
}
