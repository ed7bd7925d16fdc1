using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Characters.Movement;

/// <summary>
/// Generated levels: the runner is pulled onto the track spline in the horizontal plane and faces
/// along it; its height is left to the vertical move and to physics.
/// </summary>
public sealed class MST_SplineBased(MovementSystem movementSystem, Spline? spline) : MovementSystemType(movementSystem)
{
    readonly Spline? m_Spline = spline;
    SplineSample sample;

    public override void HorizontalMove(Vector2 _FlatDirection, float _Speed)
    {
        if (m_Spline is null)
            return;
        var t = m_MovementSystem.transform;
        var p = t.position;
        m_Spline.Project(p, ref sample);
        var ahead = p + sample.forward * _Speed;
        m_Spline.Project(ahead, ref sample);
        t.position = new Vector3(sample.position.X, p.Y, sample.position.Z);
    }

    public override void HorizontalRotateToward(Vector2 _FlatDirection)
    {
        if (m_Spline is null)
            return;
        var t = m_MovementSystem.transform;
        m_Spline.Project(t.position, ref sample);
        // Level: a runner leaning into a slope would climb and lay stairs askew.
        var flat = new Vector3(sample.forward.X, 0f, sample.forward.Z);
        if (flat.LengthSquared() > 1e-8f)
            t.rotation = Rotations.LookRotation(flat);
    }
}
