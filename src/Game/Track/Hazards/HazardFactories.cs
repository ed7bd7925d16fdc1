using BrikHill.Game.Level.Authored;
using BrikHill.Game.Track.Hazards.Activators;
using BrikHill.Game.Track.Hazards.BrickExhausters;
using BrikHill.Game.Track.Hazards.Glass;
using BrikHill.Game.Track.Hazards.MovingObstacles;
using BrikHill.Game.Track.Hazards.SpinningObstacles;
using BrikHill.Game.Track.Hazards.Water;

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
