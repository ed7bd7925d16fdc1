using System.Numerics;
using static BrikHill.Game.Characters.Model.BodyPose;

namespace BrikHill.Game.Characters.Model;

/// <summary>Getting along the track: running, falling, stepping up stairs, sliding and pulling up a ledge. Phases are in radians.</summary>
internal static class LocomotionPoses
{
    /// <summary>One stride of the run; <paramref name="stride"/> 0 stands still, 1 runs flat out.</summary>
    public static BodyPose Run(float phase, float stride)
    {
        var (s, c) = MathF.SinCos(phase);
        return new BodyPose
        {
            // Lowest as the legs pass each other, when the body's weight lands.
            hipsOffset = new Vector3(0f, stride * 0.04f * (MathF.Abs(s) - 0.5f), 0f),
            hips = Turn(0f, 0f, -6f * s * stride),
            spine = Turn(12f * stride, 0f, 10f * s * stride),
            head = Turn(-6f * stride, 0f, -8f * s * stride),
            leftShoulder = Turn(-45f * s * stride, 6f),
            rightShoulder = Turn(45f * s * stride, 6f),
            leftElbow = Turn(10f + 70f * stride),
            rightElbow = Turn(10f + 70f * stride),
            leftHip = Turn(50f * s * stride),
            rightHip = Turn(-50f * s * stride),
            // A leg folds as it swings through, and is nearly straight while it pushes.
            leftKnee = Turn(-stride * (15f + 85f * MathF.Max(0f, c))),
            rightKnee = Turn(-stride * (15f + 85f * MathF.Max(0f, -c))),
        };
    }

    /// <summary>In the air with nothing underfoot: arms thrown up, legs dangling and kicking.</summary>
    public static BodyPose Fall(float phase)
    {
        var s = MathF.Sin(phase);
        return new BodyPose
        {
            spine = Turn(-8f),
            head = Turn(10f),
            leftShoulder = Turn(150f + 15f * s, 35f),
            rightShoulder = Turn(150f - 15f * s, 35f),
            leftElbow = Turn(25f),
            rightElbow = Turn(25f),
            leftHip = Turn(20f + 15f * s, 8f),
            rightHip = Turn(20f - 15f * s, 8f),
            leftKnee = Turn(-40f - 10f * s),
            rightKnee = Turn(-40f + 10f * s),
        };
    }

    /// <summary>Stepping up stairs: knees high, the arm opposite the rising knee reaching up ahead.</summary>
    public static BodyPose Climb(float phase)
    {
        var (s, c) = MathF.SinCos(phase);
        return new BodyPose
        {
            hipsOffset = new Vector3(0f, 0.03f * (MathF.Abs(s) - 0.5f), 0f),
            spine = Turn(18f, 0f, 6f * s),
            head = Turn(-12f),
            leftShoulder = Turn(110f - 35f * s, 12f),
            rightShoulder = Turn(110f + 35f * s, 12f),
            leftElbow = Turn(30f),
            rightElbow = Turn(30f),
            leftHip = Turn(55f + 40f * s),
            rightHip = Turn(55f - 40f * s),
            leftKnee = Turn(-60f - 45f * MathF.Max(0f, c)),
            rightKnee = Turn(-60f - 45f * MathF.Max(0f, -c)),
        };
    }

    /// <summary>Low on the ground leaning back, the lead leg out in front, arms out for balance.</summary>
    public static BodyPose Slide() => new()
    {
        hipsOffset = new Vector3(0f, -0.33f, 0f),
        spine = Turn(-50f),
        head = Turn(30f),
        leftShoulder = Turn(-30f, 40f),
        rightShoulder = Turn(-30f, 40f),
        leftElbow = Turn(20f),
        rightElbow = Turn(20f),
        leftHip = Turn(85f),
        leftKnee = Turn(-8f),
        rightHip = Turn(60f, 6f),
        rightKnee = Turn(-75f),
    };

    /// <summary>Over a ledge, <paramref name="progress"/> 0 to 1: reach up, pull a knee onto it, step out running.</summary>
    public static BodyPose LedgeClimb(float progress)
    {
        var pulled = Lerp(LedgeReach, LedgePull, SmoothStep(0.2f, 0.6f, progress));
        return Lerp(pulled, LedgeStepOut, SmoothStep(0.65f, 1f, progress));
    }

    static readonly BodyPose LedgeReach = new()
    {
        spine = Turn(10f),
        head = Turn(-15f),
        leftShoulder = Turn(170f, 15f),
        rightShoulder = Turn(170f, 15f),
        leftElbow = Turn(10f),
        rightElbow = Turn(10f),
        leftHip = Turn(10f),
        rightHip = Turn(10f),
        leftKnee = Turn(-15f),
        rightKnee = Turn(-15f),
    };

    static readonly BodyPose LedgePull = new()
    {
        hipsOffset = new Vector3(0f, 0.05f, 0f),
        spine = Turn(35f),
        leftShoulder = Turn(60f, 15f),
        rightShoulder = Turn(60f, 15f),
        leftElbow = Turn(90f),
        rightElbow = Turn(90f),
        leftHip = Turn(80f),
        leftKnee = Turn(-110f),
        rightHip = Turn(-10f),
        rightKnee = Turn(-40f),
    };

    static readonly BodyPose LedgeStepOut = new()
    {
        spine = Turn(15f),
        leftShoulder = Turn(-30f, 6f),
        rightShoulder = Turn(30f, 6f),
        leftElbow = Turn(70f),
        rightElbow = Turn(70f),
        leftHip = Turn(40f),
        leftKnee = Turn(-20f),
        rightHip = Turn(-30f),
        rightKnee = Turn(-60f),
    };

    static float SmoothStep(float from, float to, float t)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
