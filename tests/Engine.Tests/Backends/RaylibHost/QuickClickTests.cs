using System.Numerics;
using BrikHill.Engine.Backends.Raylib;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Input;

namespace BrikHill.Engine.Tests.Backends.RaylibHost;

/// <summary>
/// A real click on the window through the X display: one that comes and goes between two frames
/// still counts, once, where the mouse is; one raylib saw itself is not counted again; one beside
/// the window is not the window's.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuickClickTests : IDisposable
{
    const int Width = 180;
    const int Height = 320;
    const int FramesAfter = 10;
    const int MaxSettleFrames = 300;
    const int Attempts = 5;

    /// <summary>Away from the middle, where raylib puts the mouse before it has heard of one.</summary>
    static readonly Vector2 Inside = new(Width / 2 + 13, Height / 2 + 21);

    readonly string folder = Directory.CreateTempSubdirectory("brikhill-clicks-").FullName;
    readonly string title = $"QuickClickTests {Guid.NewGuid():N}";

    public static TheoryData<string, bool, int, int, bool> Cases => new()
    {
        // name, over the window, frames held (0: down and up in one flush), taps, held at some frame
        { "quick click over the window", true, 0, 1, false },
        { "press held over frames", true, 4, 0, true },
        { "quick click beside the window", false, 0, 0, false },
    };

    [X11WindowTheory]
    [MemberData(nameof(Cases))]
    public void A_click_taps_the_pointer_once_unless_raylib_saw_it_or_it_missed_the_window(string name, bool overWindow, int framesHeld, int taps, bool held)
    {
        using var host = new WindowHost(
            new WindowOptions { Width = Width, Height = Height, Title = title, AntiAliasing = false },
            new RuntimeOptions { DataDirectory = folder });
        using var pointer = new XTestPointer(title);
        var recorded = new RecordingInput(host.Runtime.Input.Source);
        host.Runtime.Input.Source = recorded;
        host.Run(maxFrames: FramesAfter);

        var pressed = false;
        for (var attempt = 0; attempt < Attempts && !pressed; attempt++)
        {
            BringWindow(host, pointer);
            if (!overWindow)
            {
                pointer.MoveToCorner();
                host.Run(maxFrames: FramesAfter);
            }
            recorded.Frames.Clear();
            pressed = pointer.Press(overWindow, release: framesHeld == 0);
        }
        Assert.True(pressed, $"{name}: another window kept the focus or the pointer.");
        if (framesHeld > 0)
        {
            host.Run(maxFrames: framesHeld);
            pointer.Release();
        }
        host.Run(maxFrames: FramesAfter);

        var frames = recorded.Frames;
        Assert.True(taps == frames.Count(f => f.PointerTapped), $"{name}: {taps} tap(s) expected, frames: {string.Join(", ", frames)}");
        Assert.True(held == frames.Any(f => f.PointerHeld), $"{name}: held {held} expected, frames: {string.Join(", ", frames)}");
        if (taps > 0)
            Assert.Equal(Inside, frames.First(f => f.PointerTapped).PointerPosition);
    }

    /// <summary>Runs frames until raylib has heard that the window has the focus and the pointer.</summary>
    static void BringWindow(WindowHost host, XTestPointer pointer)
    {
        pointer.Bring((int)Inside.X, (int)Inside.Y);
        for (var frame = 0; frame < MaxSettleFrames && !(host.Runtime.isFocused && host.Runtime.Input.pointerPosition == Inside); frame++)
            host.Run(maxFrames: 1);
    }

    /// <summary>Passes the window's input on, keeping every frame of it.</summary>
    sealed class RecordingInput(IInputSource source) : IInputSource
    {
        public List<InputFrame> Frames { get; } = [];

        public InputFrame Sample(int frame, double unscaledTime)
        {
            var sampled = source.Sample(frame, unscaledTime);
            Frames.Add(sampled);
            return sampled;
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
