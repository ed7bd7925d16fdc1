using BrikHill.Game.Core.Loading;

namespace BrikHill.Game.Tests.Support;

/// <summary>A level change waits for the loading screen to fade in before its scene loads.</summary>
public static class LevelChangeSteps
{
    /// <summary>Steps until a waiting level change has asked for its scene, then one frame more, which applies it.</summary>
    public static void StepThroughLevelChange(this RuntimeFixture runtime)
    {
        Assert.True(runtime.StepUntil(() => Preloader.Instance is not { IsLoadWaiting: true }, 60), "The loading screen never covered the window.");
        runtime.Step();
    }
}
