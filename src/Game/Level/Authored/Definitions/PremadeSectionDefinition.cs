namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>One section of a premade level: its ground pattern and the aerial floors wanted above it.</summary>
public sealed record PremadeSectionDefinition(NameRef Pattern, int AerialFloors, IReadOnlyList<NameRef> AerialPatterns);
