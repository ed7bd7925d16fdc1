/*
 * Puts the same awkward kind of file in place of all four data files and the config file, then
 * runs the game in a child process. The run must finish normally, report each file on one line and
 * leave it as it was, in place or under its name plus .bad. Make creates a kind and IsKept
 * recognises it, so a new kind needs a case in both.
 */
using System.Diagnostics;

namespace BrikHill.App.Tests.Kills;

/// <summary>Every file the game reads from outside, in turn a huge sparse file, a link to a device and a pipe no one writes.</summary>
public sealed class OutsideFileKindsTests : IDisposable
{
    /// <summary>
    /// SetLength gives the file this length without writing any data, so on a file system with
    /// sparse files it takes up little disk.
    /// </summary>
    const long HugeSize = 1_200_000_000;

    static readonly string[] DataFiles = ["prefs.json", "kit-store.json", "kit.json", Path.Combine("SaveGame", "data.bin")];

    readonly string root = Directory.CreateTempSubdirectory("brikhill-kinds-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    public static TheoryData<string> Kinds => new() { "huge", "device", "pipe" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Each_is_one_line_the_run_plays_on_its_defaults_and_the_file_is_kept(string kind)
    {
        var dataDir = Path.Combine(root, "data");
        Directory.CreateDirectory(Path.Combine(dataDir, "SaveGame"));
        var config = Path.Combine(root, "config.json");
        foreach (var path in DataFiles.Select(name => Path.Combine(dataDir, name)).Append(config))
            Make(path, kind);

        // A child with a time limit is needed because opening a pipe without a writer can block
        // for good and /dev/zero has no end; in-process, either could hang the test run.
        var run = await ChildRun.Run("dotnet", [KilledProcess.Beside("BrikHill.dll"), "--headless", "--frames", "120", "--config", config, "--data-dir", dataDir], TimeSpan.FromSeconds(60));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode?.ToString() ?? "none: it hung and was killed"}; {run.Error}");
        Assert.Contains("Ran 120 frames", run.Output, StringComparison.Ordinal);
        var lines = run.Error.Split('\n');
        foreach (var path in DataFiles.Select(name => Path.Combine(dataDir, name)).Append(config))
        {
            // The space or colon ends the path, so a mention of kit.json.bad alone does not count
            // as the line for kit.json.
            Assert.Single(lines, line => line.Contains(path + " ", StringComparison.Ordinal) || line.Contains(path + ":", StringComparison.Ordinal));
            Assert.True(IsKept(path, kind) || IsKept(path + ".bad", kind), $"{path} was not kept as it was.");
        }
    }

    static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(HugeSize);
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Waiting for mkfifo ensures that the pipe exists before the game starts.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
        }
    }

    /// <summary>
    /// Looks at length and link target and does not open the file, since reading the pipe or the
    /// device could hang the test itself. A pipe reports length 0.
    /// </summary>
    static bool IsKept(string path, string kind) => kind switch
    {
        "huge" => File.Exists(path) && new FileInfo(path).Length == HugeSize,
        "device" => new FileInfo(path).LinkTarget == "/dev/zero",
        _ => File.Exists(path) && new FileInfo(path).Length == 0,
    };
}
