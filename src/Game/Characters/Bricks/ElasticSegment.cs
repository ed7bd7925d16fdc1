using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>One swaying link of the wobble stack: it lags sideways behind its own motion and springs back, higher links faster.</summary>
public sealed class ElasticSegment : Component
{
    const float StraightAxis = 0.99f;
    const float SpringRate = 4f;

    public int Index { get; private set; }
    Vector3 earlierPosition;
    public Quaternion DefaultRotation { get; private set; }

    public void Initialize(int index)
    {
        Index = index;
        earlierPosition = transform.position;
        DefaultRotation = transform.localRotation;
    }

    public void Movement(float elasticity, float slackness, bool bendFirstChildOnly, bool inverted)
    {
        if (bendFirstChildOnly && Index > 1)
            return;
        var t = transform;
        var current = t.position;
        var forward = t.forward;
        // Only the sideways lag bends the chain: the axis the runner moves along is caught up at once.
        if (forward.Z >= StraightAxis)
            earlierPosition.Z = current.Z;
        else if (forward.X <= -StraightAxis)
            earlierPosition.X = current.X;
        else
            earlierPosition = current;
        earlierPosition.Y = current.Y;
        var lag = t.InverseTransformPoint(earlierPosition) - t.InverseTransformPoint(current);
        var sign = inverted ? -1f : 1f;
        var bend = Rotations.Euler(sign * lag.Z * elasticity, 0f, sign * -lag.X * elasticity);
        var bent = t.localRotation * bend;
        var fraction = Math.Clamp((1f - slackness) * Time.deltaTime * SpringRate * Index, 0f, 1f);
        t.localRotation = Quaternion.Slerp(bent, DefaultRotation, fraction);
        earlierPosition = current;
    }
}
