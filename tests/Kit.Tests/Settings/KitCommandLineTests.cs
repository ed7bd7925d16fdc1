/*
 * Tests the parsers that turn the text of a command-line option into a value. Each one returns a
 * success flag and hands back the value and an error text, so a refusal is checked through the
 * flag and the message, not an exception. Good values go straight to their own parser, while bad
 * ones share a single theory through the Parse helper.
 */
namespace BrikHill.Kit.Tests.Settings;

public sealed class KitCommandLineTests
{
    [Theory]
    [InlineData("0.5", 0.5)]
    [InlineData("0", 0.0)]
    [InlineData("3600", 3600.0)]
    [InlineData("never", null)]
    [InlineData("NEVER", null)]
    public void Init_delay_takes_seconds_or_never(string text, double? seconds)
    {
        // The parser's error doubles as the assertion message, so an unexpected refusal shows its
        // reason.
        Assert.True(KitCommandLine.TryParseInitDelay(text, out var delay, out var error), error);
        // The word never, in either case, gives a delay holding null, which is distinct from 0, a
        // delay of no length.
        Assert.Equal(new KitInitDelay(seconds), delay);
    }

    /// <summary>
    /// The limits show in pairs: a delay of 3600 is accepted above and 3601 refused here. NaN and
    /// Infinity are valid doubles, so a range is needed to keep them out, and "1,5" must not pass
    /// as 15 with the comma read as a group separator.
    /// </summary>
    [Theory]
    [InlineData("--kit-init-delay", "-1")]
    [InlineData("--kit-init-delay", "3601")]
    [InlineData("--kit-init-delay", "NaN")]
    [InlineData("--kit-init-delay", "soon")]
    [InlineData("--kit-init-delay", "")]
    [InlineData("--ad-seconds", "-0.1")]
    [InlineData("--ad-seconds", "Infinity")]
    [InlineData("--ad-seconds", "1,5")]
    [InlineData("--ad-seconds", "601")]
    [InlineData("--ads", "yes")]
    [InlineData("--ads", "")]
    [InlineData("--cohort", "")]
    [InlineData("--cohort", "   ")]
    [InlineData("--config", "")]
    [InlineData("--config", "no-such-file.json")]
    public void A_bad_value_is_refused_with_a_line_naming_the_option_and_the_value(string option, string text)
    {
        var (ok, error) = Parse(option, text);

        Assert.False(ok);
        // The value is quoted as typed, so an empty cohort gives a line starting with --cohort ''.
        Assert.StartsWith($"{option} '{text}'", error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
    }

    [Theory]
    [InlineData("available", true)]
    [InlineData("Unavailable", false)]
    public void Adverts_are_available_or_unavailable(string text, bool expected)
    {
        Assert.True(KitCommandLine.TryParseAdverts(text, out var available, out _));
        Assert.Equal(expected, available);
    }

    [Theory]
    [InlineData("2.5", 2.5)]
    [InlineData("0", 0.0)]
    public void Advert_seconds_are_read_in_the_invariant_culture(string text, double expected)
    {
        Assert.True(KitCommandLine.TryParseAdvertSeconds(text, out var seconds, out _));
        Assert.Equal(expected, seconds);
    }

    [Fact]
    public void A_cohort_is_kept_exactly_as_written_and_a_config_file_must_exist()
    {
        // The config parser refuses a path that does not exist, so a real file is needed; the
        // finally block removes it even when an assertion fails.
        var file = Path.GetTempFileName();
        try
        {
            // Blank text is refused, but the leading space here must survive because nothing is
            // trimmed.
            Assert.True(KitCommandLine.TryParseCohort(" Race Mode", out var cohort, out _));
            Assert.Equal(" Race Mode", cohort);
            Assert.True(KitCommandLine.TryParseConfigFile(file, out var path, out _));
            Assert.Equal(file, path);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The parsers have different out types, so each arm discards the value and keeps the flag and
    /// the message. The last arm takes any other option, so a new option needs its own arm or its
    /// cases would run against the config file parser.
    /// </summary>
    static (bool Ok, string Error) Parse(string option, string text) => option switch
    {
        "--kit-init-delay" => (KitCommandLine.TryParseInitDelay(text, out _, out var error), error),
        "--ad-seconds" => (KitCommandLine.TryParseAdvertSeconds(text, out _, out var error), error),
        "--ads" => (KitCommandLine.TryParseAdverts(text, out _, out var error), error),
        "--cohort" => (KitCommandLine.TryParseCohort(text, out _, out var error), error),
        _ => (KitCommandLine.TryParseConfigFile(text, out _, out var error), error),
    };
}
