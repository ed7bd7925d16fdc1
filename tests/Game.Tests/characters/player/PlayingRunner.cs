using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

/// <summary>
/// A runner scene in play, stepped on until the loading screen has faded out: while it shows, it
/// takes every press, and the track hears none.
/// </summary>
internal static class PlayingRunner
{
    public static RunnerScene Start(string? cohort = null, Action? content = null, Action<FakeKit>? configure = null)
    {
        var scene = new RunnerScene(cohort, content, configure: configure);
        scene.StartPlay();
        Assert.True(scene.Runtime.StepUntil(() => Preloader.Instance?.loadingScreenPanel?.activeInHierarchy != true, 60), "The loading screen never went.");
        return scene;
    }
}
