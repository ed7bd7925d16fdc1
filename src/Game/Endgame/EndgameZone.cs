using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Track;

namespace BrikHill.Game.Endgame;

/// <summary>
/// The endgame zone: a runner that enters it climbs ever faster and its course builder speeds up
/// its brick laying. Each entry brings a fresh effector; only the newest of each kind keeps growing.
/// </summary>
public sealed class EndgameZone : Component, ITriggerable, IUpdate
{
    public EndgameAccelerationEffector? PlayerSpeedEffect;
    public EndgameAccelerationEffector? OpponentSpeedEffect;

    public void TriggerEnter(Character runner)
    {
        switch (runner)
        {
            case MainCharacter player:
                PlayerSpeedEffect = new EndgameAccelerationEffector(player);
                FindObjectOfType<EndgameCourse>()?.StartEndgame();
                FindObjectOfType<PatternEndgameCourse>()?.StartEndgame();
                break;
            case OpponentCharacter opponent:
                FindObjectOfType<EndgameCourse>()?.StartOpponentEndgame();
                OpponentSpeedEffect = new EndgameAccelerationEffector(opponent);
                break;
        }
    }

    public void TriggerExit(Character runner)
    {
    }

    public void Update()
    {
        PlayerSpeedEffect?.Tick();
        OpponentSpeedEffect?.Tick();
    }
}
