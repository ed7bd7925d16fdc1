/*
 * Builds the levels command with its four subcommands, each of which pairs its arguments and
 * options with an action that reads them from the parse and calls AppActions. Validators run while
 * parsing, so a bad level number or file name becomes a parse error instead of reaching an action.
 * Only dump and preview also read the root's options.
 */
using System.CommandLine;

namespace BrikHill.App.CommandLine;

/// <summary><c>levels check [--content-only]|dump N|save-points [NAME]|preview N --screenshot FILE</c>: the level content tools.</summary>
public static class LevelsCommand
{
    /// <param name="options">Reads the root's options (data folder, kit, window) from a parse.</param>
    public static Command Create(AppActions actions, Func<ParseResult, AppOptions> options)
    {
        var contentOnly = new Option<bool>("--content-only") { Description = "Check the content files and brick budgets only, without playing the levels." };
        var check = new Command("check", "Validate every level content file, then have the autoplay player win every level.") { contentOnly };
        check.SetAction(result => actions.CheckLevels(result.GetValue(contentOnly)));

        var dump = new Command("dump", "Print the placed patterns and objects of level N's scene as JSON.") { ScreenLevel() };
        dump.SetAction(result => actions.DumpLevel(options(result), result.GetValue<int>("N")));

        // With ZeroOrOne the name may be left out; the action then passes null, which stands for
        // every custom-spline pattern.
        var patternName = new Argument<string?>("NAME") { Description = "One pattern (default: every custom-spline pattern).", Arity = ArgumentArity.ZeroOrOne };
        var savePoints = new Command("save-points", "Save the spline points of one or every custom-spline pattern into its content file.") { patternName };
        savePoints.SetAction(result => actions.SaveLevelPoints(result.GetValue(patternName)));

        var shot = new Option<string>("--screenshot") { Description = "The PNG to write.", HelpName = "FILE", Required = true };
        shot.Validators.Add(result =>
        {
            // A null value is skipped here, leaving a missing option to Required. Case is ignored:
            // shot.PNG passes, shot.jpg is refused.
            if (result.GetValueOrDefault<string>() is { } file && !file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                result.AddError($"--screenshot '{file}' must name a .png file.");
        });
        var preview = new Command("preview", "Render level N to a PNG: the course cut into lengths side by side, each seen from above and behind, walls labelled with their stairs; 1600 x 900 unless --window is given (needs a window: xvfb-run on a machine without a screen).") { ScreenLevel(), shot };
        // The null-forgiving mark relies on shot being Required: without it the parse fails and
        // this action does not run.
        preview.SetAction(result => actions.PreviewLevel(options(result), result.GetValue<int>("N"), result.GetValue(shot)!));

        return new Command("levels", "Check, dump, save or preview the level content.") { check, dump, savePoints, preview };
    }

    /// <summary>
    /// Gives dump and preview an argument of their own; their actions read it by the name "N", so
    /// renaming it means changing those lookups too.
    /// </summary>
    static Argument<int> ScreenLevel()
    {
        var level = new Argument<int>("N") { Description = "The level, counted from 1 as on screen." };
        level.Validators.Add(result => ScreenLevelNumber.Check(result, "N"));
        return level;
    }
}
