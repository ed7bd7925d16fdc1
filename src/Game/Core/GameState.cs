namespace BrikHill.Game.Core;

/// <summary>The coarse state of the game that screens and per-frame logic test.</summary>
public enum GameState
{
    MAIN_MENU = 0,
    GAMEPLAY = 1,
    PAUSE = 2,
    FINISH = 3,
    FAILED = 4,
    LOADING = 5,
    TUTORIAL = 6,
}
