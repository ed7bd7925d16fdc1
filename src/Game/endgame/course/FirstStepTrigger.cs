using System.Numerics;
using BrikHill.Engine.Physics;

namespace BrikHill.Game.Endgame.Course;

/// <summary>The bottom step's trigger reaches far up and down, so a runner that climbs short of it or over it still lands there.</summary>
public static class FirstStepTrigger
{
    public static readonly Vector3 Size = new(0.92f, 9.62f, 0.45f);

    public static void Resize(EndGameScoreStep first)
    {
        if (first.GetComponentInChildren<BoxCollider>(true) is { } trigger)
            trigger.size = Size;
    }
}
