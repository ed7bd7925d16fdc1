using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

/// <summary>
/// A headless runtime with its UI laid out for a given window (by default the reference size,
/// so canvas units are window pixels), helpers to place widgets, and a pointer to drive.
/// </summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture(float width = 1080f, float height = 1920f)
    {
        Ui = UiSystem.For(Engine.Host.Runtime);
        Ui.screenSize = new Vector2(width, height);
    }

    public EngineFixture Engine { get; } = new();

    public UiSystem Ui { get; }

    public static Canvas NewCanvas(string name = "canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A widget whose rect is <paramref name="area"/> in its parent's units, from the parent's top-left.</summary>
    public static T Place<T>(Component parent, string name, Rect area) where T : Component, new()
    {
        var go = new GameObject(name, parent.transform);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.Zero;
        rect.anchoredPosition = area.min;
        rect.sizeDelta = area.size;
        return go.AddComponent<T>();
    }

    /// <summary>One frame of the pointer; true if the UI took a press.</summary>
    public bool Pointer(bool held, Vector2 at) => Ui.RoutePointer(held, at);

    /// <summary>Down at <paramref name="from"/>, held through <paramref name="path"/>, then released (reported at the origin, as scripted input does).</summary>
    public void Drag(Vector2 from, params Vector2[] path)
    {
        Pointer(true, from);
        foreach (var point in path)
            Pointer(true, point);
        Pointer(false, Vector2.Zero);
    }

    public void Tap(Vector2 at) => Drag(at);

    public void Dispose() => Engine.Dispose();
}
