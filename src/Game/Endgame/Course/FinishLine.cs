using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Track;

namespace BrikHill.Game.Endgame.Course;

/// <summary>The finish line's trigger: the player crossing it ends the run and starts the endgame; opponents pass unnoticed.</summary>
public sealed class FinishLine : Component, ITriggerable
{
    bool crossed;

    public void TriggerEnter(Character runner)
    {
        // A runner's colliders may report the same entry more than once; the finish counts once.
        if (crossed || runner is not MainCharacter)
            return;
        crossed = true;
        GameplayManager.Instance?.FinishLineCrossed();
        EventManager.TriggerEvent(GameEventType.EndGameReached);
    }

    public void TriggerExit(Character runner)
    {
    }
}
