using BrikHill.Engine.Hosting;
using BrikHill.Engine.Splines;
using BrikHill.Engine.Storage;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Authored.Definitions;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Tools;

public static partial class LevelTools
{
    /// <summary>
    /// "Save Points" and "Save All Points": builds the templates in <paramref name="runtime"/>, runs
    /// each chosen pattern's <see cref="PatternCustomSpline.SavePoints"/>, and writes the saved
    /// points into its file's <c>splinePointsCache</c>, leaving the rest of the file as it was.
    /// With no name every custom-spline pattern is saved: generated levels read the caches of the
    /// ground patterns as well as of the starting bricks. Files are written whole or not at all;
    /// the content is read again afterwards to prove it is sound. Exit code 0 or 1.
    /// </summary>
    /// <param name="contentFolder">The authored content (<see cref="ContentFolders.FindSource"/>): the shipped copy is replaced by the next build.</param>
    public static int SavePoints(Runtime runtime, string? patternName, string contentFolder, TextWriter output, TextWriter error)
    {
        var loaded = LevelContentLoader.Load(contentFolder, requireSavedCaches: false);
        if (loaded.Content is not { } content)
            return Fail(error, loaded.Errors, contentFolder);
        if (ChooseForSaving(content, patternName, error) is not { } chosen)
            return 1;

        using (runtime.MakeCurrent())
        {
            var library = PatternLibrary.For(content);
            foreach (var file in chosen.GroupBy(p => p.Source.File))
            {
                var caches = file.ToDictionary(p => p.Name, p => Saved((PatternCustomSpline)library.Template(p.Name)), StringComparer.Ordinal);
                var text = CacheSplicer.Splice(File.ReadAllBytes(file.Key), caches, out var missing);
                if (missing.Count > 0)
                {
                    error.WriteLine($"{file.Key}: holds no pattern named {string.Join(", ", missing)} where the file's patterns list is expected; nothing written.");
                    return 1;
                }
                AtomicFile.WriteAllText(file.Key, text);
                foreach (var (name, points) in caches)
                    output.WriteLine($"Saved the {points.Length} spline points of \"{name}\" in {file.Key}.");
            }
        }

        var reloaded = LevelContentLoader.Load(contentFolder);
        return reloaded.Succeeded ? 0 : Fail(error, reloaded.Errors, contentFolder);
    }

    static SplinePoint[] Saved(PatternCustomSpline template)
    {
        template.SavePoints();
        return template.SavedPoints;
    }

    static List<PatternDefinition>? ChooseForSaving(LevelContent content, string? patternName, TextWriter error)
    {
        if (patternName is null)
            return [.. content.Patterns.Where(p => p.Kind == PatternKind.CustomSpline)];
        if (!content.PatternsByName.TryGetValue(patternName, out var pattern))
        {
            error.WriteLine($"No pattern is named \"{patternName}\".");
            return null;
        }
        if (pattern.Kind != PatternKind.CustomSpline)
        {
            error.WriteLine($"\"{patternName}\" is an off-spline pattern: it has no spline to save.");
            return null;
        }
        return [pattern];
    }

    static int Fail(TextWriter error, IReadOnlyList<ContentError> errors, string contentFolder)
    {
        foreach (var fault in errors)
            error.WriteLine(fault);
        error.WriteLine($"The level content in {Path.GetFullPath(contentFolder)} has {errors.Count} fault{(errors.Count == 1 ? "" : "s")}.");
        return 1;
    }
}
