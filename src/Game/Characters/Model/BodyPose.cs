using System.Numerics;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Joint angles in degrees, in body terms so poses read the same on both sides:
/// X swings forward (a limb toward +z, the torso or head leaning forward), Y twists,
/// Z swings outward (a limb away from the body; the torso or head leaning toward +x).
/// <see cref="hipsOffset"/> moves the hips from their rest place, in units of a standard-height figure.
/// </summary>
internal struct BodyPose
{
    public Vector3 hipsOffset;
    public Vector3 hips;
    public Vector3 spine;
    public Vector3 head;
    public Vector3 leftShoulder;
    public Vector3 leftElbow;
    public Vector3 rightShoulder;
    public Vector3 rightElbow;
    public Vector3 leftHip;
    public Vector3 leftKnee;
    public Vector3 rightHip;
    public Vector3 rightKnee;

    /// <summary>A joint's angles in the order the fields read: forward, outward, then twist.</summary>
    public static Vector3 Turn(float forward, float outward = 0f, float twist = 0f) => new(forward, twist, outward);

    public static BodyPose Lerp(in BodyPose from, in BodyPose to, float t) => new()
    {
        hipsOffset = Vector3.Lerp(from.hipsOffset, to.hipsOffset, t),
        hips = Vector3.Lerp(from.hips, to.hips, t),
        spine = Vector3.Lerp(from.spine, to.spine, t),
        head = Vector3.Lerp(from.head, to.head, t),
        leftShoulder = Vector3.Lerp(from.leftShoulder, to.leftShoulder, t),
        leftElbow = Vector3.Lerp(from.leftElbow, to.leftElbow, t),
        rightShoulder = Vector3.Lerp(from.rightShoulder, to.rightShoulder, t),
        rightElbow = Vector3.Lerp(from.rightElbow, to.rightElbow, t),
        leftHip = Vector3.Lerp(from.leftHip, to.leftHip, t),
        leftKnee = Vector3.Lerp(from.leftKnee, to.leftKnee, t),
        rightHip = Vector3.Lerp(from.rightHip, to.rightHip, t),
        rightKnee = Vector3.Lerp(from.rightKnee, to.rightKnee, t),
    };
}
