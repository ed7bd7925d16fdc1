using System.Diagnostics;
using System.Numerics;
using BrikHill.Engine.Backends.Raylib;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Bench.Bare;

/// <summary>
/// Frames per second of the scene renderer on <see cref="BenchCorridor"/> in a 540 x 960 window,
/// with and without 4x MSAA, against <see cref="RawInstancedBaseline"/> drawing the same boxes in
/// the same run, as a ratio of frame times, and the renderer's draw calls and bytes allocated per
/// frame. Skipped without a display.
/// </summary>
internal static class RenderBench
{
    const int Width = 540;
    const int Height = 960;
    const int WarmUpFrames = 30;
    const int MeasuredFrames = 200;

    readonly record struct Result(double FrameSeconds, int DrawCalls, double BytesPerFrame)
    {
        public double FramesPerSecond => 1.0 / FrameSeconds;
    }

    public static void Run(TextWriter report)
    {
        if (!Display.IsAvailable)
        {
            report.WriteLine($"render: skipped. {Display.MissingMessage}");
            return;
        }
        using var host = new HeadlessHost();
        BenchCorridor.Build();
        var world = host.Runtime.Rendering;
        world.screenSize = new Vector2(Width, Height);
        host.Step();
        var boxes = Boxes(world);
        var camera = world.mainCamera!;
        var scene = "3D scene, " + BenchCorridor.Bricks + " bricks + " + BenchCorridor.Walls + " walls at " + Width + "x" + Height;
        // Raylib adds window flags to those of earlier windows, so the run without MSAA comes first.
        foreach (var antiAliasing in new[] { false, true })
        {
            var drawn = Measure(antiAliasing, () => new SceneDrawer(world));
            var raw = Measure(antiAliasing, () => new BaselineDrawer(boxes, camera));
            report.WriteLine($"{scene}, {(antiAliasing ? "4x MSAA" : "no MSAA")}: {drawn.FramesPerSecond:0} fps, {drawn.DrawCalls} draw calls, " +
                $"{drawn.BytesPerFrame:0} B/frame; raw instanced baseline {raw.FramesPerSecond:0} fps; frame time {drawn.FrameSeconds / raw.FrameSeconds:0.00}x the baseline's");
        }
    }

    /// <summary>The game's window frame against the raw baseline drawing what that frame showed, in the same window.</summary>
    public readonly record struct GameWindowResult(double FramesPerSecond, double BaselineFramesPerSecond, int DrawCalls, int Boxes, int MeasuredFrames, int FramesInPlay)
    {
        public double FrameTimeRatio => BaselineFramesPerSecond / FramesPerSecond;
    }

    /// <summary>
    /// The game in its own window host as the app opens it (its size, 4x MSAA), uncapped: launched by
    /// <paramref name="launch"/>, stepped until <paramref name="playing"/> holds, then
    /// <paramref name="measuredFrames"/> frames timed one by one, each 1/60 s of game time as headless;
    /// then the boxes the last frame showed drawn by <see cref="RawInstancedBaseline"/> in the same
    /// window. Frame rates are of the median frame. Null without a display.
    /// </summary>
    public static GameWindowResult? MeasureGame(RuntimeOptions options, Action<Runtime> launch, Func<bool> playing, int maxFramesToPlay, int measuredFrames)
    {
        if (!Display.IsAvailable)
            return null;
        using var host = new WindowHost(new WindowOptions(), options);
        using var scope = host.Runtime.MakeCurrent();
        // The bench times the frame, not the monitor's cap.
        RL.SetTargetFPS(0);
        launch(host.Runtime);
        for (var i = 0; i < maxFramesToPlay && !playing(); i++)
            host.Run(1);
        if (!playing())
            throw new InvalidOperationException($"The game was not in play within {maxFramesToPlay} frames.");
        for (var i = 0; i < WarmUpFrames; i++)
            host.Run(1);
        var times = new double[measuredFrames];
        var inPlay = 0;
        for (var i = 0; i < measuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Run(1);
            times[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
            inPlay += playing() ? 1 : 0;
        }
        Array.Sort(times);
        var world = host.Runtime.Rendering;
        var boxes = Boxes(world);
        var camera = world.mainCamera ?? throw new InvalidOperationException("The game has no camera to draw from.");
        var baseline = Measure(new BaselineDrawer(boxes, camera), measuredFrames);
        return new GameWindowResult(1.0 / times[measuredFrames / 2], baseline.FramesPerSecond, host.drawCalls, boxes.Count, measuredFrames, inPlay);
    }

    /// <summary>Opens a window, makes the drawer in it, and times its frames.</summary>
    static Result Measure(bool antiAliasing, Func<IBenchDrawer> open)
    {
        using var window = NativeWindow.Open(Width, Height, "BrikHill render bench", antiAliasing ? ConfigFlags.Msaa4xHint : 0);
        return Measure(open(), MeasuredFrames);
    }

    /// <summary>Times the drawer's frames in the window open now, then disposes of it.</summary>
    static Result Measure(IBenchDrawer opened, int measuredFrames)
    {
        using var drawer = opened;
        for (var i = 0; i < WarmUpFrames; i++)
            Frame(drawer);
        var times = new double[measuredFrames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < measuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame(drawer);
            times[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new Result(times[measuredFrames / 2], drawer.drawCalls, bytes / (double)measuredFrames);
    }

    static void Frame(IBenchDrawer drawer)
    {
        RL.BeginDrawing();
        drawer.Draw();
        RL.EndDrawing();
    }

    /// <summary>The boxes the game camera sees, which are those the renderer draws.</summary>
    static List<(Vector3 Centre, Vector3 Size)> Boxes(RenderWorld world)
    {
        var boxes = new List<(Vector3, Vector3)>();
        foreach (var batch in world.batches.batches)
        {
            foreach (var renderer in batch.renderers)
            {
                if (renderer.isVisible)
                    boxes.Add((renderer.bounds.center, Vector3.Max(renderer.bounds.size, new Vector3(0.01f))));
            }
        }
        return boxes;
    }

    interface IBenchDrawer : IDisposable
    {
        int drawCalls { get; }

        void Draw();
    }

    sealed class SceneDrawer(RenderWorld world) : IBenchDrawer
    {
        readonly SceneRenderer renderer = new();

        public int drawCalls => renderer.drawCallsLastFrame;

        public void Draw() => renderer.Draw(world);

        public void Dispose() => renderer.Dispose();
    }

    sealed class BaselineDrawer(List<(Vector3 Centre, Vector3 Size)> boxes, Camera camera) : IBenchDrawer
    {
        readonly RawInstancedBaseline baseline = new(boxes, camera.transform.position, camera.transform.forward, camera.transform.up, camera.fieldOfView);

        public int drawCalls => 1;

        public void Draw() => baseline.Draw();

        public void Dispose() => baseline.Dispose();
    }
}
