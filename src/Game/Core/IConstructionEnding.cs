namespace BrikHill.Game.Core;

/// <summary>
/// The scene's construction ending as the brick exhauster and the game manager see it: in the
/// "LevelFinishWithSkin" cohort a landing beside it, or a win with the course chest, starts its brick flight.
/// </summary>
public interface IConstructionEnding
{
    void OnStartSendingBricks();
}
