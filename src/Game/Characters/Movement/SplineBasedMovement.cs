using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Characters.Movement;

/// <summary>
/// Generated levels: the runner is pulled onto the track spline in the horizontal plane, or onto
/// the lane <paramref name="across"/> units to its right, and faces along it; its height is left to
/// the vertical move and to physics.
/// </summary>
public sealed class SplineBasedMovement(MovementSystem movementSystem, Spline? spline, float across = 0f) : MovementSystemType(movementSystem)
{
    readonly Spline? trackSpline = spline;
    SplineSample sample;

    /// <summary>How far along the track spline, as a percent, the track point nearest <paramref name="position"/> lies; 0 without a spline.</summary>
    public double ProgressAt(Vector3 position)
    {
        if (trackSpline is null)
            return 0;
        var nearest = new SplineSample();
        trackSpline.Project(position, ref nearest);
        return nearest.percent;
    }

    public override void HorizontalMove(Vector2 flatDirection, float distance)
    {
        if (trackSpline is null)
            return;
        var t = Movement.transform;
        var p = t.position;
        trackSpline.Project(p, ref sample);
        // Stepped from the track point beside the runner: a lane point outside a bend's junction
        // projects onto the junction itself, and stepping from there would come back to it each frame.
        var onTrack = p - sample.right * across;
        var ahead = onTrack + sample.forward * distance;
        trackSpline.Project(ahead, ref sample);
        var onLane = sample.position + sample.right * across;
        t.position = new Vector3(onLane.X, p.Y, onLane.Z);
    }

    public override void HorizontalRotateToward(Vector2 flatDirection)
    {
        if (trackSpline is null)
            return;
        var t = Movement.transform;
        trackSpline.Project(t.position, ref sample);
        // Level: a runner leaning into a slope would climb and lay stairs askew.
        var flat = new Vector3(sample.forward.X, 0f, sample.forward.Z);
        if (flat.LengthSquared() > 1e-8f)
            t.rotation = Rotations.LookRotation(flat);
    }
}
