/*
 * Starts a headless engine host on a fresh temporary folder, lets tests advance it frame by frame,
 * and on disposal shuts it down and removes the folder.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Input;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Support;

/// <summary>A headless host with its own data folder and a log that tests can read.</summary>
public sealed class EngineFixture : IDisposable
{
    public EngineFixture(IReadOnlyList<SceneDefinition>? buildList = null, IInputSource? input = null, int seed = 0)
    {
        DataDirectory = Directory.CreateTempSubdirectory("brikhill-test-").FullName;
        Host = new HeadlessHost(new RuntimeOptions
        {
            BuildList = buildList ?? [],
            DataDirectory = DataDirectory,
            Input = input ?? NoInput.Instance,
            LogSink = Log,
            Seed = seed,
        });
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Property initialisers run before the constructor body, so the log exists when it is handed
    /// to the host.
    /// </summary>
    public RecordingLogSink Log { get; } = new();

    public string DataDirectory { get; }

    public void Step(int frames = 1) => Host.RunFrames(frames);

    public void Dispose()
    {
        // The host goes first, so it is finished with the folder before that is deleted.
        Host.Dispose();
        // A file still in use leaves the folder behind without failing a test that passed.
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
