using BrikHill.Engine.Hosting;
using BrikHill.Game.Level.Authored.Definitions;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Level.Authored.Building;

/// <summary>
/// The templates and data records of one run, built from checked content once and kept for the
/// run, so every level scene places copies of the same templates with the same shared materials.
/// </summary>
public sealed class PatternLibrary
{
    readonly Dictionary<string, PatternData> records = new(StringComparer.Ordinal);
    readonly Dictionary<string, PatternDefinition> definitions = new(StringComparer.Ordinal);
    readonly Dictionary<(string Name, float Across), Pattern> laneTemplates = [];

    PatternLibrary(LevelContent content, LevelMaterials materials)
    {
        Content = content;
        Materials = materials;
        foreach (var definition in content.Patterns)
        {
            definitions[definition.Name] = definition;
            records[definition.Name] = new PatternData { Pattern = PatternTemplateBuilder.Build(definition, materials) };
        }
        var library = content.Library;
        Generator = new GeneratorPatterns
        {
            StartingLinePatterns = Records(library.StartingLinePatterns),
            StartingBricks = Records(library.StartingBricks),
            FinishLinePatterns = Records(library.FinishLinePatterns),
            PremadePatterns = Records(library.PremadePatterns),
            AerialPatterns = Records(library.AerialPatterns),
        };
        PremadeLevels = [.. content.PremadeLevels.Select(PremadeLevelFrom)];
    }

    public LevelContent Content { get; }

    public LevelMaterials Materials { get; }

    /// <summary>The generator's library.</summary>
    public GeneratorPatterns Generator { get; }

    /// <summary>The authored premade levels by index.</summary>
    public IReadOnlyList<PremadeLevel> PremadeLevels { get; }

    /// <summary>The library built from <paramref name="content"/> for the run current on this thread, built on first use.</summary>
    public static PatternLibrary For(LevelContent content)
    {
        var built = Runtime.Current.Services.Get<BuiltLibraries>().ByContent;
        if (!built.TryGetValue(content, out var library))
        {
            library = new PatternLibrary(content, LevelMaterials.Current);
            built[content] = library;
        }
        return library;
    }

    public Pattern Template(string name) => records[name].Pattern!;

    /// <summary>
    /// The named pattern laid <paramref name="across"/> units to the right of its spline, built on
    /// first use: the race opponent's lane beside a generated level. None for an unknown name.
    /// </summary>
    public Pattern? LaneTemplate(string name, float across)
    {
        if (laneTemplates.TryGetValue((name, across), out var lane))
            return lane;
        if (!definitions.TryGetValue(name, out var definition))
            return null;
        lane = PatternTemplateBuilder.Build(definition, Materials, across);
        laneTemplates[(name, across)] = lane;
        return lane;
    }

    /// <summary>A new spline parameters record: its length budget is the remote configuration's at this moment.</summary>
    public SplineParametersData CreateSplineParameters() => new() { LengthPatternMin = Content.SplineParameters.LengthPatternMin };

    List<PatternData> Records(IEnumerable<NameRef> names) => [.. names.Select(name => records[name.Name])];

    PremadeLevel PremadeLevelFrom(PremadeLevelDefinition level) => new()
    {
        StartPattern = level.Start is null ? null : records[level.Start.Name],
        Sections = [.. level.Sections.Select(section => new PremadeSection
        {
            PatternData = records[section.Pattern.Name],
            AerialMaxFloors = section.AerialFloors,
            AerialPatternData = Records(section.AerialPatterns),
        })],
        EndPattern = level.End is null ? null : records[level.End.Name],
    };

    sealed class BuiltLibraries
    {
        public readonly Dictionary<LevelContent, PatternLibrary> ByContent = new(ReferenceEqualityComparer.Instance);
    }
}
