using System.Globalization;
using BrikHill.Game.Level.Authored.Definitions;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Level.Authored;

/// <summary>
/// Reads and checks every level content file of a content folder, once, and gives either the whole
/// content or every fault found: a level is never built from content with a fault in it.
/// </summary>
/// <remarks>
/// <para><b>Files.</b> All are JSON; comments (<c>//</c>, <c>/* */</c>) and trailing commas are allowed.
/// Every fault names the file, the path inside it and what is wrong, for example
/// <c>patterns/ground.json: patterns[3].objects[2].height: must be above 0, not -1</c>. A field that
/// no reader knows is a fault too, since it is most likely misspelt.</para>
/// <list type="bullet">
/// <item><c>patterns/*.json</c>: pattern templates, <c>{ "patterns": [ ... ] }</c>; names are unique across all files.</item>
/// <item><c>levels/generator.json</c>: the generator's library, five lists of pattern names.</item>
/// <item><c>levels/spline-parameters.json</c>: <c>{ "lengthPatternMin": 20 }</c>.</item>
/// <item><c>levels/premade-NN.json</c>: premade level NN (00 to 26), numbered from 00 without gaps.</item>
/// </list>
/// <para><b>A pattern.</b> <c>name</c>; <c>kind</c> "custom-spline" or "off-spline";
/// <c>aerialPlaceHolder</c> [x, y, z] (default [0, 12, 0]: where a floor stacked above goes); <c>objects</c>.
/// A custom-spline pattern has <c>spline</c> (<c>{ "straight": L }</c>, <c>{ "bend": L, "angle": A }</c>
/// with A in degrees, right positive, at most 90, or <c>{ "points": [ ... ] }</c> starting at
/// [0, 0, 0]), <c>entryHeight</c> and <c>exitHeight</c> (the ground's height above the spline's
/// first and last points, default 0) and <c>splinePointsCache</c>, the saved copy of the spline
/// that generated levels read, written by <c>levels save-points</c>. An off-spline pattern has
/// <c>entryPoint</c> and <c>exitPoint</c> [x, y, z] instead and adds no track.</para>
/// <para><b>Objects</b> sit in track coordinates: <c>at</c> units along the pattern's spline (its +Z
/// axis for an off-spline pattern), <c>across</c> to the right (default 0), <c>y</c> above (default 0),
/// and must lie on a custom-spline pattern's spline. Each <c>kind</c> has its factory
/// (<see cref="PieceFactories"/>): <c>ground</c> (<c>length</c>, <c>width</c>, <c>height</c>: its
/// thickness below its top), <c>gap</c> (<c>length</c>: no ground there), <c>bricks</c>
/// (<c>count</c>, <c>lanes</c>, <c>spacing</c>, <c>laneSpacing</c>, <c>color</c>: a key of
/// <see cref="LevelMaterials"/>; tagged "pickupBrick"), <c>wall</c> (<c>stairs</c> or
/// <c>height</c>, <c>width</c>, <c>thickness</c>; tagged "Obstacle"), <c>finishLine</c>
/// (<c>width</c>; tagged "FinishLine" on the layer "PlayerTrigger") and <c>trackEnd</c> (tagged
/// "EndGame"). Later kinds plug in as further factories.</para>
/// <para><b>Rules across files.</b> Every name resolves. Starting bricks, ground patterns, finish
/// patterns and premade sections are custom-spline; a finish holds a finishLine and a trackEnd;
/// no library list is empty; patterns of premade levels run straight ahead; every custom-spline
/// pattern's cache matches its spline.</para>
/// </remarks>
public static class LevelContentLoader
{
    public const string PatternsFolder = "patterns";
    public const string LevelsFolder = "levels";
    public const string LibraryFile = "generator.json";
    public const string SplineParametersFile = "spline-parameters.json";
    public const string PremadePrefix = "premade-";
    public const int MaxPremadeLevels = 27;

    static readonly Lazy<LevelContentResult> shipped = new(() => Load(ContentFolders.Shipped));

    /// <summary>The content shipped beside the game, read on first use and kept for the process.</summary>
    public static LevelContentResult Shipped => shipped.Value;

    /// <param name="requireSavedCaches">False for the tool that saves the caches, which must load content whose caches are stale.</param>
    public static LevelContentResult Load(string contentFolder, PieceFactories? factories = null, bool requireSavedCaches = true)
    {
        factories ??= PieceFactories.Standard;
        var errors = new List<ContentError>();
        var folder = Path.GetFullPath(contentFolder);
        if (!Directory.Exists(folder))
            return new LevelContentResult(null, [new ContentError(folder, "", "no such content folder")]);

        var patterns = ReadPatterns(Path.Combine(folder, PatternsFolder), factories, errors);
        var levels = Path.Combine(folder, LevelsFolder);
        var library = ContentFile.Read(Path.Combine(levels, LibraryFile), errors, GeneratorLibraryReader.Read);
        var parameters = ContentFile.Read(Path.Combine(levels, SplineParametersFile), errors, SplineParametersReader.Read);
        var premade = ReadPremadeLevels(levels, errors);

        var validator = new LevelContentValidator(patterns, errors);
        validator.CheckNames();
        if (library is not null)
            validator.CheckLibrary(library);
        foreach (var level in premade)
            validator.CheckPremadeLevel(level);
        if (requireSavedCaches)
            validator.CheckCaches();

        if (errors.Count > 0 || library is null || parameters is null)
            return new LevelContentResult(null, errors);
        return new LevelContentResult(new LevelContent(folder, patterns, library, premade, parameters), errors);
    }

    static List<PatternDefinition> ReadPatterns(string folder, PieceFactories factories, List<ContentError> errors)
    {
        if (!Directory.Exists(folder))
        {
            errors.Add(new ContentError(folder, "", "no such folder: pattern files go there"));
            return [];
        }
        var patterns = new List<PatternDefinition>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            patterns.AddRange(ContentFile.Read(file, errors, root => PatternFileReader.Read(root, factories)) ?? []);
        return patterns;
    }

    static List<PremadeLevelDefinition> ReadPremadeLevels(string folder, List<ContentError> errors)
    {
        if (!Directory.Exists(folder))
            return [];
        var byIndex = new SortedDictionary<int, string>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (name is LibraryFile or SplineParametersFile)
                continue;
            if (PremadeIndex(name) is { } index)
                byIndex[index] = file;
            else
                errors.Add(new ContentError(file, "", $"is not a level content file: {LevelsFolder} holds {LibraryFile}, {SplineParametersFile} and {PremadePrefix}00.json to {PremadePrefix}{MaxPremadeLevels - 1}.json"));
        }
        if (byIndex.Count == 0)
            errors.Add(new ContentError(Path.Combine(folder, FileName(0)), "", "no such file: at least one premade level is needed"));
        var levels = new List<PremadeLevelDefinition>();
        for (var index = 0; index < byIndex.Count; index++)
        {
            if (!byIndex.TryGetValue(index, out var file))
            {
                // Missing levels fall back to the authored ones by index modulo their number, which needs them numbered without gaps.
                errors.Add(new ContentError(Path.Combine(folder, FileName(index)), "", $"no such file: premade levels are numbered from {FileName(0)} without gaps"));
                return levels;
            }
            if (ContentFile.Read(file, errors, root => PremadeLevelReader.Read(root, index)) is { } level)
                levels.Add(level);
        }
        return levels;
    }

    static string FileName(int index) => $"{PremadePrefix}{index:00}.json";

    static int? PremadeIndex(string fileName)
    {
        if (fileName.Length != FileName(0).Length || !fileName.StartsWith(PremadePrefix, StringComparison.Ordinal) || !fileName.EndsWith(".json", StringComparison.Ordinal))
            return null;
        var digits = fileName.AsSpan(PremadePrefix.Length, 2);
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < MaxPremadeLevels ? index : null;
    }
}
