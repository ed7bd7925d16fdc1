/*
 * Moves a separately assigned Obstacle, not its own transform: Start places it on the first
 * waypoint and Update advances it by frame time, both doing nothing while Obstacle is null.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Hazards.MovingObstacles;

/// <summary>The hand-made levels' patrolling Obstacle.</summary>
public sealed class HandMadeMovingObstacle : Component, IUpdate
{
    public Transform? Obstacle { get; set; }
    public Transform[] Waypoints { get; set; } = [];
    public float Speed { get; set; }
    /// <summary>
    /// Carries the patrol's progress between frames, since Step's result replaces it.
    /// </summary>
    public int CurrentIndex { get; set; } = 1;

    protected override void Start()
    {
        if (Obstacle is not null)
            WaypointPatrol.PlaceOnFirst(Obstacle, Waypoints);
    }

    public void Update()
    {
        if (Obstacle is not null)
            CurrentIndex = WaypointPatrol.Step(Obstacle, Waypoints, Speed, CurrentIndex, Time.deltaTime);
    }
}
