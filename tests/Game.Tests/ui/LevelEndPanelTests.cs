/*
 * Plays level 0 until its end panel shows, then waits for the scene of level 1 to become active
 * and ready.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Content.Scenes;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI;

namespace BrikHill.Game.Tests.UI;

public sealed class LevelEndPanelTests
{
    [Fact]
    public void AWonLevelOffersTheNextOneAndATapLoadsIt()
    {
        using var level = new PlayedLevel(0);
        var panel = EngineObject.FindObjectOfType<LevelEndPanel>()!;

        Assert.True(level.Runtime.StepUntil(() => panel.IsShowing, 3000), "The level was never won.");
        Assert.Equal(GameState.FINISH, level.State);
        // The level number has moved on while the panel is still showing, before the next scene
        // loads.
        Assert.Equal(1, GameManager.Instance!.currentLevel);

        Assert.True(level.Runtime.StepUntil(() => SceneManager.GetActiveScene().name == LevelScenes.PremadeSceneName(1)
            && GameplayManager.Instance is { IsLevelReady: true }, 600), "The next level never loaded.");
    }
}
