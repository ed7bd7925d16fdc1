/*
 * Turns a look into a jointed figure of primitive shapes and returns the rig that names its
 * joints. Both public entry points lead to one private build, which checks the scales, makes the
 * materials, then works outward from the hips: legs, spine, arms, head, accessory and the mount
 * for carried bricks. The animator, the recolourable body and, if asked for, the pose come last,
 * once the joints they serve are in the rig. Runners share a single animator controller, while
 * materials are made anew for each model.
 */
using System.Numerics;
using BrikHill.Engine.Animation;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Model;

/// <summary>
/// Builds a runner out of primitives under a parent: feet at the parent's origin, facing +z,
/// 1.3 units tall at height scale 1, with the animator and the pose that moves it.
/// </summary>
public static class CharacterModelBuilder
{
    /// <summary>
    /// The hips stand this much above leg length and the leg joints hang the same amount below the
    /// hips, so the two cancel and the feet land on the parent's origin.
    /// </summary>
    const float HipDrop = 0.02f;
    const float PelvisRise = 0.06f;
    const float TorsoHeight = 0.36f;
    const float TorsoWidth = 0.36f;
    const float TorsoDepth = 0.22f;

    // Controllers never change, so every runner shares one.
    static readonly AnimatorController controller = RunnerAnimatorController.Create();

    public static CharacterRig Build(CharacterLook look, Transform parent) => Build(look, parent, posed: true);

    /// <summary>
    /// A model without its own pose, for a runner that wears one of several: the runner's one pose
    /// moves whichever model is shown (see <see cref="ProceduralPose.Attach"/>).
    /// </summary>
    public static CharacterRig BuildUnposed(CharacterLook look, Transform parent) => Build(look, parent, posed: false);

    static CharacterRig Build(CharacterLook look, Transform parent, bool posed)
    {
        // The checks come before the first GameObject is made, so a rejected look leaves no
        // half-built model under the parent.
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(parent);
        RequirePositive(look.HeightScale, nameof(look.HeightScale));
        RequirePositive(look.HeadScale, nameof(look.HeadScale));
        RequirePositive(look.ShoulderWidthScale, nameof(look.ShoulderWidthScale));

        var materials = new CharacterMaterials(look);
        var h = look.HeightScale;
        // Not yet multiplied by height: the torso shape, the shoulder joints and the accessory
        // call each apply h themselves, and scaling here too would count it twice.
        var torsoWidth = TorsoWidth * look.ShoulderWidthScale;
        var model = new GameObject("Model", parent);
        var rig = model.AddComponent<CharacterRig>();
        rig.Look = look;

        rig.Hips = ModelParts.Joint("Hips", model.transform, new Vector3(0f, (LimbBuilder.LegLength + HipDrop) * h, 0f));
        ModelParts.Shape("Pelvis", rig.Hips, Mesh.cube, materials.Accent, new Vector3(0f, 0.02f * h, 0f), new Vector3(0.3f, 0.14f, 0.2f) * h);
        var leftLeg = LimbBuilder.Leg("Left", HipJoint("LeftHip", rig.Hips, -1f, h), materials);
        var rightLeg = LimbBuilder.Leg("Right", HipJoint("RightHip", rig.Hips, 1f, h), materials);
        (rig.LeftHip, rig.LeftKnee) = (leftLeg.root, leftLeg.middle);
        (rig.RightHip, rig.RightKnee) = (rightLeg.root, rightLeg.middle);

        rig.Spine = ModelParts.Joint("Spine", rig.Hips, new Vector3(0f, PelvisRise * h, 0f));
        var torso = ModelParts.Shape("Torso", rig.Spine, Mesh.cube, materials.Body,
            new Vector3(0f, TorsoHeight / 2f * h, 0f), new Vector3(torsoWidth, TorsoHeight, TorsoDepth) * h);
        var leftArm = LimbBuilder.Arm("Left", ShoulderJoint("LeftShoulder", rig.Spine, -1f, torsoWidth, h), materials);
        var rightArm = LimbBuilder.Arm("Right", ShoulderJoint("RightShoulder", rig.Spine, 1f, torsoWidth, h), materials);
        (rig.LeftShoulder, rig.LeftElbow) = (leftArm.root, leftArm.middle);
        (rig.RightShoulder, rig.RightElbow) = (rightArm.root, rightArm.middle);

        // The head's scale combines height and head size, but its position uses height alone, so a
        // bigger head still starts at the same neck.
        rig.Head = ModelParts.Joint("Head", rig.Spine, new Vector3(0f, (TorsoHeight + 0.01f) * h, 0f), h * look.HeadScale);
        HeadBuilder.Build(rig.Head, look.Hat, materials);
        // The head centre goes in unscaled because the neck joint carries the scale; the collar
        // and torso sizes are multiplied by h because the spine joint does not.
        AccessoryBuilder.Build(look.Accessory, rig.Head, HeadBuilder.Centre, rig.Spine, new Vector3(0f, TorsoHeight * h, 0f), torsoWidth * h,
            TorsoDepth * h, materials);
        // At height scale 1 this is z = -(0.11 + 0.01) = -0.12, just behind the torso's back face.
        rig.Back = ModelParts.Joint("Back", rig.Spine, new Vector3(0f, 0.22f * h, -(TorsoDepth / 2f + 0.01f) * h));

        rig.Animator = model.AddComponent<Animator>();
        rig.Animator.controller = controller;
        rig.Body = model.AddComponent<CharacterBody>();
        // Only these three parts change colour when the body material is swapped.
        rig.Body.Dress(materials.Body, [torso, leftArm.upper, rightArm.upper]);
        // An unposed rig leaves here with its Pose still null, to be filled in by the wearer's
        // pose.
        if (!posed)
            return rig;
        rig.Pose = model.AddComponent<ProceduralPose>();
        rig.Pose.Attach(rig);
        return rig;
    }

    /// <summary>Side -1 is the left (-x), 1 the right.</summary>
    static Transform HipJoint(string name, Transform hips, float side, float h) =>
        ModelParts.Joint(name, hips, new Vector3(side * 0.085f, -HipDrop, 0f) * h, h);

    /// <summary>
    /// At standard width the joint sits at 0.18 + 0.055 = 0.235 from the middle; widening the torso
    /// moves the arms out with it.
    /// </summary>
    static Transform ShoulderJoint(string name, Transform spine, float side, float torsoWidth, float h) =>
        ModelParts.Joint(name, spine, new Vector3(side * (torsoWidth / 2f + 0.055f), TorsoHeight - 0.05f, 0f) * h, h);

    static void RequirePositive(float scale, string name)
    {
        // NaN fails every comparison, so the test for 0 or less would let it through without the
        // finite check.
        if (!float.IsFinite(scale) || scale <= 0f)
            throw new ArgumentOutOfRangeException(name, scale, "A character's scales are finite and above 0.");
    }
}
