/*
 * Checks how ABCameraSwitch places a camera and a skeleton according to the cohort the kit
 * reports. A test installs a fake kit, builds a rig with MakeRig and steps the runtime once, then
 * reads the result from the camera and skeleton fields that MakeRig filled. The cohort and the
 * rig's settings have to be in place before that step, since the placement is expected by the end
 * of it. The play button tests go on to trigger the event through EventManager and look at its
 * listener count and the skeleton's position.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Services.Config;

public sealed class ABCameraSwitchTests : IDisposable
{
    static readonly Vector3 SidePosition = new(4f, 2f, -3f);
    static readonly Vector3 SideAngles = new(20f, -60f, 0f);
    static readonly Vector3 RacePosition = new(0f, 6f, -9f);
    static readonly Vector3 RaceAngles = new(30f, 10f, 0f);
    /// <summary>
    /// Differs from both the start and the normal position, so a skeleton that was left alone can
    /// be told from one that was moved.
    /// </summary>
    static readonly Vector3 AuthoredSkeleton = new(9f, 9f, 9f);
    static readonly Vector3 StartSkeleton = new(0f, 0f, 1.5f);
    static readonly Vector3 NormalSkeleton = new(0f, 0f, 0.25f);
    /// <summary>
    /// MakeRig never sets the camera's own field of view, so this value after a step means the
    /// switch did not write one.
    /// </summary>
    const float CameraDefaultFieldOfView = 60f;

    readonly RuntimeFixture fixture = new();
    Camera camera = null!;
    Transform skeleton = null!;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Attribute arguments must be compile-time constants, which a Vector3 cannot be, so the rows
    /// name a placement and the test body maps it to vectors.
    /// </summary>
    public enum Placement
    {
        Untouched,
        SideCamera,
        RaceMode,
    }

    /// <summary>
    /// The half angle's tangent is divided by the aspect: for 90 at 16:9, tan 45° = 1, 1 / 1.7778 =
    /// 0.5625, whose arctangent is 29.358°, doubled to 58.716. An aspect below 1 widens the angle
    /// instead, as in the 0.5625 row.
    /// </summary>
    [Theory]
    [InlineData(90f, 1f, 90f)]
    [InlineData(90f, 16f / 9f, 58.71551f)]
    [InlineData(60f, 16f / 9f, 35.98340f)]
    [InlineData(90f, 0.5625f, 121.28449f)]
    [InlineData(100f, 2f, 61.57947f)]
    public void Horizontal_field_of_view_converts_to_vertical_by_aspect(float horizontal, float aspect, float vertical) =>
        Assert.Equal(vertical, ABCameraSwitch.HorizontalToVerticalFOV(horizontal, aspect), 0.001f);

    [Theory]
    [InlineData("SideCamera", Placement.SideCamera)]
    [InlineData("RaceMode", Placement.RaceMode)]
    [InlineData("sidecamera", Placement.Untouched)]
    [InlineData("StarSystem", Placement.Untouched)]
    [InlineData(null, Placement.Untouched)]
    public void Before_the_first_frame_the_cohort_places_camera_and_skeleton(string? cohort, Placement placement)
    {
        // Vertical 50 as authored; race mode's horizontal 80 on the 540 x 960 headless window is 112.327 vertical.
        var (cameraPosition, cameraAngles, fieldOfView, skeletonPosition) = placement switch
        {
            Placement.SideCamera => (SidePosition, SideAngles, 50f, StartSkeleton),
            Placement.RaceMode => (RacePosition, RaceAngles, 112.32725f, StartSkeleton),
            _ => (Vector3.Zero, Vector3.Zero, CameraDefaultFieldOfView, AuthoredSkeleton),
        };
        FakeKit.Install(cohort);
        MakeRig();

        fixture.Step();

        Assert.Equal(cameraPosition, camera.transform.localPosition);
        AssertSameRotation(Rotations.Euler(cameraAngles), camera.transform.localRotation);
        Assert.Equal(fieldOfView, camera.fieldOfView, 0.001f);
        Assert.Equal(skeletonPosition, skeleton.localPosition);
        Assert.Empty(fixture.Log.Errors);
    }

    [Theory]
    [InlineData("SideCamera", 1)]
    [InlineData("RaceMode", 1)]
    [InlineData("racemode", 0)]
    [InlineData(null, 0)]
    public void Only_the_camera_cohorts_move_the_skeleton_when_play_starts(string? cohort, int listeners)
    {
        FakeKit.Install(cohort);
        MakeRig();
        fixture.Step();
        // Read after the step, so that for the other cohorts the comparison shows the event itself
        // moved nothing.
        var before = skeleton.localPosition;

        EventManager.TriggerEvent(GameEventType.PLAY_BUTTON_CLICKED);

        Assert.Equal(listeners, PlayButtonListeners());
        Assert.Equal(listeners == 1 ? NormalSkeleton : before, skeleton.localPosition);
    }

    [Fact]
    public void Disabling_removes_the_subscription_even_after_the_cohort_changed()
    {
        var kit = FakeKit.Install("SideCamera");
        var cameraSwitch = MakeRig();
        fixture.Step();
        // Clearing the cohort first means that a removal which depended on asking for the cohort
        // again would leave the listener behind.
        kit.cohort = null;

        cameraSwitch.enabled = false;
        EventManager.TriggerEvent(GameEventType.PLAY_BUTTON_CLICKED);

        Assert.Equal(0, PlayButtonListeners());
        Assert.Equal(StartSkeleton, skeleton.localPosition);

        // Switching on, off and on again must end with one listener; a subscription that outlived
        // the disabling would make it two.
        kit.cohort = "RaceMode";
        cameraSwitch.enabled = true;
        cameraSwitch.enabled = false;
        cameraSwitch.enabled = true;
        Assert.Equal(1, PlayButtonListeners());
    }

    /// <summary>
    /// In each row the field the cohort does not use holds a usable value, so the single error can
    /// only concern the field in use. Zero, NaN, 180 and a negative angle are all refused.
    /// </summary>
    [Theory]
    [InlineData("SideCamera", 0f, 80f, "fieldOfView")]
    [InlineData("SideCamera", float.NaN, 80f, "fieldOfView")]
    [InlineData("RaceMode", 50f, 180f, "fieldOfViewRaceMode")]
    [InlineData("RaceMode", 50f, -10f, "fieldOfViewRaceMode")]
    public void An_unusable_field_of_view_is_reported_and_the_camera_keeps_its_own(string cohort, float fieldOfView, float fieldOfViewRaceMode, string field)
    {
        FakeKit.Install(cohort);
        var cameraSwitch = MakeRig();
        cameraSwitch.fieldOfView = fieldOfView;
        cameraSwitch.fieldOfViewRaceMode = fieldOfViewRaceMode;

        fixture.Step();

        Assert.Equal(CameraDefaultFieldOfView, camera.fieldOfView);
        // The spaces around the name matter: fieldOfView is also the beginning of
        // fieldOfViewRaceMode, and would match it without the trailing space.
        Assert.Contains($" {field} ", Assert.Single(fixture.Log.Errors), StringComparison.Ordinal);
        // A refused field of view must not stop the rest of the set-up.
        Assert.Equal(StartSkeleton, skeleton.localPosition);
    }

    [Theory]
    [InlineData("SideCamera")]
    [InlineData("RaceMode")]
    public void A_rig_without_camera_or_skeleton_still_starts_and_plays(string cohort)
    {
        FakeKit.Install(cohort);
        new GameObject("CameraRig").AddComponent<ABCameraSwitch>();

        fixture.Step();
        EventManager.TriggerEvent(GameEventType.PLAY_BUTTON_CLICKED);

        Assert.Empty(fixture.Log.Errors);
    }

    /// <summary>
    /// The settings are assigned after AddComponent returns, so the switch can use them only in
    /// later work such as the first step. The skeleton is a root object outside the rig, so moving
    /// the rig would not carry it along.
    /// </summary>
    ABCameraSwitch MakeRig()
    {
        var rig = new GameObject("CameraRig");
        camera = new GameObject("Camera", rig.transform).AddComponent<Camera>();
        skeleton = new GameObject("Skeleton").transform;
        skeleton.localPosition = AuthoredSkeleton;
        var cameraSwitch = rig.AddComponent<ABCameraSwitch>();
        cameraSwitch.mainCamera = camera;
        cameraSwitch.position = SidePosition;
        cameraSwitch.rotation = SideAngles;
        cameraSwitch.raceModeposition = RacePosition;
        cameraSwitch.raceModerotation = RaceAngles;
        cameraSwitch.fieldOfView = 50f;
        cameraSwitch.fieldOfViewRaceMode = 80f;
        cameraSwitch.skeletonTransform = skeleton;
        cameraSwitch.startSkeletonPosition = StartSkeleton;
        cameraSwitch.normalSkeletonPosition = NormalSkeleton;
        return cameraSwitch;
    }

    /// <summary>
    /// An event that has no entry in the dictionary counts as zero listeners.
    /// </summary>
    static int PlayButtonListeners() =>
        EventManager.Instance.eventDictionary.TryGetValue(GameEventType.PLAY_BUTTON_CLICKED, out var signal) ? signal.listenerCount : 0;

    /// <summary>
    /// A quaternion and its negation describe the same rotation, hence the absolute value. The dot
    /// product is the cosine of half the angle between the two, so 0.99999 allows about half a
    /// degree of difference.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
}
