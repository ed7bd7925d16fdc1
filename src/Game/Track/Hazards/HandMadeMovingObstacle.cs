/*
 * Start puts the obstacle on the first waypoint; each Update then passes the frame time and
 * current index to WaypointPatrol.Step and stores the index it returns for the next call.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Track.Hazards;

/// <summary>The hand-made levels' patrolling obstacle.</summary>
public sealed class HandMadeMovingObstacle : Component, IUpdate
{
    public Transform? obstacle;
    public Transform[] waypoints = [];
    public float speed;
    public int currentIndex = 1;

    protected override void Start()
    {
        if (obstacle is not null)
            WaypointPatrol.PlaceOnFirst(obstacle, waypoints);
    }

    public void Update()
    {
        if (obstacle is not null)
            currentIndex = WaypointPatrol.Step(obstacle, waypoints, speed, currentIndex, Time.deltaTime);
    }
}
