/*
 * Adds a CohortCameraSwitch to the rig and fills it with the side and race placements from the
 * tuning.
 */
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Setup;

/// <summary>Puts the cohort camera placements on the player's camera rig.</summary>
internal static class CameraSwitchSetup
{
    public static CohortCameraSwitch Attach(GameObject rig, Camera camera, RunnerTuning tuning)
    {
        // The switch sits on the rig while the camera is handed to it separately. RunnerFactory
        // calls this while the runner is inactive, so the fields are filled before the component
        // wakes.
        var cameraSwitch = rig.AddComponent<CohortCameraSwitch>();
        cameraSwitch.MainCamera = camera;
        cameraSwitch.SideCameraPosition = tuning.SideCameraPosition;
        cameraSwitch.SideCameraRotation = tuning.SideCameraAngles;
        cameraSwitch.SideCameraFieldOfView = tuning.SideCameraFieldOfView;
        cameraSwitch.RaceModePosition = tuning.RaceCameraPosition;
        cameraSwitch.RaceModeRotation = tuning.RaceCameraAngles;
        cameraSwitch.RaceModeFieldOfView = tuning.RaceCameraHorizontalFieldOfView;
        return cameraSwitch;
    }
}
