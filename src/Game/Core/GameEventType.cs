namespace BrikHill.Game.Core;

/// <summary>The global events of the event bus; they carry no arguments.</summary>
public enum GameEventType
{
    GameStateChanged = 0,
    PlayerFailed = 1,
    PlayerWon = 2,
    LevelLoaded = 3,
    PlayButtonClicked = 4,
    EndGameReached = 5,
    CharacterSkinChanged = 6,
    SkinProgressionView = 7,
    SkinProgressionCollected = 8,
}
