using BrikHill.Engine.Audio;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;

namespace BrikHill.Engine.Hosting;

/// <summary>What a runtime is made with.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The scenes by build position.</summary>
    public IReadOnlyList<SceneDefinition> BuildList { get; init; } = [];

    /// <summary>The persistent data folder; null resolves the default (see <see cref="Storage.DataFolder"/>).</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The shared generator's first seed.</summary>
    public int Seed { get; init; }

    public IInputSource Input { get; init; } = NoInput.Instance;

    /// <summary>Null plays silently (headless, or no sound device).</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Null writes to the console.</summary>
    public ILogSink? LogSink { get; init; }

    /// <summary>How written files reach the disk; null is the disk itself.</summary>
    public IFileSync? FileSync { get; init; }
}
