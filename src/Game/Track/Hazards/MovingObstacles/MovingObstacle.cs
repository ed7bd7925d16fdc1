/*
 * Walks a transform back and forth between two waypoints: each frame's step goes to
 * WaypointPatrol, and the index it returns is kept for the next frame. Waypoints must be filled
 * before Initialize, which reads the first one whenever Obstacle is set.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards.MovingObstacles;

/// <summary>An Obstacle patrolling between two Waypoints. Hitting it hurts through its tag, not through this component.</summary>
public sealed class MovingObstacle : LevelObject, ICollideable, IUpdate
{
    public Transform? Obstacle { get; set; }
    public Transform[] Waypoints { get; set; } = [];
    public float Speed { get; set; }
    /// <summary>
    /// Waypoint being headed for; starts at 1 because Initialize puts the obstacle on waypoint 0.
    /// </summary>
    public int CurrentIndex { get; set; } = 1;

    public override void Initialize()
    {
        if (Obstacle is not null)
            WaypointPatrol.PlaceOnFirst(Obstacle, Waypoints);
    }

    public void Update()
    {
        if (Obstacle is not null)
            CurrentIndex = WaypointPatrol.Step(Obstacle, Waypoints, Speed, CurrentIndex, Time.deltaTime);
    }

    public void Collide(Character runner)
    {
    }
}
