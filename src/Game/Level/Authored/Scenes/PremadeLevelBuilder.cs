using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// Builds a premade level scene's course while the scene is built: the start pattern, every
/// section with its floors, and the end pattern, under one root carrying <see cref="PremadeLevelLayout"/>.
/// </summary>
/// <remarks>
/// The generator's own premade path is not used: it runs a frame after its scene starts, builds a
/// generated level instead whenever the remote configuration turns the generator on, and never
/// reports itself ready; and premade runners follow their own forward axis, so a premade course
/// runs straight and needs no track spline.
/// </remarks>
internal static class PremadeLevelBuilder
{
    public const string RootName = "Level";

    public static PremadeLevelLayout Build(PatternLibrary library, int premadeLevel)
    {
        var authored = library.Content.PremadeLevelFor(premadeLevel).Index;
        var level = library.PremadeLevels[authored];
        // Seeded by the level, as generated levels are, so the random choices come out the same each time it is played.
        GameRandom.InitState(premadeLevel);

        var root = new GameObject(RootName);
        var layout = root.AddComponent<PremadeLevelLayout>();
        layout.PremadeLevelIndex = premadeLevel;
        layout.AuthoredLevelIndex = authored;
        var placement = new PatternPlacement(root.transform);
        var generator = library.Generator;

        placement.PlaceStart(Choose(level.StartPattern, generator.StartingLinePatterns));
        foreach (var section in level.Sections)
        {
            var ground = placement.PlaceOnTrack((PatternCustomSpline)section.PatternData!.Pattern!);
            placement.StackFloors(ground, section.AerialMaxFloors, section.AerialPatternData, generator.AerialPatterns);
        }
        placement.PlaceOnTrack((PatternCustomSpline)Choose(level.EndPattern, generator.FinishLinePatterns));

        layout.PlacedPatterns = placement.Placed;
        layout.IsReady = true;
        return layout;
    }

    /// <summary>The level's own pattern, else one drawn from the library's list.</summary>
    static Pattern Choose(PatternData? wanted, List<PatternData> library) =>
        wanted?.Pattern ?? library[GameRandom.Range(0, library.Count)].Pattern!;
}
