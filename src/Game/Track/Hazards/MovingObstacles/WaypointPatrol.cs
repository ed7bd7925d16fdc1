using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Hazards.MovingObstacles;

/// <summary>Shuttles an obstacle between the first two of its waypoints at a constant speed, in world space.</summary>
internal static class WaypointPatrol
{
    public const float ArrivalDistance = 0.05f;
    const float StillLength = 0.00001f;

    public static void PlaceOnFirst(Transform obstacle, Transform[] waypoints) => obstacle.position = waypoints[0].position;

    /// <summary>One frame's move towards waypoint <paramref name="currentIndex"/>; returns the waypoint to head for next.</summary>
    public static int Step(Transform obstacle, Transform[] waypoints, float speed, int currentIndex, float deltaTime)
    {
        var target = waypoints[currentIndex].position;
        var offset = target - obstacle.position;
        var distance = offset.Length();
        if (distance > StillLength)
        {
            // A step longer than what is left would jump past the waypoint and, at speed, keep
            // jumping back and forth around it without ever arriving.
            obstacle.position += offset / distance * MathF.Min(speed * deltaTime, distance);
        }
        return Vector3.Distance(obstacle.position, target) < ArrivalDistance ? 1 - currentIndex : currentIndex;
    }
}
