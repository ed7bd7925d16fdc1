using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored;

/// <summary>Every level content file of one folder, read and checked. Immutable; runs build their templates from it.</summary>
public sealed class LevelContent
{
    internal LevelContent(string folder, IReadOnlyList<PatternDefinition> patterns, GeneratorLibraryDefinition library,
        IReadOnlyList<PremadeLevelDefinition> premadeLevels, SplineParametersDefinition splineParameters)
    {
        Folder = folder;
        Patterns = patterns;
        PatternsByName = patterns.ToDictionary(p => p.Name, StringComparer.Ordinal);
        Library = library;
        PremadeLevels = premadeLevels;
        SplineParameters = splineParameters;
    }

    public string Folder { get; }

    /// <summary>In file order: files by name, patterns as listed.</summary>
    public IReadOnlyList<PatternDefinition> Patterns { get; }

    public IReadOnlyDictionary<string, PatternDefinition> PatternsByName { get; }

    public GeneratorLibraryDefinition Library { get; }

    /// <summary>The authored premade levels, entry i being premade level i.</summary>
    public IReadOnlyList<PremadeLevelDefinition> PremadeLevels { get; }

    public SplineParametersDefinition SplineParameters { get; }

    /// <summary>
    /// The authored level that plays as premade level <paramref name="premadeIndex"/>: itself when
    /// authored, else the one at the same index modulo the number authored.
    /// </summary>
    public PremadeLevelDefinition PremadeLevelFor(int premadeIndex) => PremadeLevels[premadeIndex % PremadeLevels.Count];
}
