using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.UI.Win;

/// <summary>A runner scene carrying the win screens (rebuilt with every load) with coins collected on the level, won on demand.</summary>
internal sealed class WinScene : IDisposable
{
    public WinScene(string? cohort = null, int coins = 0, Action<FakeKit>? configure = null)
    {
        Scene = new RunnerScene(cohort, () =>
        {
            var gamified = GamifiedVideoOfferSetup.Build(new GameObject("GamifiedScreen").transform);
            WinScreensSetup.Build(gamified);
        }, configure: configure);
        Assert.True(Scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
        for (var i = 0; i < coins; i++)
            Scene.Gameplay.AddCoin();
    }

    public RunnerScene Scene { get; }

    public FakeKit Kit => Scene.Game.Kit;

    public GameManager Manager => Scene.Game.Manager;

    public int Balance => Manager.Progress.softCurrency;

    public static WinUI Win => EngineObject.FindObjectOfType<WinUI>()!;

    /// <summary>The win as the runner's victory reports it: the screen opens, then the game manager advances the level.</summary>
    public void Win_()
    {
        EventManager.TriggerEvent(GameEventType.PlayerWon);
        Manager.PlayerWon();
    }

    public void StepSeconds(float seconds) => Scene.Step((int)MathF.Round(seconds * 60f));

    public void Dispose() => Scene.Dispose();
}
