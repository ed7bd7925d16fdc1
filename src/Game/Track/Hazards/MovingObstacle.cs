using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards;

/// <summary>An obstacle patrolling between two waypoints. Hitting it hurts through its tag, not through this component.</summary>
public sealed class MovingObstacle : LevelObject, ICollideable, IUpdate
{
    public Transform? obstacle;
    public Transform[] waypoints = [];
    public float speed;
    public int currentIndex = 1;

    public override void Initialize()
    {
        if (obstacle is not null)
            WaypointPatrol.PlaceOnFirst(obstacle, waypoints);
    }

    public void Update()
    {
        if (obstacle is not null)
            currentIndex = WaypointPatrol.Step(obstacle, waypoints, speed, currentIndex, Time.deltaTime);
    }

    public void Collide(Character _Activator)
    {
    }
}
