namespace BrikHill.Game.Core;

/// <summary>The global events of the event bus; they carry no arguments.</summary>
public enum GameEventType
{
    GAME_STATE_CHANGED = 0,
    PLAYER_FAILED = 1,
    PLAYER_WON = 2,
    LEVEL_LOADED = 3,
    PLAY_BUTTON_CLICKED = 4,
    END_GAME_REACHED = 5,
    CHAR_SKIN_CHANGED = 6,
    SKIN_PROGRESSION_VIEW = 7,
    SKIN_PROGRESSION_COLLECTED = 8,
}
