namespace BrikHill.Game.UI.Loss;

/// <summary>Drawing order of the loss, pause and settings canvases: above the game's other screens, below the loading screen (900).</summary>
public static class LossScreensOrder
{
    public const int Loss = 20;
    public const int Pause = 22;
    public const int Settings = 24;
}
