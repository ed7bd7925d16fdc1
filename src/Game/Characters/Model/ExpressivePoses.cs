/*
 * Computes looping body poses straight from a phase, with no state between calls. Every term is a
 * constant or comes from the sine or cosine of the phase or its double, so a pose repeats after 2π
 * and the loop has no jump. Joints left out stay at zero, their rest angle.
 */
using System.Numerics;
using static BrikHill.Game.Characters.Model.BodyPose;

namespace BrikHill.Game.Characters.Model;

/// <summary>Standing and dancing. Phases are in radians.</summary>
internal static class ExpressivePoses
{
    /// <summary>Standing at ease: two breaths to each slow shift of weight and glance around.</summary>
    public static BodyPose Idle(float phase)
    {
        // The spine's outward lean is the exact opposite of the hips', so the chest stays level
        // while the weight shifts.
        var sway = MathF.Sin(phase);
        var breath = MathF.Sin(2f * phase);
        return new BodyPose
        {
            HipsOffset = new Vector3(0.015f * sway, 0.004f * breath, 0f),
            Hips = Turn(0f, 2f * sway),
            Spine = Turn(2f + 1.5f * breath, -2f * sway),
            Head = Turn(0f, 0f, 8f * sway),
            LeftShoulder = Turn(0f, 6f + 2f * breath),
            RightShoulder = Turn(0f, 6f + 2f * breath),
            LeftElbow = Turn(12f),
            RightElbow = Turn(12f),
            LeftKnee = Turn(-3f),
            RightKnee = Turn(-3f),
        };
    }

    /// <summary>The win: both arms up and waving, hips swaying, bouncing on alternate knees.</summary>
    public static BodyPose Victory(float phase)
    {
        // The hip height term runs from 0 down to -0.04 and is lowest when s is 1 or -1, just when
        // one knee is bent furthest, at -35 degrees. Clamping s and -s at 0 bends one leg at a
        // time. Outward angles mirror between sides, so the opposite wave signs swing both arms
        // the same way across the body.
        var s = MathF.Sin(phase);
        var wave = MathF.Sin(2f * phase);
        return new BodyPose
        {
            HipsOffset = new Vector3(0.05f * s, 0.02f * (MathF.Cos(2f * phase) - 1f), 0f),
            Hips = Turn(0f, 10f * s, 8f * s),
            Spine = Turn(0f, -14f * s),
            Head = Turn(-5f, 8f * s),
            LeftShoulder = Turn(165f, 35f + 12f * wave),
            RightShoulder = Turn(165f, 35f - 12f * wave),
            LeftElbow = Turn(20f + 15f * wave),
            RightElbow = Turn(20f - 15f * wave),
            LeftHip = Turn(10f * MathF.Max(0f, s), 6f),
            RightHip = Turn(10f * MathF.Max(0f, -s), 6f),
            LeftKnee = Turn(-10f - 25f * MathF.Max(0f, s)),
            RightKnee = Turn(-10f - 25f * MathF.Max(0f, -s)),
        };
    }

    /// <summary>A happy salsa: hands at chest height, big hip sway, stepping forward and back.</summary>
    public static BodyPose Salsa(float phase)
    {
        // The cosine runs a quarter cycle ahead of the sine, so twist and arm swing peak between
        // the sideways sways. At s = 1 the left leg is 18 degrees forward with its knee at -32,
        // and the right is 18 back with its knee at -12.
        var (s, c) = MathF.SinCos(phase);
        return new BodyPose
        {
            HipsOffset = new Vector3(0.07f * s, 0f, 0f),
            Hips = Turn(0f, 14f * s, 10f * c),
            Spine = Turn(4f, -12f * s, -8f * c),
            Head = Turn(0f, 6f * s),
            LeftShoulder = Turn(55f + 20f * c, 25f),
            RightShoulder = Turn(55f - 20f * c, 25f),
            LeftElbow = Turn(85f + 10f * s),
            RightElbow = Turn(85f - 10f * s),
            LeftHip = Turn(18f * s),
            RightHip = Turn(-18f * s),
            LeftKnee = Turn(-12f - 20f * MathF.Max(0f, s)),
            RightKnee = Turn(-12f - 20f * MathF.Max(0f, -s)),
        };
    }
}
