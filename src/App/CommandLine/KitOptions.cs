/*
 * Defines the text options that override the kit's settings and turns them into KitOverrides. Text
 * attaches a KitCommandLine parser to each option as its validator, and for the typed ones Read
 * runs the parser again through Parsed to get the value. Both places must name the same parser:
 * with different ones, text that passed validation could silently become null. An option left out
 * stays null in the overrides.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using BrikHill.Kit;

namespace BrikHill.App.CommandLine;

/// <summary>The options that stand in for what the publisher's kit would be told remotely.</summary>
public sealed class KitOptions
{
    /// <summary>
    /// A delegate of its own because Func cannot carry out parameters. On false, error holds the
    /// message shown to the user.
    /// </summary>
    delegate bool Parser<T>(string text, out T value, out string error);

    /// <summary>
    /// The parser only validates here; Read passes the text on as typed, as it does for Config.
    /// </summary>
    public Option<string?> Cohort { get; } = Text<string>("--cohort", "The player's A/B cohort, compared exactly (default: kit.json, else none).", "NAME", KitCommandLine.TryParseCohort);

    public Option<string?> Config { get; } = Text<string>("--config", "Remote configuration records as JSON objects keyed by record class.", "FILE", KitCommandLine.TryParseConfigFile);

    public Option<string?> InitDelay { get; } = Text<KitInitDelay>("--kit-init-delay", "Seconds until the kit reports it is ready, or 'never' (default 0.5).", "SECONDS", KitCommandLine.TryParseInitDelay);

    public Option<string?> Ads { get; } = Text<bool>("--ads", "Whether adverts can be shown: available (default) or unavailable.", "available|unavailable", KitCommandLine.TryParseAdverts);

    public Option<string?> AdSeconds { get; } = Text<double>("--ad-seconds", "How long an advert runs (default 5).", "S", KitCommandLine.TryParseAdvertSeconds);

    /// <summary>
    /// AppCommand registers what this returns, so an option missing from it is not recognised.
    /// </summary>
    public IEnumerable<Option> All => [Cohort, Config, InitDelay, Ads, AdSeconds];

    /// <summary>The overrides of a parse that passed validation.</summary>
    public KitOverrides Read(ParseResult result) => new()
    {
        Cohort = result.GetValue(Cohort),
        ConfigFile = result.GetValue(Config),
        InitDelay = Parsed<KitInitDelay>(result.GetValue(InitDelay), KitCommandLine.TryParseInitDelay),
        AdvertsAvailable = Parsed<bool>(result.GetValue(Ads), KitCommandLine.TryParseAdverts),
        AdvertSeconds = Parsed<double>(result.GetValue(AdSeconds), KitCommandLine.TryParseAdvertSeconds),
    };

    /// <summary>
    /// The struct constraint makes T? a real nullable, so an option left out (null) stays distinct
    /// from a given false or 0.
    /// </summary>
    static T? Parsed<T>(string? text, Parser<T> parse) where T : struct =>
        text is not null && parse(text, out var value, out _) ? value : null;

    static Option<string?> Text<T>(string name, string description, string helpName, Parser<T> parse)
    {
        // Recursive, so the level tools see the same cohort and configuration as a game.
        var option = new Option<string?>(name) { Description = description, HelpName = helpName, Recursive = true };
        option.Validators.Add(result =>
        {
            // Null is an option left out and passes; otherwise the parser's own message becomes
            // the parse error.
            if (result.GetValueOrDefault<string?>() is { } text && !parse(text, out _, out var error))
                result.AddError(error);
        });
        return option;
    }
}
