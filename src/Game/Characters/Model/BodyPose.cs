using System.Numerics;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Joint angles in degrees, in body terms so poses read the same on both sides:
/// X swings forward (a limb toward +z, the torso or head leaning forward), Y twists,
/// Z swings outward (a limb away from the body; the torso or head leaning toward +x).
/// <see cref="HipsOffset"/> moves the hips from their rest place, in units of a standard-height figure.
/// </summary>
internal struct BodyPose
{
    public Vector3 HipsOffset;
    public Vector3 Hips;
    public Vector3 Spine;
    public Vector3 Head;
    public Vector3 LeftShoulder;
    public Vector3 LeftElbow;
    public Vector3 RightShoulder;
    public Vector3 RightElbow;
    public Vector3 LeftHip;
    public Vector3 LeftKnee;
    public Vector3 RightHip;
    public Vector3 RightKnee;

    /// <summary>A joint's angles in the order the fields read: forward, outward, then twist.</summary>
    public static Vector3 Turn(float forward, float outward = 0f, float twist = 0f) => new(forward, twist, outward);

    public static BodyPose Lerp(in BodyPose from, in BodyPose to, float t) => new()
    {
        HipsOffset = Vector3.Lerp(from.HipsOffset, to.HipsOffset, t),
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        Spine = Vector3.Lerp(from.Spine, to.Spine, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftShoulder = Vector3.Lerp(from.LeftShoulder, to.LeftShoulder, t),
        LeftElbow = Vector3.Lerp(from.LeftElbow, to.LeftElbow, t),
        RightShoulder = Vector3.Lerp(from.RightShoulder, to.RightShoulder, t),
        RightElbow = Vector3.Lerp(from.RightElbow, to.RightElbow, t),
        LeftHip = Vector3.Lerp(from.LeftHip, to.LeftHip, t),
        LeftKnee = Vector3.Lerp(from.LeftKnee, to.LeftKnee, t),
        RightHip = Vector3.Lerp(from.RightHip, to.RightHip, t),
        RightKnee = Vector3.Lerp(from.RightKnee, to.RightKnee, t),
    };
}
