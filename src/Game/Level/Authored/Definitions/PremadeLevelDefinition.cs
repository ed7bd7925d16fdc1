namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>A premade level file: its number, optional start and end patterns, and its sections in track order.</summary>
public sealed record PremadeLevelDefinition(int Index, string File, NameRef? Start, IReadOnlyList<PremadeSectionDefinition> Sections, NameRef? End);
