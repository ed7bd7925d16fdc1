using BrikHill.Tests.Shared;

namespace BrikHill.App.Tests;

/// <summary>The example files the README points players to must load as they stand.</summary>
public sealed class ExampleFilesTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-examples-").FullName;
    readonly StringWriter output = new();
    readonly StringWriter error = new();

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Theory]
    [InlineData("generated-levels.json")]
    [InlineData("offers.json")]
    [InlineData("new-look.json")]
    public void A_config_example_boots_a_game_with_no_error(string name)
    {
        Assert.Equal(0, AppEntry.Run(["--headless", "--frames", "60", "--config", ExampleFiles.PathOf(name), "--data-dir", dataDir], output, error));
        Assert.Equal("", error.ToString());
    }

    [Fact]
    public void The_built_in_player_plays_the_offers_example_through_three_levels()
    {
        // Every win-screen panel the example switches on must leave the way on pressable; a stuck
        // screen would run out the frames still at level 1.
        var code = AppEntry.Run(["--headless", "--autoplay", "--level", "1", "--until-level", "4", "--frames", "30000",
            "--config", ExampleFiles.PathOf("offers.json"), "--data-dir", dataDir], output, error);

        Assert.Equal(0, code);
        Assert.Equal("", error.ToString());
        Assert.Contains("Level 4 has started: quitting as asked.", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_kit_settings_example_boots_a_game_with_no_error()
    {
        File.Copy(ExampleFiles.PathOf("kit.json"), Path.Combine(dataDir, "kit.json"));
        Assert.Equal(0, AppEntry.Run(["--headless", "--frames", "60", "--data-dir", dataDir], output, error));
        Assert.Equal("", error.ToString());
    }

    [Fact]
    public void A_misspelt_field_in_a_config_file_is_reported()
    {
        var file = Path.Combine(dataDir, "typo.json");
        File.WriteAllText(file, """{"GeneralConfig": {"UseAutoGenerater": true}}""");
        AppEntry.Run(["--headless", "--frames", "60", "--config", file, "--data-dir", dataDir], output, error);
        Assert.Contains("UseAutoGenerater", error.ToString() + output.ToString(), StringComparison.Ordinal);
    }
}
