/*
 * Checks which position, angles and field of view the player's camera gets for a reported cohort,
 * and when the switch listens for the play button. The tests build a RunnerScene with the cohort
 * already set, find the CohortCameraSwitch under the player and compare its camera with the tuning
 * values. Other tests change the cohort on the fake kit after the scene is built, or feed in
 * unusable angles and read the error log. The angle conversion is also tested alone, as plain
 * arithmetic.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Services.Config;

/// <summary>The camera switch the runner factory puts on the player's camera rig, in a booted game.</summary>
public sealed class CohortCameraSwitchTests
{
    // The headless window is 540 x 960.
    const float HeadlessAspect = 540f / 960f;

    public enum Placement
    {
        Default,
        SideCamera,
        RaceMode,
    }

    /// <summary>
    /// The vertical angle is twice the arctangent of tan(horizontal / 2) divided by the aspect. For
    /// 90 degrees at 16:9, tan 45 is 1, 1 / 1.7778 is 0.5625, and twice its arctangent is 58.7155.
    /// A portrait aspect below 1 widens the angle instead, here to 121.28.
    /// </summary>
    [Theory]
    [InlineData(90f, 1f, 90f)]
    [InlineData(90f, 16f / 9f, 58.71551f)]
    [InlineData(60f, 16f / 9f, 35.98340f)]
    [InlineData(90f, 0.5625f, 121.28449f)]
    [InlineData(100f, 2f, 61.57947f)]
    public void Horizontal_field_of_view_converts_to_vertical_by_aspect(float horizontal, float aspect, float vertical) =>
        Assert.Equal(vertical, CohortCameraSwitch.HorizontalToVerticalFOV(horizontal, aspect), 0.001f);

    [Theory]
    [InlineData("SideCamera", Placement.SideCamera)]
    [InlineData("RaceMode", Placement.RaceMode)]
    [InlineData("sidecamera", Placement.Default)]
    [InlineData("StarSystem", Placement.Default)]
    [InlineData(null, Placement.Default)]
    public void The_cohort_places_the_players_camera_from_the_runner_values(string? cohort, Placement placement)
    {
        var t = RunnerScene.Tuning;
        // Only the race placement is tuned as a horizontal angle, so only its expected value
        // depends on the window's aspect. The other two are vertical angles and are compared as
        // they stand.
        var (position, angles, fieldOfView) = placement switch
        {
            Placement.SideCamera => (t.SideCameraPosition, t.SideCameraAngles, t.SideCameraFieldOfView),
            Placement.RaceMode => (t.RaceCameraPosition, t.RaceCameraAngles, CohortCameraSwitch.HorizontalToVerticalFOV(t.RaceCameraHorizontalFieldOfView, HeadlessAspect)),
            _ => (t.CameraPosition, t.CameraAngles, t.CameraFieldOfView),
        };
        using var scene = new RunnerScene(cohort);
        var camera = PlayerCamera(scene);

        Assert.Equal(position, camera.transform.localPosition);
        AssertSameRotation(Rotations.Euler(angles), camera.transform.localRotation);
        Assert.Equal(fieldOfView, camera.fieldOfView, 0.001f);
        Assert.Empty(scene.Runtime.Log.Errors);
    }

    [Theory]
    [InlineData("SideCamera", 1)]
    [InlineData("RaceMode", 1)]
    [InlineData("racemode", 0)]
    [InlineData(null, 0)]
    public void The_switch_hears_play_only_in_its_cohorts_and_lets_go_when_disabled_whatever_the_cohort_became(string? cohort, int listening)
    {
        using var scene = new RunnerScene(cohort);
        var cameraSwitch = scene.Player.GetComponentInChildren<CohortCameraSwitch>()!;
        var kit = scene.Game.Kit;
        var before = PlayButtonListeners();

        // The cohort changes after the switch has made its choice. Disabling must undo what was
        // really subscribed, not what the new cohort would call for, or a listener would be left
        // behind.
        kit.Cohort = cohort is null ? "SideCamera" : null;
        cameraSwitch.enabled = false;
        Assert.Equal(before - listening, PlayButtonListeners());

        kit.Cohort = "RaceMode";
        cameraSwitch.enabled = true;
        cameraSwitch.enabled = false;
        cameraSwitch.enabled = true;
        // Subtracting the starting listener gives the count without this switch. After enabling,
        // disabling and enabling again it must have added exactly one, so a repeated subscription
        // would show up here.
        Assert.Equal(before - listening + 1, PlayButtonListeners());
    }

    /// <summary>
    /// Each row spoils the angle its own cohort uses and leaves the other at 60, so the single
    /// error must name the spoilt one.
    /// </summary>
    [Theory]
    [InlineData("SideCamera", 0f, 60f, "SideCameraFieldOfView")]
    [InlineData("SideCamera", float.NaN, 60f, "SideCameraFieldOfView")]
    [InlineData("RaceMode", 60f, 180f, "RaceModeFieldOfView")]
    [InlineData("RaceMode", 60f, 200f, "RaceModeFieldOfView")]
    public void An_unusable_field_of_view_is_reported_and_the_camera_keeps_its_own(string cohort, float side, float raceHorizontal, string field)
    {
        var tuning = RunnerScene.Tuning with { SideCameraFieldOfView = side, RaceCameraHorizontalFieldOfView = raceHorizontal };

        using var scene = new RunnerScene(cohort, tuning: tuning);

        Assert.Equal(tuning.CameraFieldOfView, PlayerCamera(scene).fieldOfView);
        Assert.Contains($" {field} ", Assert.Single(scene.Runtime.Log.Errors), StringComparison.Ordinal);
    }

    static Camera PlayerCamera(RunnerScene scene) => scene.Player.GetComponentInChildren<CohortCameraSwitch>()!.MainCamera!;

    static int PlayButtonListeners() =>
        EventManager.Instance.Signals.TryGetValue(GameEventType.PlayButtonClicked, out var signal) ? signal.listenerCount : 0;

    /// <summary>
    /// A quaternion and its negation describe the same rotation, so the absolute dot product is
    /// compared with 1 instead of the components.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
}
