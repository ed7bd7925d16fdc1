/*
 * Tests the tween shortcuts on a transform: jumps, rotations, punches, shakes, single-axis moves
 * and killing by target. Each test starts tweens on a fresh object, steps 1/60 s frames and
 * compares the pose midway or at the end.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Tweens;

public sealed class TransformTweenTests : IDisposable
{
    readonly EngineFixture engine = new();
    readonly Transform mover = new GameObject("mover").transform;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Jump_arcs_up_by_its_power_and_lands_on_the_target()
    {
        mover.TweenJump(new Vector3(10, 0, 0), 5f, 1, 1f).SetEase(Ease.Linear);
        engine.Step(30);
        Assert.Equal(new Vector3(5, 5, 0), mover.position, new Vector3Tolerance(0.01f));
        engine.Step(30);
        Assert.Equal(new Vector3(10, 0, 0), mover.position, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void Rotation_takes_the_shortest_way()
    {
        mover.rotation = Rotations.Euler(0, 350, 0);
        mover.TweenRotate(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        engine.Step(30);
        // From 350 to 10 degrees the short way is 20 degrees, passing 0 at half time; the long way
        // would be at 180 here.
        Assert.Equal(0f, Rotations.Angle(mover.rotation, Quaternion.Identity), 1);
    }

    [Fact]
    public void Beyond_360_mode_turns_through_the_angles_given()
    {
        mover.TweenLocalRotate(new Vector3(0, 270, 0), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        engine.Step(40);
        // Forty frames are two thirds of the turn: 270 * 2/3 = 180. The shortest way would go
        // backwards and read 300.
        Assert.Equal(180f, mover.localEulerAngles.Y, 1);
    }

    [Fact]
    public void Punch_and_shake_end_where_they_started()
    {
        mover.localScale = Vector3.One;
        mover.localPosition = new Vector3(1, 2, 3);
        mover.TweenPunchScale(new Vector3(0.5f), 0.5f);
        mover.TweenShakePosition(0.5f, 0.3f);
        engine.Step(10);
        Assert.NotEqual(Vector3.One, mover.localScale);
        engine.Step(30);
        // Exact equality is intended: the end must restore the starting value, not merely come
        // close.
        Assert.Equal(Vector3.One, mover.localScale);
        Assert.Equal(new Vector3(1, 2, 3), mover.localPosition);
    }

    [Fact]
    public void Single_axis_moves_leave_the_other_axes_alone()
    {
        mover.position = new Vector3(1, 2, 3);
        mover.TweenMoveY(7f, 0.5f);
        // Both tweens write to the same transform during the same frames, so either one writing a
        // whole position would undo the other's axis.
        mover.TweenLocalMoveZ(-3f, 0.5f);
        engine.Step(31);
        Assert.Equal(new Vector3(1, 7, -3), mover.position);
    }

    [Fact]
    public void Killing_a_transforms_tweens_leaves_others_running()
    {
        var other = new GameObject("other").transform;
        mover.TweenMoveX(5f, 1f);
        other.TweenMoveX(5f, 1f);
        Assert.Equal(1, mover.KillTweens());
        engine.Step(61);
        // The kill came before the first frame, so X never left 0.
        Assert.Equal(0f, mover.position.X);
        Assert.Equal(5f, other.position.X);
    }
}
