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
    public SE_EndGame? m_SE_EndGame;
    public SE_EndGame? m_AI_SE_EndGame;

    public void TriggerEnter(Character _Activator)
    {
        switch (_Activator)
        {
            case MainCharacter player:
                m_SE_EndGame = new SE_EndGame(player);
                FindObjectOfType<EndgameCourse>()?.StartEndgame();
                FindObjectOfType<PatternEndgameCourse>()?.StartEndgame();
                break;
            case IACharacter opponent:
                FindObjectOfType<EndgameCourse>()?.StartEndgameAI();
                m_AI_SE_EndGame = new SE_EndGame(opponent);
                break;
        }
    }

    public void TriggerExit(Character _Activator)
    {
    }

    public void Update()
    {
        m_SE_EndGame?.Tick();
        m_AI_SE_EndGame?.Tick();
    }
}
