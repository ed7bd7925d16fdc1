using BrikHill.Engine.Audio;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Input;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Hosting;

/// <summary>
/// Everything one run of the engine holds: clocks, input, scenes, routines, tweens, physics, UI,
/// what is drawn, sound, the shared generator, stored preferences. A host makes one and makes it current on its thread; the static
/// facades (<see cref="Time"/>, <see cref="SceneManager"/>, <see cref="Tweening"/>...) reach it.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    public Runtime(RuntimeOptions options)
    {
        LogSink = options.LogSink ?? ConsoleLogSink.Instance;
        FileSync = options.FileSync ?? SystemFileSync.Instance;
        var previous = current;
        current = this;
        try
        {
            Random = new RandomGenerator(options.Seed);
            Time = new TimeState();
            Input = new InputState(options.Input);
            Routines = new RoutineScheduler(Time);
            Tweens = new TweenRunner(Time);
            Scheduler = new ComponentScheduler();
            Destruction = new Destruction(this);
            DataFolder = DataFolder.Resolve(options.DataDirectory);
            Preferences = new Preferences(Path.Combine(DataFolder.Path, Preferences.FileName));
            Audio = options.Audio ?? new SilentAudio();
            Ui = new UiSystem(Screen);
            Rendering = new RenderWorld(Screen);
            Scenes = new SceneRegistry(this, options.BuildList);
            Loop = new FrameLoop(this);
        }
        finally
        {
            current = previous;
        }
    }

    /// <summary>The runtime of this thread; throws when none is current.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runtime is current on this thread.");

    public static Runtime? CurrentOrNull => current;

    public ILogSink LogSink { get; }

    /// <summary>How the run's written files reach the disk.</summary>
    public IFileSync FileSync { get; }

    public RandomGenerator Random { get; }

    public TimeState Time { get; }

    public InputState Input { get; }

    public RoutineScheduler Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneRegistry Scenes { get; }

    public DataFolder DataFolder { get; }

    public Preferences Preferences { get; }

    /// <summary>The window's size (540 x 960 headless).</summary>
    public ScreenState Screen { get; } = new();

    /// <summary>Plays sound; silent when there is no device.</summary>
    public IAudioBackend Audio { get; }

    internal UiSystem Ui { get; }

    internal RenderWorld Rendering { get; }

    public FrameLoop Loop { get; }

    internal ComponentScheduler Scheduler { get; }

    internal Destruction Destruction { get; }

    internal Dictionary<Type, EngineObject> Singletons { get; } = [];

    /// <summary>Objects kept for the length of this run, one per type.</summary>
    public RuntimeServices Services { get; } = new();

    PhysicsWorld? physics;

    /// <summary>The physics world, made on first use: a run without bodies or colliders never pays for one.</summary>
    internal PhysicsWorld Physics => physics ??= new PhysicsWorld();

    internal PhysicsWorld? PhysicsIfMade => physics;

    /// <summary>Set by <see cref="Application.Quit"/>; the host stops after the frame.</summary>
    public bool quitRequested { get; internal set; }

    /// <summary>Whether the window has the keyboard and mouse (always true headless).</summary>
    public bool isFocused { get; private set; } = true;

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public Signal<bool> focusChanged { get; } = new();

    /// <summary>The host reports the window's focus; listeners hear only changes.</summary>
    public void ReportFocus(bool focused)
    {
        if (focused == isFocused)
            return;
        isFocused = focused;
        using var scope = MakeCurrent();
        focusChanged.Invoke(focused);
    }

    /// <summary>Raised once when the run ends, before stored preferences are written.</summary>
    public Signal quitting { get; } = new();

    bool stopped;

    /// <summary>Makes this the runtime of the calling thread until the scope is disposed.</summary>
    public Scope MakeCurrent()
    {
        var previous = current;
        current = this;
        return new Scope(previous);
    }

    /// <summary>Ends the run once: raises <see cref="quitting"/>, then writes unsaved preferences.</summary>
    public void Stop()
    {
        if (stopped)
            return;
        stopped = true;
        using var scope = MakeCurrent();
        quitting.Invoke();
        Preferences.SaveIfChanged();
    }

    public void Dispose()
    {
        Stop();
        physics?.Dispose();
        if (current == this)
            current = null;
    }

    public readonly struct Scope(Runtime? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
