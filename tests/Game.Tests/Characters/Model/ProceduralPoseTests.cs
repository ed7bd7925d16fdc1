/*
 * Checks the poses that ProceduralPose gives the rig, driven by the animator's state, the pose
 * mode and the run speed. A test starts the run, changes one of these inputs, steps enough frames
 * for the easing to settle, and then reads joint rotations or positions. ElbowSpread, Swing and
 * Snapshot turn the rig into values that can be compared. The expected distances hold for the
 * default look standing at the origin, as RigFixture builds it.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.Model;

namespace BrikHill.Game.Tests.Characters.Model;

/// <summary>
/// xUnit runs the tests of one collection one after another, so they do not allocate during each
/// other's measurements.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class ProceduralPoseTests
{
    /// <summary>
    /// Normal comes last so that EveryPose goes on from it with the mode switched back.
    /// </summary>
    static readonly PoseMode[] Modes = [PoseMode.Climbing, PoseMode.KnockedBack, PoseMode.Ragdoll, PoseMode.Normal];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_its_animator_the_body_goes_limp_without_errors(bool destroyed)
    {
        using var f = new RigFixture();
        f.StartRunning();
        f.Step(20);
        // The spread while running is the baseline; a limp body is recognised by its elbows moving
        // further apart.
        var spread = ElbowSpread(f.Rig);

        // A destroyed animator and a disabled one are different cases for the pose code: one
        // component is gone, the other is still there but switched off.
        if (destroyed)
            EngineObject.Destroy(f.Animator);
        else
            f.Animator.enabled = false;
        f.Step(60);

        Assert.Empty(f.Runtime.Log.Errors);
        Assert.True(ElbowSpread(f.Rig) > spread + 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frozen_animator_or_clock_holds_the_pose_still(bool stopTheClock)
    {
        using var f = new RigFixture();
        f.StartRunning();
        f.Step(20);

        if (stopTheClock)
            Time.timeScale = 0f;
        else
            f.Animator.speed = 0f;
        // Taken after the freeze with no step in between, so a pose that went on easing would be
        // caught.
        var held = Snapshot(f.Rig);
        f.Step(30);

        // The lists are compared element by element without tolerance, so the smallest drift
        // fails.
        Assert.Equal(held, Snapshot(f.Rig));
    }

    [Fact]
    public void The_legs_swing_faster_the_faster_the_runner_goes_and_stand_still_at_zero()
    {
        using var f = new RigFixture();
        f.StartRunning();
        float[] paces = [0f, 6.5f, 13f, 20f];
        var swings = new float[paces.Length];
        for (var i = 0; i < paces.Length; i++)
        {
            f.Pose.RunSpeed = paces[i];
            // Half a second for the stride to settle at the new pace before it is measured.
            f.Step(30);
            swings[i] = Swing(f, f.Rig.LeftHip, frames: 60);
        }

        Assert.True(swings[0] < 0.5f, $"standing swings {swings[0]} degrees");
        // Each pace must swing over a tenth more than the one before: after 400 degrees the next
        // needs more than 440.
        for (var i = 1; i < paces.Length; i++)
            Assert.True(swings[i] > 1.1f * swings[i - 1], $"{paces[i]} u/s swings {swings[i]}, {paces[i - 1]} u/s {swings[i - 1]}");
    }

    [Fact]
    public void A_new_pose_is_eased_into_rather_than_snapped_to()
    {
        using var f = new RigFixture();
        f.StartRunning();
        // At zero speed the arms rest too, so the angles measured below come from the change of
        // mode and not from the stride.
        f.Pose.RunSpeed = 0f;
        f.Step(30);
        var start = f.Rig.LeftShoulder.localRotation;

        f.Pose.Mode = PoseMode.KnockedBack;
        f.Step();
        var firstFrame = Rotations.Angle(start, f.Rig.LeftShoulder.localRotation);
        f.Step(30);
        var whole = Rotations.Angle(start, f.Rig.LeftShoulder.localRotation);

        Assert.True(whole > 90f);
        // If the whole turn is 100 degrees, the first frame must cover 5 to 50 of them: less would
        // hardly have begun, more would look like a snap.
        Assert.InRange(firstFrame, 0.05f * whole, 0.5f * whole);
    }

    /// <summary>
    /// These names are the keys of both switches below. "running" needs no case in the first, since
    /// StartRunning already leads there; a new name needs one in the second to be checked at all.
    /// </summary>
    public static TheoryData<string> Poses => ["running", "falling", "sliding", "climbing", "knocked back", "ragdoll", "dancing", "ledge"];

    [Theory]
    [MemberData(nameof(Poses))]
    public void Each_pose_shapes_the_body_the_way_it_reads(string pose)
    {
        using var f = new RigFixture();
        var rig = f.Rig;
        f.StartRunning();
        switch (pose)
        {
            case "falling":
                f.Animator.SetFloat(RunnerParameters.Blend, ProceduralPose.FallBlend);
                break;
            case "sliding":
                f.Animator.SetBool(RunnerParameters.Slide, true);
                break;
            case "climbing":
                f.Pose.Mode = PoseMode.Climbing;
                break;
            case "knocked back":
                f.Pose.Mode = PoseMode.KnockedBack;
                break;
            case "ragdoll":
                f.Pose.Mode = PoseMode.Ragdoll;
                break;
            case "dancing":
                f.Animator.SetTrigger(RunnerParameters.Endgame);
                break;
            case "ledge":
                f.Animator.SetTrigger(RunnerParameters.Climb);
                break;
        }
        // The ledge pull-up passes into running after little more than a second, so it is looked
        // at midway; the other poses last and get time to settle.
        f.Step(pose == "ledge" ? 20 : 60);
        var hips = rig.Hips.position;
        var armsUp = rig.LeftElbow.position.Y > rig.LeftShoulder.position.Y && rig.RightElbow.position.Y > rig.RightShoulder.position.Y;

        switch (pose)
        {
            case "running":
            case "climbing":
                // Knees rise and fall with the stride, so a single frame says little; the highest
                // point over 30 frames is used. Heights are relative to the hip, so values nearer
                // zero mean a higher knee.
                var highestKnee = float.MinValue;
                for (var i = 0; i < 30; i++)
                {
                    f.Step();
                    highestKnee = MathF.Max(highestKnee, rig.LeftKnee.position.Y - rig.LeftHip.position.Y);
                }
                if (pose == "running")
                    Assert.InRange(highestKnee, -0.24f, -0.12f);
                else
                    Assert.True(highestKnee > -0.08f, "knees come up high");
                Assert.False(armsUp);
                break;
            case "falling":
            case "dancing":
            case "ledge":
                Assert.True(armsUp);
                break;
            case "sliding":
                // The runner stands at height zero, so this is the height of the hips above the
                // ground.
                Assert.True(hips.Y < 0.3f);
                Assert.True(rig.LeftKnee.position.Z > hips.Z + 0.15f, "the lead leg goes out in front");
                Assert.True(rig.Head.position.Z < hips.Z - 0.15f, "the body leans back");
                break;
            case "knocked back":
                Assert.True(armsUp);
                Assert.True(rig.Head.position.Z < hips.Z - 0.1f, "the body leans back");
                break;
            case "ragdoll":
                Assert.True(ElbowSpread(rig) > 0.7f);
                break;
        }
    }

    [Fact]
    public void Posing_allocates_nothing_once_warmed_up()
    {
        using var f = new RigFixture();
        // Goes through the states and modes and ends with the animator enabled and back in Idle,
        // so the next round can start from there.
        void EveryPose()
        {
            f.StartRunning();
            f.Step(10);
            f.Animator.SetFloat(RunnerParameters.Blend, 0.2f);
            f.Step(10);
            f.Animator.SetBool(RunnerParameters.Slide, true);
            f.Step(10);
            f.Animator.SetBool(RunnerParameters.Slide, false);
            f.Animator.SetTrigger(RunnerParameters.Climb);
            // Long enough to pose about the whole pull-up, which the shorter steps would cut off.
            f.Step(70);
            foreach (var mode in Modes)
            {
                f.Pose.Mode = mode;
                f.Step(10);
            }
            f.Animator.SetTrigger(RunnerParameters.Endgame);
            f.Step(10);
            // The Endgame state does not react to the other parameters, so it can only be left by
            // playing a state by name.
            f.Animator.Play(RunnerStates.Salsa);
            f.Step(10);
            f.Animator.enabled = false;
            f.Step(10);
            f.Animator.enabled = true;
            f.Animator.Play(RunnerStates.Idle);
            f.Step(10);
        }
        // The first round takes the one-time allocations, so the measured one shows only what
        // posing costs afterwards.
        EveryPose();

        Assert.Equal(0, SteadyAllocations.Of(EveryPose));
        Assert.Empty(f.Runtime.Log.Errors);
    }

    /// <summary>
    /// Right minus left along X, which is positive because the runner faces plus Z.
    /// </summary>
    static float ElbowSpread(CharacterRig rig) => rig.RightElbow.position.X - rig.LeftElbow.position.X;

    /// <summary>Degrees a joint turns through over the frames, however it turns.</summary>
    static float Swing(RigFixture f, Transform joint, int frames)
    {
        // Adds up the turn from frame to frame. Ten degrees out and ten back count as 20, where
        // comparing only start and end would give 0.
        var total = 0f;
        var previous = joint.localRotation;
        for (var i = 0; i < frames; i++)
        {
            f.Step();
            total += Rotations.Angle(previous, joint.localRotation);
            previous = joint.localRotation;
        }
        return total;
    }

    /// <summary>
    /// The position of the hips is packed into a quaternion with W at zero, so that a bobbing body
    /// shows up in the same list as the rotations.
    /// </summary>
    static List<Quaternion> Snapshot(CharacterRig rig) =>
    [
        rig.Hips.localRotation, rig.Spine.localRotation, rig.Head.localRotation,
        rig.LeftShoulder.localRotation, rig.LeftElbow.localRotation, rig.RightShoulder.localRotation, rig.RightElbow.localRotation,
        rig.LeftHip.localRotation, rig.LeftKnee.localRotation, rig.RightHip.localRotation, rig.RightKnee.localRotation,
        new Quaternion(rig.Hips.localPosition, 0f),
    ];
}
