using static BrikHill.Game.Characters.Model.BodyPose;

namespace BrikHill.Game.Characters.Model;

/// <summary>What happens to the body rather than what it does: a flinch and going limp.</summary>
internal static class ReactionPoses
{
    /// <summary>Thrown back by a hit: torso leaning back, arms flung up, one knee up.</summary>
    public static readonly BodyPose Flinch = new()
    {
        Spine = Turn(-25f),
        Head = Turn(-20f),
        LeftShoulder = Turn(160f, 45f),
        RightShoulder = Turn(160f, 45f),
        LeftElbow = Turn(30f),
        RightElbow = Turn(30f),
        LeftHip = Turn(30f),
        LeftKnee = Turn(-45f),
        RightHip = Turn(-5f),
        RightKnee = Turn(-20f),
    };

    /// <summary>No muscle left: limbs spread and loose, head lolling; physics does the tumbling.</summary>
    public static readonly BodyPose Limp = new()
    {
        Head = Turn(25f),
        LeftShoulder = Turn(15f, 70f),
        RightShoulder = Turn(15f, 70f),
        LeftElbow = Turn(25f),
        RightElbow = Turn(25f),
        LeftHip = Turn(15f, 22f),
        RightHip = Turn(15f, 22f),
        LeftKnee = Turn(-25f),
        RightKnee = Turn(-25f),
    };
}
