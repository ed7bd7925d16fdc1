using System.Diagnostics;
using BrikHill.Engine.Backends.Raylib.Audio;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// Runs the game in a native window: a resizable portrait window, a frame cap at the monitor's
/// refresh rate, the mouse or Space as the pointer, Escape as the back key (never a quit key),
/// F11 or Alt+Enter for fullscreen. Closing the window ends the run, so the game can save.
/// Fullscreen is a borderless window the size of the monitor: an exclusive one would switch the
/// monitor to the window's size as its video mode. The game is told the size of what is drawn
/// into, which the 3D view, the UI and the mouse all share.
/// </summary>
public sealed class WindowHost : IDisposable
{
    const int FallbackRefreshRate = 60;

    readonly RaylibAudio audio;
    readonly FontLibrary fonts;
    readonly SceneRenderer scene;
    readonly UiPainter ui;
    readonly NativeWindow nativeWindow;
    readonly RaylibInput input;
    bool closed;
    int windowedWidth;
    int windowedHeight;

    /// <summary>Opens the window; check <see cref="Display.IsAvailable"/> first, since without a display the native call crashes.</summary>
    public WindowHost(WindowOptions window, RuntimeOptions runtime)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (window.AntiAliasing)
            flags |= ConfigFlags.Msaa4xHint;
        nativeWindow = NativeWindow.Open(window.Width, window.Height, window.Title, flags);
        RL.SetWindowMinSize(160, 160);
        RL.SetExitKey(KeyboardKey.Null);
        var refresh = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        RL.SetTargetFPS(refresh > 0 ? refresh : FallbackRefreshRate);
        windowedWidth = window.Width;
        windowedHeight = window.Height;
        if (window.Fullscreen)
            RL.ToggleBorderlessWindowed();

        audio = RaylibAudio.Open();
        input = new RaylibInput(runtime.LogSink ?? ConsoleLogSink.Instance);
        Runtime = new Runtime(runtime with { Input = input, Audio = audio });
        fonts = new FontLibrary();
        Runtime.Ui.textMeasurer = fonts.measurer;
        scene = new SceneRenderer(fonts.FaceFor(isBold: true));
        ui = new UiPainter(fonts);
    }

    public Runtime Runtime { get; }

    /// <summary>The size the window last had out of fullscreen, and whether it is fullscreen now: what the next run opens with.</summary>
    public WindowMemory.Placement placement => new(windowedWidth, windowedHeight, !closed && IsFullscreen);

    /// <summary>Draw calls of the last frame's 3D scene.</summary>
    public int drawCalls => scene.drawCallsLastFrame;

    /// <summary>
    /// Runs frames until the window closes, the game quits or <paramref name="maxFrames"/> ran; with
    /// <paramref name="screenshotPath"/> the last frame drawn is written there as a PNG. Returns the frames run.
    /// </summary>
    public int Run(int? maxFrames = null, string? screenshotPath = null)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var frames = 0;
        while (!RL.WindowShouldClose() && !Runtime.quitRequested && (maxFrames is null || frames < maxFrames))
        {
            var now = clock.Elapsed.TotalSeconds;
            var delta = frames == 0 ? 1.0 / FallbackRefreshRate : now - last;
            last = now;
            frames++;
            FollowWindow();
            Runtime.Loop.RunFrame(delta);
            var lastFrame = Runtime.quitRequested || frames == maxFrames;
            Draw(lastFrame ? screenshotPath : null);
        }
        return frames;
    }

    void FollowWindow()
    {
        if (RL.IsKeyPressed(KeyboardKey.F11) || (RL.IsKeyPressed(KeyboardKey.Enter) && (RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt))))
            RL.ToggleBorderlessWindowed();
        Runtime.Screen.size = new System.Numerics.Vector2(RL.GetRenderWidth(), RL.GetRenderHeight());
        if (!IsFullscreen)
        {
            windowedWidth = RL.GetScreenWidth();
            windowedHeight = RL.GetScreenHeight();
        }
        Runtime.ReportFocus(RL.IsWindowFocused());
    }

    static bool IsFullscreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode);

    void Draw(string? screenshotPath)
    {
        RL.BeginDrawing();
        scene.Draw(Runtime.Rendering);
        ui.Draw(Runtime.Ui);
        if (screenshotPath is not null)
            Capture(screenshotPath);
        RL.EndDrawing();
    }

    static void Capture(string path)
    {
        try
        {
            ScreenCapture.SavePng(path);
            Log.Info($"Screenshot written to {Path.GetFullPath(path)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>Ends the run (the game hears it quit and saves), then closes the sound device, the input's own display connection and the window.</summary>
    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        Runtime.Dispose();
        ui.Dispose();
        scene.Dispose();
        fonts.Dispose();
        audio.Dispose();
        input.Dispose();
        nativeWindow.Dispose();
    }
}
