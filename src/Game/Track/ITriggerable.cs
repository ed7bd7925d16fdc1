using BrikHill.Game.Characters;

namespace BrikHill.Game.Track;

/// <summary>A track object that acts on a runner whose collider enters or leaves its trigger volume.</summary>
public interface ITriggerable
{
    void TriggerEnter(Character runner);

    void TriggerExit(Character runner);
}
