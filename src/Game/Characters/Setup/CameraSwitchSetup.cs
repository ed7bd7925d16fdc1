using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.Setup;

/// <summary>Puts the cohort camera placements on the player's camera rig.</summary>
internal static class CameraSwitchSetup
{
    public static ABCameraSwitch Attach(GameObject rig, Camera camera, RunnerTuning tuning)
    {
        var cameraSwitch = rig.AddComponent<ABCameraSwitch>();
        cameraSwitch.mainCamera = camera;
        cameraSwitch.position = tuning.SideCameraPosition;
        cameraSwitch.rotation = tuning.SideCameraAngles;
        cameraSwitch.fieldOfView = tuning.SideCameraFieldOfView;
        cameraSwitch.raceModeposition = tuning.RaceCameraPosition;
        cameraSwitch.raceModerotation = tuning.RaceCameraAngles;
        cameraSwitch.fieldOfViewRaceMode = tuning.RaceCameraHorizontalFieldOfView;
        return cameraSwitch;
    }
}
