using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Endgame;

/// <summary>One step of the endgame course: landing on it multiplies the level's score by <see cref="m_Multiplier"/>.</summary>
public sealed class EndGameScoreStep : Component
{
    public int m_Multiplier = 1;
    public int number;
}
