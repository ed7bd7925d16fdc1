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
            HipsOffset = new Vector3(0f, stride * 0.04f * (MathF.Abs(s) - 0.5f), 0f),
            Hips = Turn(0f, 0f, -6f * s * stride),
            Spine = Turn(12f * stride, 0f, 10f * s * stride),
            Head = Turn(-6f * stride, 0f, -8f * s * stride),
            LeftShoulder = Turn(-45f * s * stride, 6f),
            RightShoulder = Turn(45f * s * stride, 6f),
            LeftElbow = Turn(10f + 70f * stride),
            RightElbow = Turn(10f + 70f * stride),
            LeftHip = Turn(50f * s * stride),
            RightHip = Turn(-50f * s * stride),
            // A leg folds as it swings through, and is nearly straight while it pushes.
            LeftKnee = Turn(-stride * (15f + 85f * MathF.Max(0f, c))),
            RightKnee = Turn(-stride * (15f + 85f * MathF.Max(0f, -c))),
        };
    }

    /// <summary>In the air with nothing underfoot: arms thrown up, legs dangling and kicking.</summary>
    public static BodyPose Fall(float phase)
    {
        var s = MathF.Sin(phase);
        return new BodyPose
        {
            Spine = Turn(-8f),
            Head = Turn(10f),
            LeftShoulder = Turn(150f + 15f * s, 35f),
            RightShoulder = Turn(150f - 15f * s, 35f),
            LeftElbow = Turn(25f),
            RightElbow = Turn(25f),
            LeftHip = Turn(20f + 15f * s, 8f),
            RightHip = Turn(20f - 15f * s, 8f),
            LeftKnee = Turn(-40f - 10f * s),
            RightKnee = Turn(-40f + 10f * s),
        };
    }

    /// <summary>Stepping up stairs: knees high, the arm opposite the rising knee reaching up ahead.</summary>
    public static BodyPose Climb(float phase)
    {
        var (s, c) = MathF.SinCos(phase);
        return new BodyPose
        {
            HipsOffset = new Vector3(0f, 0.03f * (MathF.Abs(s) - 0.5f), 0f),
            Spine = Turn(18f, 0f, 6f * s),
            Head = Turn(-12f),
            LeftShoulder = Turn(110f - 35f * s, 12f),
            RightShoulder = Turn(110f + 35f * s, 12f),
            LeftElbow = Turn(30f),
            RightElbow = Turn(30f),
            LeftHip = Turn(55f + 40f * s),
            RightHip = Turn(55f - 40f * s),
            LeftKnee = Turn(-60f - 45f * MathF.Max(0f, c)),
            RightKnee = Turn(-60f - 45f * MathF.Max(0f, -c)),
        };
    }

    /// <summary>Low on the ground leaning back, the lead leg out in front, arms out for balance.</summary>
    public static BodyPose Slide() => new()
    {
        HipsOffset = new Vector3(0f, -0.33f, 0f),
        Spine = Turn(-50f),
        Head = Turn(30f),
        LeftShoulder = Turn(-30f, 40f),
        RightShoulder = Turn(-30f, 40f),
        LeftElbow = Turn(20f),
        RightElbow = Turn(20f),
        LeftHip = Turn(85f),
        LeftKnee = Turn(-8f),
        RightHip = Turn(60f, 6f),
        RightKnee = Turn(-75f),
    };

    /// <summary>Over a ledge, <paramref name="progress"/> 0 to 1: reach up, pull a knee onto it, step out running.</summary>
    public static BodyPose LedgeClimb(float progress)
    {
        var pulled = Lerp(LedgeReach, LedgePull, SmoothStep(0.2f, 0.6f, progress));
        return Lerp(pulled, LedgeStepOut, SmoothStep(0.65f, 1f, progress));
    }

    static readonly BodyPose LedgeReach = new()
    {
        Spine = Turn(10f),
        Head = Turn(-15f),
        LeftShoulder = Turn(170f, 15f),
        RightShoulder = Turn(170f, 15f),
        LeftElbow = Turn(10f),
        RightElbow = Turn(10f),
        LeftHip = Turn(10f),
        RightHip = Turn(10f),
        LeftKnee = Turn(-15f),
        RightKnee = Turn(-15f),
    };

    static readonly BodyPose LedgePull = new()
    {
        HipsOffset = new Vector3(0f, 0.05f, 0f),
        Spine = Turn(35f),
        LeftShoulder = Turn(60f, 15f),
        RightShoulder = Turn(60f, 15f),
        LeftElbow = Turn(90f),
        RightElbow = Turn(90f),
        LeftHip = Turn(80f),
        LeftKnee = Turn(-110f),
        RightHip = Turn(-10f),
        RightKnee = Turn(-40f),
    };

    static readonly BodyPose LedgeStepOut = new()
    {
        Spine = Turn(15f),
        LeftShoulder = Turn(-30f, 6f),
        RightShoulder = Turn(30f, 6f),
        LeftElbow = Turn(70f),
        RightElbow = Turn(70f),
        LeftHip = Turn(40f),
        LeftKnee = Turn(-20f),
        RightHip = Turn(-30f),
        RightKnee = Turn(-60f),
    };

    static float SmoothStep(float from, float to, float t)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
