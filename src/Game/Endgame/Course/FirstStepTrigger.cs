using System.Numerics;
using BrikHill.Engine.Physics;

namespace BrikHill.Game.Endgame.Course;

/// <summary>
/// The bottom step's trigger reaches far down, so a runner that comes down short of the course still
/// lands there. Its top stays where it was: grown upwards too, it would catch every runner climbing
/// past the bottom step and land it on x1.
/// </summary>
public static class FirstStepTrigger
{
    public static readonly Vector3 Size = new(0.92f, 9.62f, 0.45f);

    public static void Resize(ScoreStep first)
    {
        if (first.GetComponentInChildren<BoxCollider>(true) is not { } trigger)
            return;
        var grown = (Size.Y - trigger.size.Y) * trigger.transform.localScale.Y;
        trigger.size = Size;
        trigger.transform.localPosition -= Vector3.UnitY * (grown / 2f);
    }
}
