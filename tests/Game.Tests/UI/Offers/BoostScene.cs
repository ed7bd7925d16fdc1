using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Start;

namespace BrikHill.Game.Tests.UI.Offers;

/// <summary>The runner scene with its start screen and, once the kit's clock is in place, the level's offers.</summary>
public sealed class BoostScene : IDisposable
{
    public BoostScene(GeneralConfig config, Action<ClockedKit>? beforeOffers = null)
    {
        Scene = new RunnerScene(
            content: () => GameplayManager.Instance!.TapToStartPanel = StartScreen.Build(GameplayManager.Instance!),
            configure: kit => kit.SetRecord(config));
        Assert.True(Scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
        Kit = ClockedKit.Install(Scene.Game.Kit);
        beforeOffers?.Invoke(Kit);
        Offers = BuildOffers();
    }

    public RunnerScene Scene { get; }

    public ClockedKit Kit { get; }

    public FakeKit Fake => Kit.Fake;

    public LevelOffers Offers { get; private set; }

    public BoostOfferPanel Panel => Offers.BoostOffer;

    public StartScreen Start => Scene.Gameplay.TapToStartPanel!.GetComponent<StartScreen>()!;

    /// <summary>The offer of the next level: the old panel goes, a new one reads the kit's store afresh.</summary>
    public BoostOfferPanel NextLevelPanel()
    {
        if (Panel.IsAlive())
            EngineObject.Destroy(Panel.gameObject);
        Offers = BuildOffers();
        return Panel;
    }

    public void Step(int frames = 1) => Scene.Step(frames);

    LevelOffers BuildOffers()
    {
        var offers = OffersSetup.Build(Start.BoostSlot!);
        Scene.Step();
        return offers;
    }

    public void Dispose() => Scene.Dispose();
}
