using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public static class PlayStart
{
    /// <summary>
    /// Starts play and waits out the loading screen's fade: a press that goes down on the screen
    /// belongs to it until released, so the runner would never see it.
    /// </summary>
    public static void StartPlayOnClearScreen(this RunnerScene scene)
    {
        scene.StartPlay();
        Assert.True(scene.Runtime.StepUntil(() => Preloader.Instance?.loadingScreenPanel is not { activeInHierarchy: true }, 30),
            "The loading screen never went.");
    }
}
