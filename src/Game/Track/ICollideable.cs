using BrikHill.Game.Characters;

namespace BrikHill.Game.Track;

/// <summary>A track object that acts on a runner whose collider hits its solid collider.</summary>
public interface ICollideable
{
    void Collide(Character runner);
}
