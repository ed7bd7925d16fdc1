/*
 * Drives the app's command line from end to end and checks exit codes, messages and what is left
 * on disk. Nearly all runs go in-process through AppEntry.Run with captured writers;
 * DumpInAnotherProcess alone starts a real process. xUnit makes a new instance for each test case,
 * so each has its own writers and data folder, but several runs inside one test share them. That
 * sharing lets a later "save show" read what an earlier run saved, and makes the captured text
 * pile up.
 */
namespace BrikHill.App.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-app-").FullName;
    readonly StringWriter output = new();
    readonly StringWriter error = new();

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>
    /// The writers are never emptied between calls, so a check that error is "" covers all runs
    /// made so far in the test.
    /// </summary>
    int Run(params string[] args) => AppEntry.Run(args, output, error);

    [Fact]
    public void Headless_run_for_a_number_of_frames_exits_cleanly()
    {
        Assert.Equal(0, Run("--headless", "--frames", "120", "--seed", "7", "--data-dir", dataDir));
        Assert.Equal("", error.ToString());
    }

    /// <summary>
    /// Each row pairs the arguments with a fragment that the error text must contain, often the
    /// offending option or value, so the rest of the wording may change freely. 1000001 sits just
    /// past the last level, and 2147483647 is the largest int, where adding one would overflow.
    /// </summary>
    public static TheoryData<string[], string> BadOptions => new()
    {
        { ["--headless", "--frames", "-1"], "--frames must be 0 or more." },
        { ["--headless", "--frames", "many"], "many" },
        { ["--headless", "--seed"], "--seed" },
        { ["--headless", "--data-dir", " "], "is not a usable folder path" },
        { ["--headless", "--fly"], "--fly" },
        { ["--headless", "--window", "wide"], "is not a size like 540x960" },
        { ["--headless", "--window", "100x100"], "is not a size like 540x960" },
        { ["--screenshot", "shot.jpg"], "must name a .png file" },
        { ["--headless", "--screenshot", "shot.png"], "--screenshot needs a window" },
        { ["--headless", "--level", "0"], "--level must be 1 or more." },
        { ["--headless", "--level", "1000001"], "--level must be 1000000 or less, the last level." },
        { ["--headless", "--level", "2147483647"], "--level must be 1000000 or less, the last level." },
        { ["--headless", "--until-level", "0"], "--until-level must be 1 or more." },
        { ["--headless", "--until-level", "2147483647"], "--until-level must be 1000000 or less, the last level." },
        { ["levels", "dump", "2147483647"], "N must be 1000000 or less, the last level." },
        { ["--headless", "--language", "xyz1"], "--language 'xyz1'" },
        { ["--headless", "--test-panel", "maybe"], "'maybe'" },
        { ["--headless", "--kit-init-delay", "soon"], "--kit-init-delay 'soon'" },
        { ["--headless", "--ads", "maybe"], "--ads 'maybe'" },
        { ["--headless", "--ad-seconds", "-3"], "--ad-seconds '-3'" },
        { ["--headless", "--config", "no-such-config.json"], "--config 'no-such-config.json' is not a file." },
        { ["save", "erase"], "erase" },
    };

    [Theory]
    [MemberData(nameof(BadOptions))]
    public void Bad_options_say_what_is_wrong_and_fail(string[] args, string expectedInMessage)
    {
        Assert.Equal(1, Run(args));
        Assert.Contains(expectedInMessage, error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// 3 is an ordinary level and 1000000 the highest one accepted, the counterpart of the refused
    /// 1000001 in BadOptions.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1000000)]
    public void A_headless_run_boots_into_the_chosen_level_without_errors_and_saves_it_at_quit(int level)
    {
        Assert.Equal(0, Run("--headless", "--frames", "300", "--level", $"{level}", "--kit-init-delay", "0", "--data-dir", dataDir));
        Assert.Equal("", error.ToString());
        Assert.Equal(0, Run("save", "show", "--data-dir", dataDir));
        // The save counts from zero while --level counts from one: level 3 is stored as 2, and
        // level 1000000 as 999999.
        Assert.Contains($"\"lastPlayedMapNumber\": {level - 1}", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_readme_s_picture_run_at_level_1_leaves_a_later_saved_level_as_it_was()
    {
        // The first run puts level 50 in the save, stored as 49, for the second run to leave
        // alone.
        Assert.Equal(0, Run("--headless", "--frames", "300", "--level", "50", "--kit-init-delay", "0", "--data-dir", dataDir));

        Assert.Equal(0, Run("--headless", "--autoplay", "--frames", "900", "--level", "1", "--kit-init-delay", "0", "--data-dir", dataDir));

        Assert.Equal("", error.ToString());
        Assert.Equal(0, Run("save", "show", "--data-dir", dataDir));
        // Had the second run saved its own place, a lower number would stand here, such as 0 for
        // level 1.
        Assert.Contains("\"lastPlayedMapNumber\": 49", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_autoplay_plays_the_first_level_to_a_win_and_the_run_quits_saving_when_the_second_starts()
    {
        // The frame budget only keeps a broken run from hanging the tests; the quit comes well before it.
        Assert.Equal(0, Run("--headless", "--autoplay", "--level", "1", "--until-level", "2", "--frames", "6000", "--kit-init-delay", "0", "--data-dir", dataDir));
        Assert.Equal("", error.ToString());
        // A run that uses up its frames also exits with 0, so this line is what proves that the
        // quit came from --until-level.
        Assert.Contains("Level 2 has started: quitting as asked.", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(0, Run("save", "show", "--data-dir", dataDir));
        // Level 2, counted from zero: the save has moved on from the 0 of level 1.
        Assert.Contains("\"lastPlayedMapNumber\": 1", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_autoplay_accepts_the_privacy_banner_that_covers_the_second_win_screen_and_goes_on_to_the_third_level()
    {
        // The banner opens as the second level loads, over the place of its win screen's next button.
        Assert.Equal(0, Run("--headless", "--autoplay", "--level", "1", "--until-level", "3", "--frames", "9000", "--kit-init-delay", "0", "--data-dir", dataDir));
        Assert.Equal("", error.ToString());
        // Level 3 can only start after the second win screen is passed, so this line also shows
        // that the banner did not block the autoplay.
        Assert.Contains("Level 3 has started: quitting as asked.", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Save_show_prints_the_progress_and_fails_only_on_a_damaged_file()
    {
        // With no save file yet, the command still succeeds and prints the starting progress.
        Assert.Equal(0, Run("save", "show", "--data-dir", dataDir));
        Assert.Contains("\"lastPlayedMapNumber\": 0", output.ToString(), StringComparison.Ordinal);

        Directory.CreateDirectory(Path.Combine(dataDir, "SaveGame"));
        // Five arbitrary bytes stand in for a damaged save at the path the app reads.
        File.WriteAllBytes(Path.Combine(dataDir, "SaveGame", "data.bin"), [1, 2, 3, 4, 5]);
        Assert.Equal(1, Run("save", "show", "--data-dir", dataDir));
        Assert.Contains("cannot be decoded", error.ToString(), StringComparison.Ordinal);

        // Reset has to work on the damaged file too, since it is the way out of the failure above,
        // and it deletes the file instead of writing a new one.
        Assert.Equal(0, Run("save", "reset", "--data-dir", dataDir));
        Assert.False(File.Exists(Path.Combine(dataDir, "SaveGame", "data.bin")));
    }

    [Fact]
    public void The_shipped_level_content_checks_out()
    {
        Assert.Equal(0, Run("levels", "check", "--content-only"));
        Assert.Contains("is sound", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_generated_level_dumps_the_same_in_two_runs_and_two_processes_and_another_level_differs()
    {
        var config = Path.Combine(dataDir, "generate.json");
        // Switches the generator on, so that the dump shows a generated level.
        File.WriteAllText(config, """{"GeneralConfig": {"UseAutoGenerator": true}}""");
        string[] dump40 = ["levels", "dump", "40", "--config", config, "--kit-init-delay", "0", "--data-dir", dataDir];

        // Two dumps in one process would expose state left over from the first run; the one from
        // another process would expose anything that varies by process, such as .NET's randomised
        // string hash codes.
        var first = Dump(dump40);
        var second = Dump(dump40);
        var otherProcess = DumpInAnotherProcess(dump40);
        var level41 = Dump(["levels", "dump", "41", "--config", config, "--kit-init-delay", "0", "--data-dir", dataDir]);

        // Makes sure there is a real level in the text, as two empty dumps would be equal as well.
        Assert.Contains("\"scene\": \"LevelContainer\"", first, StringComparison.Ordinal);
        Assert.Equal(first, second);
        Assert.Equal(first, otherProcess);
        // Guards against a dump that ignores the level number and would pass the equalities above.
        Assert.NotEqual(first, level41);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_generated_level_traces_its_patterns_only_when_asked(bool verbose)
    {
        var config = Path.Combine(dataDir, "generate.json");
        File.WriteAllText(config, """{"GeneralConfig": {"UseAutoGenerator": true}}""");
        string[] play = ["--headless", "--frames", "120", "--level", "9", "--config", config, "--kit-init-delay", "0", "--data-dir", dataDir];

        Assert.Equal(0, Run(verbose ? [.. play, "--verbose"] : play));

        // Expected in both cases, so a missing "Pattern Used" cannot be explained by output that
        // was never captured.
        Assert.Contains("Kit: initialised.", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(verbose, output.ToString().Contains("Pattern Used", StringComparison.Ordinal));
    }

    string Dump(string[] args)
    {
        // Earlier runs' text is still in the writer, so only what follows this position belongs to
        // the new dump: after a first dump of 900 characters, the second starts at index 900.
        var before = output.ToString().Length;
        Assert.Equal(0, Run(args));
        return output.ToString()[before..];
    }

    static string DumpInAnotherProcess(string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BrikHill.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = System.Diagnostics.Process.Start(start)!;
        // Errors are drained in the background while the output is read; otherwise a child that
        // filled the error pipe would block, and both sides would wait for ever.
        var errors = process.StandardError.ReadToEndAsync();
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // On failure the child's own error text becomes the assertion message.
        Assert.True(process.ExitCode == 0, errors.Result);
        return text;
    }

    [WindowFact]
    public void In_a_window_a_few_frames_run_and_the_last_one_is_saved_as_a_picture()
    {
        // The "shots" folder does not exist beforehand, so the app has to create it.
        var shot = Path.Combine(dataDir, "shots", "last.png");
        Assert.Equal(0, Run("--frames", "5", "--window", "270x480", "--screenshot", shot, "--data-dir", dataDir));
        Assert.True(new FileInfo(shot).Length > 100);
        // These four bytes open every PNG file, so a picture in another format under a .png name
        // would fail.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(shot)[..4]);
    }
}
