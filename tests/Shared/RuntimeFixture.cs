using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;

namespace BrikHill.Tests.Shared;

/// <summary>A headless host current on this thread, with its own data folder and a log the test can read.</summary>
public sealed class RuntimeFixture : IDisposable
{
    /// <param name="fileSync">The disk written files reach; null is the disk itself.</param>
    public RuntimeFixture(IReadOnlyList<SceneDefinition>? buildList = null, int seed = 0, IFileSync? fileSync = null)
    {
        DataDirectory = Directory.CreateTempSubdirectory("brikhill-test-").FullName;
        Host = new HeadlessHost(new RuntimeOptions
        {
            BuildList = buildList ?? [],
            DataDirectory = DataDirectory,
            LogSink = Log,
            Seed = seed,
            FileSync = fileSync,
        });
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public RecordingLogSink Log { get; } = new();

    public string DataDirectory { get; }

    /// <summary>Runs frames of 1/60 s.</summary>
    public void Step(int frames = 1) => Host.RunFrames(frames);

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="maxFrames"/> ran; true if it held.</summary>
    public bool StepUntil(Func<bool> done, int maxFrames = 600) => Host.RunUntil(done, maxFrames);

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
