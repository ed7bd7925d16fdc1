namespace BrikHill.Game.Track.Hazards;

/// <summary>
/// The scene's construction ending as the brick exhauster sees it: in the "LevelFinishWithSkin"
/// cohort the player's landing starts its brick flight. The ending implements this; until a scene
/// holds one, a landing starts nothing.
/// </summary>
public interface IConstructionEnding
{
    void OnStartSendingBricks();
}
