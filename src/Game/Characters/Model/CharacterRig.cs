using BrikHill.Engine.Animation;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// The joints of a built character, on its "Model" object. Each joint sits where its limb bends,
/// so turning it swings what hangs from it; the pose turns them every frame.
/// </summary>
public sealed class CharacterRig : Component
{
    public CharacterLook Look { get; internal set; } = null!;

    /// <summary>The root of the figure: the feet stand at its origin and it faces +z.</summary>
    public Transform Model => transform;

    /// <summary>Carries the torso and legs; the pose bobs and sways it.</summary>
    public Transform Hips { get; internal set; } = null!;

    /// <summary>The torso, turning at the waist; carries the arms, the head and <see cref="Back"/>.</summary>
    public Transform Spine { get; internal set; } = null!;

    /// <summary>The neck joint; the head and hat turn with it.</summary>
    public Transform Head { get; internal set; } = null!;

    public Transform LeftShoulder { get; internal set; } = null!;

    public Transform LeftElbow { get; internal set; } = null!;

    public Transform RightShoulder { get; internal set; } = null!;

    public Transform RightElbow { get; internal set; } = null!;

    public Transform LeftHip { get; internal set; } = null!;

    public Transform LeftKnee { get; internal set; } = null!;

    public Transform RightHip { get; internal set; } = null!;

    public Transform RightKnee { get; internal set; } = null!;

    /// <summary>Between the shoulder blades, on the -z side: carried bricks go here and lean with the torso.</summary>
    public Transform Back { get; internal set; } = null!;

    public Animator Animator { get; internal set; } = null!;

    public CharacterBody Body { get; internal set; } = null!;

    /// <summary>The pose that moves this model; on a model built unposed, the wearer's, once it shows this model.</summary>
    public ProceduralPose Pose { get; internal set; } = null!;
}
