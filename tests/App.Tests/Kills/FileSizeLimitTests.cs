/*
 * Checks that the game keeps playing, and leaves its old save intact, when the system refuses to
 * let it write files past a size limit. A first run in this process, without the limit, creates
 * the save; a second run goes through bash in a child process, so the limit does not bind the test
 * runner. The test then checks the child's error lines and compares the save with the bytes taken
 * before.
 */
namespace BrikHill.App.Tests.Kills;

public sealed class FileSizeLimitTests : IDisposable
{
    const string AnalyticsFile = "analytics.jsonl";

    static readonly string SaveFile = Path.Combine("SaveGame", "data.bin");

    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-fsize-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public async Task Under_a_file_size_limit_below_the_saves_size_the_game_plays_its_levels_on_each_failing_file_is_one_line_and_the_old_save_stays_whole()
    {
        var app = KilledProcess.Beside("BrikHill.dll");
        Assert.Equal(0, AppEntry.Run(["--headless", "--frames", "60", "--data-dir", dataDir], new StringWriter(), new StringWriter()));
        // A save of 512 bytes or less could be written under the limit, and the test would then
        // prove nothing.
        Assert.True(new FileInfo(Path.Combine(dataDir, SaveFile)).Length > 512, "The save fits under the limit.");
        var before = File.ReadAllBytes(Path.Combine(dataDir, SaveFile));

        // In POSIX mode the limit counts 512-byte blocks: one is below the save's size. The runtime's
        // double-mapped code memory is a file that would pass any such limit, so it is mapped plainly.
        var run = await ChildRun.Run(
            "bash",
            ["--posix", "-c", "ulimit -f 1 && exec dotnet \"$@\"", "bash", app, "--headless", "--autoplay", "--frames", "4000", "--level", "1", "--data-dir", dataDir],
            TimeSpan.FromMinutes(2),
            new Dictionary<string, string> { ["DOTNET_EnableWriteXorExecute"] = "0" });

        // The shell replaces itself with dotnet through exec, so this is the game's own exit code.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}; {run.Error}");
        var lines = run.Error.Split('\n');
        // Single demands exactly one such line, so a message repeated at each failed save would
        // fail the test.
        Assert.Single(lines, line => line.StartsWith($"Progress could not be saved to {Path.Combine(dataDir, SaveFile)}", StringComparison.Ordinal));
        Assert.Single(lines, line => line.Contains(AnalyticsFile, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("failed", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(dataDir, SaveFile)));
        Assert.Empty(Directory.GetFiles(dataDir, "*.tmp", SearchOption.AllDirectories));
        Assert.Contains("Ran 4000 frames", run.Output, StringComparison.Ordinal);
    }
}
