using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Track;

namespace BrikHill.Game.Endgame;

/// <summary>Starts the camera's endgame move the first time the player's runner passes it.</summary>
public sealed class EndgameCameraTransitioner : Component, ITriggerable
{
    public bool Started;

    public void TriggerEnter(Character runner)
    {
        if (Started || runner is not MainCharacter { CameraController: { } rig })
            return;
        rig.EndGameCameraTransition();
        Started = true;
    }

    public void TriggerExit(Character runner)
    {
    }
}
