using static BrikHill.Game.Characters.Model.BodyPose;

namespace BrikHill.Game.Characters.Model;

/// <summary>What happens to the body rather than what it does: a flinch and going limp.</summary>
internal static class ReactionPoses
{
    /// <summary>Thrown back by a hit: torso leaning back, arms flung up, one knee up.</summary>
    public static readonly BodyPose Flinch = new()
    {
        spine = Turn(-25f),
        head = Turn(-20f),
        leftShoulder = Turn(160f, 45f),
        rightShoulder = Turn(160f, 45f),
        leftElbow = Turn(30f),
        rightElbow = Turn(30f),
        leftHip = Turn(30f),
        leftKnee = Turn(-45f),
        rightHip = Turn(-5f),
        rightKnee = Turn(-20f),
    };

    /// <summary>No muscle left: limbs spread and loose, head lolling; physics does the tumbling.</summary>
    public static readonly BodyPose Limp = new()
    {
        head = Turn(25f),
        leftShoulder = Turn(15f, 70f),
        rightShoulder = Turn(15f, 70f),
        leftElbow = Turn(25f),
        rightElbow = Turn(25f),
        leftHip = Turn(15f, 22f),
        rightHip = Turn(15f, 22f),
        leftKnee = Turn(-25f),
        rightKnee = Turn(-25f),
    };
}
