using System.Numerics;
using static BrikHill.Game.Characters.Model.BodyPose;

namespace BrikHill.Game.Characters.Model;

/// <summary>Standing and dancing. Phases are in radians.</summary>
internal static class ExpressivePoses
{
    /// <summary>Standing at ease: two breaths to each slow shift of weight and glance around.</summary>
    public static BodyPose Idle(float phase)
    {
        var sway = MathF.Sin(phase);
        var breath = MathF.Sin(2f * phase);
        return new BodyPose
        {
            hipsOffset = new Vector3(0.015f * sway, 0.004f * breath, 0f),
            hips = Turn(0f, 2f * sway),
            spine = Turn(2f + 1.5f * breath, -2f * sway),
            head = Turn(0f, 0f, 8f * sway),
            leftShoulder = Turn(0f, 6f + 2f * breath),
            rightShoulder = Turn(0f, 6f + 2f * breath),
            leftElbow = Turn(12f),
            rightElbow = Turn(12f),
            leftKnee = Turn(-3f),
            rightKnee = Turn(-3f),
        };
    }

    /// <summary>The win: both arms up and waving, hips swaying, bouncing on alternate knees.</summary>
    public static BodyPose Victory(float phase)
    {
        var s = MathF.Sin(phase);
        var wave = MathF.Sin(2f * phase);
        return new BodyPose
        {
            hipsOffset = new Vector3(0.05f * s, 0.02f * (MathF.Cos(2f * phase) - 1f), 0f),
            hips = Turn(0f, 10f * s, 8f * s),
            spine = Turn(0f, -14f * s),
            head = Turn(-5f, 8f * s),
            leftShoulder = Turn(165f, 35f + 12f * wave),
            rightShoulder = Turn(165f, 35f - 12f * wave),
            leftElbow = Turn(20f + 15f * wave),
            rightElbow = Turn(20f - 15f * wave),
            leftHip = Turn(10f * MathF.Max(0f, s), 6f),
            rightHip = Turn(10f * MathF.Max(0f, -s), 6f),
            leftKnee = Turn(-10f - 25f * MathF.Max(0f, s)),
            rightKnee = Turn(-10f - 25f * MathF.Max(0f, -s)),
        };
    }

    /// <summary>A happy salsa: hands at chest height, big hip sway, stepping forward and back.</summary>
    public static BodyPose Salsa(float phase)
    {
        var (s, c) = MathF.SinCos(phase);
        return new BodyPose
        {
            hipsOffset = new Vector3(0.07f * s, 0f, 0f),
            hips = Turn(0f, 14f * s, 10f * c),
            spine = Turn(4f, -12f * s, -8f * c),
            head = Turn(0f, 6f * s),
            leftShoulder = Turn(55f + 20f * c, 25f),
            rightShoulder = Turn(55f - 20f * c, 25f),
            leftElbow = Turn(85f + 10f * s),
            rightElbow = Turn(85f - 10f * s),
            leftHip = Turn(18f * s),
            rightHip = Turn(-18f * s),
            leftKnee = Turn(-12f - 20f * MathF.Max(0f, s)),
            rightKnee = Turn(-12f - 20f * MathF.Max(0f, -s)),
        };
    }
}
