namespace BrikHill.App.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-app-").FullName;
    readonly StringWriter output = new();
    readonly StringWriter error = new();

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    int Run(params string[] args) => AppEntry.Run(args, output, error);

    [Fact]
    public void Headless_run_for_a_number_of_frames_exits_cleanly()
    {
        Assert.Equal(0, Run("--headless", "--frames", "120", "--seed", "7", "--data-dir", dataDir));
        Assert.Equal("", error.ToString());
    }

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

    [Fact]
    public void A_headless_run_boots_through_the_kit_into_the_level_routing_of_the_chosen_level()
    {
        var lines = new StringWriter();
        var console = Console.Error;
        Console.SetError(lines);
        try
        {
            Assert.Equal(0, Run("--headless", "--frames", "300", "--level", "3", "--kit-init-delay", "0", "--data-dir", dataDir));
        }
        finally
        {
            Console.SetError(console);
        }
        Assert.Contains("Premade level 2 has no scene", lines.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Save_show_prints_the_progress_and_fails_only_on_a_damaged_file()
    {
        Assert.Equal(0, Run("save", "show", "--data-dir", dataDir));
        Assert.Contains("\"lastPlayedMapNumber\": 0", output.ToString(), StringComparison.Ordinal);

        Directory.CreateDirectory(Path.Combine(dataDir, "SaveGame"));
        File.WriteAllBytes(Path.Combine(dataDir, "SaveGame", "data.bin"), [1, 2, 3, 4, 5]);
        Assert.Equal(1, Run("save", "show", "--data-dir", dataDir));
        Assert.Contains("cannot be decoded", error.ToString(), StringComparison.Ordinal);

        Assert.Equal(0, Run("save", "reset", "--data-dir", dataDir));
        Assert.False(File.Exists(Path.Combine(dataDir, "SaveGame", "data.bin")));
    }

    [WindowFact]
    public void In_a_window_a_few_frames_run_and_the_last_one_is_saved_as_a_picture()
    {
        var shot = Path.Combine(dataDir, "shots", "last.png");
        Assert.Equal(0, Run("--frames", "5", "--window", "270x480", "--screenshot", shot, "--data-dir", dataDir));
        Assert.True(new FileInfo(shot).Length > 100);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(shot)[..4]);
    }
}
