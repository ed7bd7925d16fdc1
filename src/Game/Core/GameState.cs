namespace BrikHill.Game.Core;

/// <summary>The coarse state of the game that screens and per-frame logic test.</summary>
public enum GameState
{
    MainMenu = 0,
    Gameplay = 1,
    Pause = 2,
    Finish = 3,
    Failed = 4,
    Loading = 5,
    Tutorial = 6,
}
