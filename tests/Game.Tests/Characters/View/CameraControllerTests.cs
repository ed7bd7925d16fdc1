/*
 * Checks the camera rig of a player in full runner scenes. In the zooming cohort the rig's uniform
 * scale moves towards a target that depends on the bricks carried, while elsewhere it stays at
 * one. The endgame transition moves, turns and, in two cohorts, widens the camera below the rig
 * after a pause, and does nothing in the cohorts that keep the running view. Tests change the
 * scene, step frames and compare the transforms.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters.View;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.View;

public sealed class CameraControllerTests
{
    static CameraController Rig(RunnerScene scene) => scene.Player.CameraController!;

    static float RigScale(RunnerScene scene) => Rig(scene).transform.localScale.X;

    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(70, 0.9f)]
    public void In_the_zooming_cohort_the_rig_settles_at_its_scale_for_the_bricks_carried(int bricks, float scale)
    {
        using var scene = new RunnerScene("Zooming");
        CarriedBricks.Give(scene.Player, bricks);

        // Six hundred frames give the gradual approach time to come within the tolerance of its
        // target.
        scene.Step(600);

        Assert.Equal(scale, RigScale(scene), 1e-4f);
        // RigScale reads the X axis alone, so this makes sure that Y and Z follow it.
        Assert.Equal(new Vector3(RigScale(scene)), Rig(scene).transform.localScale);
    }

    [Fact]
    public void In_the_zooming_cohort_a_frame_longer_than_a_second_jumps_straight_to_the_target()
    {
        using var scene = new RunnerScene("Zooming");
        CarriedBricks.Give(scene.Player, 70);
        // The rig has to start clearly above its target of 0.9, or the jump would prove nothing.
        Assert.True(RigScale(scene) > 0.95f);

        // A 90-fold time scale turns one 1/60 s frame into 1.5 s of game time. The rig must land
        // on the target and not shoot past it. The scale is static state, so the test sets it back
        // afterwards.
        Time.timeScale = 90f;
        scene.Step();
        Time.timeScale = 1f;

        Assert.Equal(0.9f, RigScale(scene), 1e-5f);
    }

    [Fact]
    public void Outside_the_zooming_cohort_the_rig_keeps_its_scale()
    {
        using var scene = new RunnerScene();
        CarriedBricks.Give(scene.Player, 70);

        scene.Step(60);

        Assert.Equal(Vector3.One, Rig(scene).transform.localScale);
    }

    [Theory]
    [InlineData("Acceleration")]
    [InlineData("LevelFinishWithSkin")]
    public void The_endgame_camera_move_does_nothing_in_the_cohorts_that_keep_the_running_view(string cohort)
    {
        using var scene = new RunnerScene(cohort);
        var camera = Rig(scene).Camera!;
        // The tuple is compared exactly, so even a slight drift in position, rotation or field of
        // view fails the test.
        var before = (camera.transform.localPosition, camera.transform.localRotation, camera.fieldOfView);

        Rig(scene).EndGameCameraTransition();
        scene.Step(120);

        Assert.Equal(before, (camera.transform.localPosition, camera.transform.localRotation, camera.fieldOfView));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("SideCamera", CameraController.SideCameraFieldOfView)]
    [InlineData("RaceMode", CameraController.RaceFieldOfView)]
    public void The_endgame_camera_move_swings_round_after_a_pause_and_widens_the_view_in_two_cohorts(string? cohort, float? fieldOfView)
    {
        using var scene = new RunnerScene(cohort);
        var camera = Rig(scene).Camera!;
        var start = (camera.transform.localPosition, camera.fieldOfView);

        Rig(scene).EndGameCameraTransition();
        // Half a second after the call the camera must still stand exactly where it was; by frame
        // 110 both the pause and the move are over.
        scene.Step(30);
        Assert.Equal(start, (camera.transform.localPosition, camera.fieldOfView));
        scene.Step(80);

        Assert.True(Vector3.Distance(new Vector3(3.18f, 1.21f, -11.57f), camera.transform.localPosition) < 1e-3f);
        // The dot product of two unit quaternions nears 1 as their rotations come together, which
        // allows for rounding without comparing components.
        Assert.True(Quaternion.Dot(Rotations.Euler(-4.685f, -16.382f, 0f), camera.transform.localRotation) > 0.99999f);
        // The null row stands for a cohort that moves the camera but keeps the field of view it
        // started with.
        Assert.Equal(fieldOfView ?? start.fieldOfView, camera.fieldOfView, 1e-3f);
    }
}
