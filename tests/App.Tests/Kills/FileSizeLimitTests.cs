using System.Diagnostics;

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
        Assert.True(new FileInfo(Path.Combine(dataDir, SaveFile)).Length > 512, "The save fits under the limit.");
        var before = File.ReadAllBytes(Path.Combine(dataDir, SaveFile));

        // In POSIX mode the limit counts 512-byte blocks: one is below the save's size. The runtime's
        // double-mapped code memory is a file that would pass any such limit, so it is mapped plainly.
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "--posix", "-c", "ulimit -f 1 && exec dotnet \"$@\"", "bash", app, "--headless", "--autoplay", "--frames", "4000", "--level", "1", "--data-dir", dataDir })
            start.ArgumentList.Add(arg);
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}; {await error}");
        var lines = (await error).Split('\n');
        Assert.Single(lines, line => line.StartsWith($"Progress could not be saved to {Path.Combine(dataDir, SaveFile)}", StringComparison.Ordinal));
        Assert.Single(lines, line => line.Contains(AnalyticsFile, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("failed", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(dataDir, SaveFile)));
        Assert.Empty(Directory.GetFiles(dataDir, "*.tmp", SearchOption.AllDirectories));
        Assert.Contains("Ran 4000 frames", await output, StringComparison.Ordinal);
    }
}
