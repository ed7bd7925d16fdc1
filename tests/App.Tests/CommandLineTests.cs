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
        { ["--frames", "-1"], "--frames must be 0 or more." },
        { ["--frames", "many"], "many" },
        { ["--seed"], "--seed" },
        { ["--data-dir", " "], "is not a usable folder path" },
        { ["--fly"], "--fly" },
    };

    [Theory]
    [MemberData(nameof(BadOptions))]
    public void Bad_options_say_what_is_wrong_and_fail(string[] args, string expectedInMessage)
    {
        Assert.Equal(1, Run([.. args, "--headless"]));
        Assert.Contains(expectedInMessage, error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_window_host_the_game_says_how_to_run_it()
    {
        Assert.Equal(2, Run("--data-dir", dataDir));
        Assert.Contains("--headless", error.ToString(), StringComparison.Ordinal);
    }
}
