using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>What a player sees between levels, read from the live screens, and the log's verdict on a run.</summary>
public static class BetweenLevels
{
    /// <summary>Frames for a whole level with its screens, start screen to the next one, with room to spare.</summary>
    public const int FramesForALevel = 4000;

    /// <summary>The start screen of a loaded level, with the loading screen gone, waiting for its tap.</summary>
    public static bool StartScreenShows(int level) =>
        GameManager.Instance is { CurrentState: GameState.MainMenu } manager && manager.CurrentLevel == level
        && GameplayManager.Instance is { IsLevelReady: true, TapToStartPanel.activeInHierarchy: true }
        && Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true;

    public static bool WinScreenShows() =>
        GameManager.Instance is { CurrentState: GameState.Finish } && EngineObject.FindObjectOfType<WinUI>() is { Panel.activeSelf: true };

    public static bool LossScreenShows() =>
        GameManager.Instance is { CurrentState: GameState.Failed } && EngineObject.FindObjectOfType<LossUI>() is { Panel.activeSelf: true };

    public static void AssertNoErrorLines(PlayedLevel played) => Assert.Empty(played.Runtime.Log.Errors);
}
