namespace BrikHill.Game.Level.Environment;

/// <summary>An environment set as its content file describes it: a name, its zone bar picture and its scenery.</summary>
public sealed record EnvironmentSet(string Name, ZoneIcon Icon, IReadOnlyList<SceneryPart> Parts);
