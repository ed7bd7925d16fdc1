using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;

namespace BrikHill.Game.Services.Config;

/// <summary>
/// On the camera rig: places the camera and the character's skeleton for the side-camera and the
/// race-mode cohorts, and moves the skeleton to its running place when play starts.
/// </summary>
public sealed class CohortCameraSwitch : Component
{
    // The camera refuses anything outside this range, so a bad tuning value is reported instead.
    const float MinFieldOfView = 1f;
    const float MaxFieldOfView = 179f;

    public Camera? MainCamera;

    /// <summary>Side-camera local position.</summary>
    public Vector3 SideCameraPosition;

    /// <summary>Side-camera local Euler angles, in degrees.</summary>
    public Vector3 SideCameraRotation;

    /// <summary>Race-mode local position.</summary>
    public Vector3 RaceModePosition;

    /// <summary>Race-mode local Euler angles, in degrees.</summary>
    public Vector3 RaceModeRotation;

    /// <summary>Race-mode field of view in degrees, horizontal so that it holds on any window shape.</summary>
    public float RaceModeFieldOfView = 60f;

    /// <summary>Side-camera field of view in degrees, vertical.</summary>
    public float SideCameraFieldOfView = 60f;

    public Transform? SkeletonTransform;

    public Vector3 StartSkeletonPosition;

    public Vector3 NormalSkeletonPosition;

    // Counted rather than re-tested on disable: the cohort may have changed since, and a
    // subscription left behind would outlive this component's enabled time.
    int subscriptions;

    /// <summary>The vertical field of view, in degrees, that shows <paramref name="horizontalFOV"/> degrees across at this aspect (width over height).</summary>
    public static float HorizontalToVerticalFOV(float horizontalFOV, float aspect) =>
        2f * MathF.Atan(MathF.Tan(horizontalFOV * 0.5f * Rotations.Deg2Rad) / aspect) * Rotations.Rad2Deg;

    /// <summary>Puts the skeleton where it runs once play has started.</summary>
    public void PlayButtonClicked()
    {
        if (SkeletonTransform.IsAlive())
            SkeletonTransform.localPosition = NormalSkeletonPosition;
    }

    protected override void OnEnable()
    {
        if (Cohort.Is(Cohorts.SideCamera))
            Subscribe();
        if (Cohort.Is(Cohorts.RaceMode))
            Subscribe();
    }

    protected override void OnDisable()
    {
        for (; subscriptions > 0; subscriptions--)
            EventManager.StopListening(GameEventType.PlayButtonClicked, PlayButtonClicked);
    }

    protected override void Start()
    {
        if (Cohort.Is(Cohorts.SideCamera))
            PlaceForSideCamera();
        if (Cohort.Is(Cohorts.RaceMode))
            PlaceForRaceMode();
    }

    void Subscribe()
    {
        EventManager.StartListening(GameEventType.PlayButtonClicked, PlayButtonClicked);
        subscriptions++;
    }

    void PlaceForSideCamera()
    {
        if (MainCamera.IsAlive())
        {
            PlaceCamera(MainCamera, SideCameraPosition, SideCameraRotation);
            SetFieldOfView(MainCamera, SideCameraFieldOfView, nameof(SideCameraFieldOfView));
        }
        PlaceSkeletonAtStart();
    }

    void PlaceForRaceMode()
    {
        if (MainCamera.IsAlive())
        {
            PlaceCamera(MainCamera, RaceModePosition, RaceModeRotation);
            SetFieldOfView(MainCamera, HorizontalToVerticalFOV(RaceModeFieldOfView, MainCamera.aspect), nameof(RaceModeFieldOfView));
        }
        PlaceSkeletonAtStart();
    }

    static void PlaceCamera(Camera camera, Vector3 localPosition, Vector3 localEulerAngles)
    {
        camera.transform.localPosition = localPosition;
        camera.transform.localEulerAngles = localEulerAngles;
    }

    void PlaceSkeletonAtStart()
    {
        if (SkeletonTransform.IsAlive())
            SkeletonTransform.localPosition = StartSkeletonPosition;
    }

    void SetFieldOfView(Camera camera, float degrees, string fieldName)
    {
        if (float.IsFinite(degrees) && degrees >= MinFieldOfView && degrees <= MaxFieldOfView)
        {
            camera.fieldOfView = degrees;
            return;
        }
        Log.Error($"CohortCameraSwitch on '{name}': {fieldName} gives a field of view of {degrees} degrees, outside {MinFieldOfView} to {MaxFieldOfView}; the camera keeps {camera.fieldOfView}.");
    }
}
