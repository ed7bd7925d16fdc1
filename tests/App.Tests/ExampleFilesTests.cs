using BrikHill.Tests.Shared;

namespace BrikHill.App.Tests;

/// <summary>The example files the README points players to must play as they stand.</summary>
public sealed class ExampleFilesTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-examples-").FullName;
    readonly StringWriter output = new();
    readonly StringWriter error = new();

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>
    /// Each example played from a level that meets what it switches on; <paramref name="verboseSign"/>, a debug
    /// line only that example's setting prints, shows the file was not silently ignored.
    /// </summary>
    [Theory]
    [InlineData("generated-levels.json", 8, "Pattern Used")]
    [InlineData("new-look.json", 1, null)]
    public void The_built_in_player_plays_a_config_example_through_two_levels(string name, int level, string? verboseSign)
    {
        var code = AppEntry.Run(["--headless", "--autoplay", "--level", $"{level}", "--until-level", $"{level + 2}", "--frames", "30000", "--verbose",
            "--config", ExampleFiles.PathOf(name), "--data-dir", dataDir], output, error);

        AssertPlayedThrough(code, level + 2, verboseSign);
    }

    [Fact]
    public void The_built_in_player_plays_the_offers_example_through_three_levels()
    {
        // Every win-screen panel the example switches on must leave the way on pressable; a stuck
        // screen would run out the frames still at level 1.
        var code = AppEntry.Run(["--headless", "--autoplay", "--level", "1", "--until-level", "4", "--frames", "30000",
            "--config", ExampleFiles.PathOf("offers.json"), "--data-dir", dataDir], output, error);

        AssertPlayedThrough(code, 4, verboseSign: null);
    }

    [Fact]
    public void The_built_in_player_plays_the_kit_settings_example_through_two_levels()
    {
        // Its race cohort on levels with an opponent's lane; its remote config's doubled coins offer shows on the win screens.
        File.Copy(ExampleFiles.PathOf("kit.json"), Path.Combine(dataDir, "kit.json"));
        var code = AppEntry.Run(["--headless", "--autoplay", "--level", "3", "--until-level", "5", "--frames", "30000", "--verbose",
            "--data-dir", dataDir], output, error);

        AssertPlayedThrough(code, 5, "Multiply_Coins_RV");
    }

    [Theory]
    [InlineData("""{"GeneralConfig": {"UseAutoGenerater": true}}""", "UseAutoGenerater")]
    [InlineData("""{"GenralConfig": {"UseAutoGenerator": true}}""", "GenralConfig")]
    public void A_misspelt_name_in_a_config_file_is_reported(string records, string misspelt)
    {
        var file = Path.Combine(dataDir, "typo.json");
        File.WriteAllText(file, records);
        AppEntry.Run(["--headless", "--frames", "60", "--config", file, "--data-dir", dataDir], output, error);
        Assert.Contains(misspelt, error.ToString() + output.ToString(), StringComparison.Ordinal);
    }

    void AssertPlayedThrough(int code, int lastLevel, string? verboseSign)
    {
        Assert.Equal(0, code);
        Assert.Equal("", error.ToString());
        Assert.Contains($"Level {lastLevel} has started: quitting as asked.", output.ToString(), StringComparison.Ordinal);
        if (verboseSign is not null)
            Assert.Contains(verboseSign, output.ToString(), StringComparison.Ordinal);
    }
}
