/*
 * Runs the built app as a process of its own with a redirect that sends standard output, standard
 * error or both to /dev/full, where a write fails for lack of space. Each theory pairs a redirect
 * with a kind of run and judges it by the exit code, then by whatever stream can still be read or
 * by the save left on disk. Games must exit with 0 and commands with 1. The runs work in a
 * temporary folder made for each test case and deleted in Dispose.
 */
using System.Text.Json;
using BrikHill.Game.Core.Progress;

namespace BrikHill.App.Tests;

/// <summary>
/// The built app with its output or error stream on a device that takes no writes, as on a full
/// disk or a closed terminal: a game plays on and saves, a command that prints its result fails
/// with exit code 1 and a line saying why.
/// </summary>
public sealed class UnwritableStreamTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-streams-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>
    /// The flag adds a config file that does not parse, and is set in just the rows that block the
    /// error stream, so that those runs have an error to report there.
    /// </summary>
    public static TheoryData<string, bool> Games => new()
    {
        { "> /dev/full", false },
        { "2> /dev/full", true },
        { "> /dev/full 2> /dev/full", true },
    };

    [DevFullTheory]
    [MemberData(nameof(Games))]
    public void A_game_whose_log_cannot_be_written_plays_its_level_to_the_win_and_saves_the_progress(string redirect, bool withErrorLine)
    {
        var badConfig = Path.Combine(dataDir, "bad-config.json");
        File.WriteAllText(badConfig, "{ not json");
        // Reaching level 2 ends the run, so level 1 has to be won first; the frame count is an
        // upper limit.
        string[] play = ["--headless", "--autoplay", "--level", "1", "--until-level", "2", "--frames", "6000", "--kit-init-delay", "0", "--data-dir", dataDir];

        var run = AppProcess.Run(withErrorLine ? [.. play, "--config", badConfig] : play, redirect);

        Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}: {run.Output}{run.Errors}");
        Assert.DoesNotContain("Unhandled exception", run.Output + run.Errors, StringComparison.Ordinal);
        var saved = new StringWriter();
        // Reads the save from inside the test process into a StringWriter, so the check does not
        // pass through the streams denied to the run.
        Assert.Equal(0, SaveTool.Show(dataDir, saved, new StringWriter()));
        using var record = JsonDocument.Parse(saved.ToString());
        Assert.Equal(1, record.RootElement.GetProperty(nameof(PlayerData.lastPlayedMapNumber)).GetInt32());
    }

    /// <summary>The window's run reports a data folder it cannot make before the run's own log is set up.</summary>
    [DevFullTheory(window: true)]
    [InlineData("2> /dev/full")]
    [InlineData("> /dev/full 2> /dev/full")]
    public void A_game_in_a_window_whose_error_stream_cannot_be_written_plays_on_a_data_folder_it_cannot_make(string redirect)
    {
        // A plain file stands where the parent folder should be, so creating "data" beneath it
        // fails whatever the user's permissions.
        var notAFolder = Path.Combine(dataDir, "file");
        File.WriteAllText(notAFolder, "");

        var run = AppProcess.Run(["--frames", "30", "--kit-init-delay", "0", "--data-dir", Path.Combine(notAFolder, "data")], redirect);

        Assert.True(run.ExitCode == 0, $"The game exited with {run.ExitCode}: {run.Output}");
        // Output can be read only when it was not redirected: "2> /dev/full" starts with '2' and
        // is checked, while a redirect starting with '>' leaves nothing to look at.
        if (!redirect.StartsWith('>'))
            Assert.Contains("Kit: initialised.", run.Output, StringComparison.Ordinal);
    }

    public static TheoryData<string[], string> Commands => new()
    {
        { ["save", "show"], "> /dev/full" },
        { ["save", "show"], "> /dev/full 2> /dev/full" },
        { ["--help"], "> /dev/full" },
        { ["levels", "check", "--content-only"], "> /dev/full" },
        { ["levels", "check", "--content-only"], "> /dev/full 2> /dev/full" },
    };

    [DevFullTheory]
    [MemberData(nameof(Commands))]
    public void A_command_whose_output_cannot_be_written_fails_with_exit_code_1_and_says_why_where_it_can(string[] command, string redirect)
    {
        var run = AppProcess.Run([.. command, "--data-dir", dataDir], redirect);

        Assert.True(run.ExitCode == 1, $"The command exited with {run.ExitCode}: {run.Errors}");
        Assert.DoesNotContain("Unhandled exception", run.Errors, StringComparison.Ordinal);
        // With the error stream blocked as well, the exit code is the only sign of failure left.
        if (!redirect.Contains("2>", StringComparison.Ordinal))
            Assert.Contains("The output could not be written", run.Errors, StringComparison.Ordinal);
    }
}
