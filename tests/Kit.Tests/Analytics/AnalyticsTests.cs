/*
 * Checks the analytics log, where each report becomes one line of JSON in analytics.jsonl, and the
 * count of finished games kept in the kit's store. Tests report through the kit and read the file
 * back straight away, with no stepping or closing. The fixture supplies the clock and collects the
 * errors that reports raise.
 */
using System.Text.Json;
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    readonly KitFixture kit = new();

    public void Dispose() => kit.Dispose();

    string LogFile => kit.DataFile("analytics.jsonl");

    string[] Lines() => File.ReadAllLines(LogFile);

    [Fact]
    public void Every_report_is_one_line_in_order_with_its_properties_in_the_order_given()
    {
        kit.Kit.ReportGameStarted("3");
        // Moves the fixture's clock, so later lines are stamped 12:00:42.500 while the first keeps
        // 12:00:00.000.
        kit.Now = kit.Now.AddSeconds(42.5);
        kit.Kit.TrackEvent("skin_purchase", [new("level_number", "4"), new("game_count", 2), new("previous_skin", 0), new("new_skin", 5)]);
        kit.Kit.TrackEvent("offline_mode_popup", [new("Game_count", 1)], "custom", [AnalyticsBackEnd.GameAnalytics, AnalyticsBackEnd.PublisherAnalytics]);
        kit.Kit.ReportGameFinished(true, 12.5f, "3");

        Assert.Equal(
        [
            """{"time":"2025-01-31T12:00:00.000Z","name":"game_started","properties":{"level_number":"3"},"type":null,"backEnds":null}""",
            """{"time":"2025-01-31T12:00:42.500Z","name":"skin_purchase","properties":{"level_number":"4","game_count":2,"previous_skin":0,"new_skin":5},"type":null,"backEnds":null}""",
            """{"time":"2025-01-31T12:00:42.500Z","name":"offline_mode_popup","properties":{"Game_count":1},"type":"custom","backEnds":["GameAnalytics","PublisherAnalytics"]}""",
            """{"time":"2025-01-31T12:00:42.500Z","name":"game_finished","properties":{"level_completed":true,"score":12.5,"level_number":"3"},"type":null,"backEnds":null}""",
        ], Lines());
        Assert.Empty(kit.Errors);
    }

    /// <summary>
    /// Values JSON cannot hold, such as NaN and infinity, are written as null and raise an error. A
    /// char is written as text but raises one too.
    /// </summary>
    [Theory]
    [InlineData("text", "\"text\"", false)]
    [InlineData("two\nlines \"quoted\"", "\"two\\nlines \\\"quoted\\\"\"", false)]
    [InlineData(-7, "-7", false)]
    [InlineData(5_000_000_000L, "5000000000", false)]
    [InlineData(false, "false", false)]
    [InlineData(0.25f, "0.25", false)]
    [InlineData(float.NaN, "null", true)]
    [InlineData(double.PositiveInfinity, "null", true)]
    [InlineData('x', "\"x\"", true)]
    public void A_value_is_written_so_the_line_stays_one_valid_json_object(object value, string json, bool reported)
    {
        // The second property shows that writing goes on properly after a value that could not be
        // written as it was.
        kit.Kit.TrackEvent("multiplier_summary", [new("value", value), new("after", 1)]);

        var line = Assert.Single(Lines());
        Assert.Contains($"\"properties\":{{\"value\":{json},\"after\":1}}", line, StringComparison.Ordinal);
        // Parsing throws on malformed text, so this fails the test if the line is not valid JSON.
        using var _ = JsonDocument.Parse(line);
        Assert.Equal(reported, kit.Errors.Any());
    }

    [Fact]
    public void Games_played_counts_finished_games_across_runs()
    {
        kit.Kit.ReportGameStarted("0");
        Assert.Equal(0, kit.Kit.GamesPlayed);
        kit.Kit.ReportGameFinished(false, 0f, "0");
        kit.Kit.ReportGameFinished(true, 3f, "0");

        // Lost and won games both count, and starting one does not. Opening the kit again reads
        // the count back from the store.
        Assert.Equal(2, kit.Open().GamesPlayed);
    }

    [Fact]
    public void Games_played_stops_at_the_largest_count_the_store_holds()
    {
        // Starts at the largest int, where adding one more would wrap round to a negative count.
        kit.Kit.Store.SetInt(LocalKit.GamesPlayedKey, int.MaxValue);

        kit.Kit.ReportGameFinished(true, 3f, "0");

        Assert.Equal(int.MaxValue, kit.Kit.GamesPlayed);
    }

    [Fact]
    public void A_line_torn_by_a_crash_stays_apart_from_the_next_one()
    {
        // The torn line has no line break at its end, so the next report must begin a new line or
        // be joined to it. The torn text stays, and only the second line has to parse.
        File.WriteAllText(LogFile, """{"time":"2025-01-31T11:59:59.000Z","na""");

        kit.Kit.ReportGameStarted("1");

        var lines = Lines();
        Assert.Equal(2, lines.Length);
        using var _ = JsonDocument.Parse(lines[1]);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_error_line_and_the_game_goes_on()
    {
        // A directory with the log's name makes writing fail until it is deleted.
        Directory.CreateDirectory(LogFile);

        kit.Kit.ReportGameStarted("1");
        kit.Kit.ReportGameStarted("2");
        Directory.Delete(LogFile);
        kit.Kit.ReportGameStarted("3");

        // Two failed reports leave one error between them. Their lines are lost, but the third
        // report is written once the path is free.
        Assert.Contains(LogFile, Assert.Single(kit.Errors), StringComparison.Ordinal);
        Assert.Contains("\"level_number\":\"3\"", Assert.Single(Lines()), StringComparison.Ordinal);
    }
}
