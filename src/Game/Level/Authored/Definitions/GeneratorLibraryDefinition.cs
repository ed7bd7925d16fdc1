namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>The generator's pattern library file: the five lists by pattern name.</summary>
public sealed record GeneratorLibraryDefinition(
    string File,
    IReadOnlyList<NameRef> StartingLinePatterns,
    IReadOnlyList<NameRef> StartingBricks,
    IReadOnlyList<NameRef> FinishLinePatterns,
    IReadOnlyList<NameRef> PremadePatterns,
    IReadOnlyList<NameRef> AerialPatterns);
