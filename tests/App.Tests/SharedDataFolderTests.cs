using System.Text.Json;
using BrikHill.Game.Core.Progress;

namespace BrikHill.App.Tests;

/// <summary>
/// Two processes on one data folder: while a game runs there, another game, or a tool that would
/// write there, is refused at once with one line; reading the save still works. A game that
/// crashes leaves the folder free.
/// </summary>
public sealed class SharedDataFolderTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-shared-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    string[] PlayFirstLevel => ["--headless", "--autoplay", "--level", "1", "--until-level", "2", "--frames", "6000", "--kit-init-delay", "0", "--data-dir", dataDir];

    [Fact]
    public async Task A_second_run_that_would_write_to_a_folder_a_game_holds_is_refused_and_the_folder_is_free_again_once_the_game_is_killed()
    {
        var ready = new TaskCompletionSource();
        // Idle on the start screen: it never changes the saved level.
        using var first = AppProcess.Start(["--headless", "--level", "1", "--kit-init-delay", "0", "--data-dir", dataDir], line =>
        {
            if (line == "Kit: initialised.")
                ready.TrySetResult();
        });
        try
        {
            await ready.Task.WaitAsync(TimeSpan.FromMinutes(1));

            foreach (var writer in new[] { PlayFirstLevel, ["save", "reset", "--data-dir", dataDir], ["levels", "dump", "1", "--data-dir", dataDir] })
            {
                var refused = AppProcess.Run(writer);
                var command = string.Join(' ', writer);
                Assert.True(refused.ExitCode == 2, $"{command} exited with {refused.ExitCode}: {refused.Errors}");
                Assert.Equal($"Another BrikHill is running on this data folder ({dataDir}): quit it first, or give this run another --data-dir.", refused.Errors.Trim());
                Assert.Equal("", refused.Output);
            }
            var shown = AppProcess.Run(["save", "show", "--data-dir", dataDir]);
            Assert.True(shown.ExitCode == 0, shown.Errors);
            Assert.Equal(0, SavedLevel(shown.Output));
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            await first.WaitForExitAsync();
        }

        var played = AppProcess.Run(PlayFirstLevel);
        Assert.True(played.ExitCode == 0, $"The game after the crash exited with {played.ExitCode}: {played.Errors}");
        var saved = new StringWriter();
        Assert.Equal(0, SaveTool.Show(dataDir, saved, new StringWriter()));
        Assert.Equal(1, SavedLevel(saved.ToString()));
    }

    static int SavedLevel(string json)
    {
        using var record = JsonDocument.Parse(json);
        return record.RootElement.GetProperty(nameof(PlayerData.lastPlayedMapNumber)).GetInt32();
    }
}
