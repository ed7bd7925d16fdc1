using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards;

/// <summary>The content kinds of this family of track objects: water, activators, glass, moving and spinning obstacles and the brick exhauster.</summary>
public static class HazardFactories
{
    public static IReadOnlyList<IPieceFactory> All { get; } =
    [
        new WaterFactory(),
        new ActivatorFactory(),
        new GlassFactory(),
        new MovingObstacleFactory(),
        new SpinningObstacleFactory(),
        new BrickExhausterFactory(),
    ];
}
