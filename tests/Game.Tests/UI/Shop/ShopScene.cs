/*
 * Builds a running game with the start screen and the skin shop in its slot, and gives the shop
 * tests short ways to press, step and read it. The constructor sets the progress, builds the
 * screens and steps until the loading screen has gone, so a test can press buttons as soon as it
 * returns. The panel starts closed, so call Open before tapping anything inside it. Disposing this
 * object disposes the RunnerScene under it.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Shop;
using BrikHill.Game.UI.Start;

namespace BrikHill.Game.Tests.UI.Shop;

/// <summary>The runner scene with the start screen and its skin shop, the player's progress set before the shop wakes.</summary>
internal sealed class ShopScene : IDisposable
{
    public ShopScene(Action<PlayerData>? progress = null, string? cohort = Cohorts.SkinProgression, bool endGameShop = false)
    {
        Scene = new RunnerScene(cohort, () =>
        {
            progress?.Invoke(GameManager.Instance!.Progress);
            var manager = EngineObject.FindObjectOfType<GameplayManager>()!;
            manager.TapToStartPanel = StartScreen.Build(manager);
            ShopSetup.Build(manager.TapToStartPanel.GetComponent<StartScreen>()!.ShopSlot!);
        }, configure: kit => kit.SetRecord(new EndGameShopConfig { UseEndGameShop = endGameShop }));
        // A missing preloader or panel counts as gone too, because null != true holds.
        Assert.True(Scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
        Touch = ScreenTouch.On(Scene);
    }

    /// <summary>Owned skins: 0 and every catalogue skin not in <paramref name="locked"/>.</summary>
    public static Action<PlayerData> Owning(int coins, params int[] locked) => progress =>
    {
        progress.softCurrency = coins;
        // Locking 3 and 7 gives 0, 1, 2, 4, 5, 6, 8 and so on up to Count - 1.
        progress.purchasedCharacterSkins = [.. Enumerable.Range(0, SkinInfo.Current.Count).Where(k => !locked.Contains(k))];
    };

    public RunnerScene Scene { get; }

    public ScreenTouch Touch { get; }

    public PlayerData Progress => Scene.Game.Manager.Progress;

    public SkinShop Shop => EngineObject.FindObjectOfType<SkinShop>()!;

    /// <summary>
    /// The skin number doubles as the child index, so the buttons must stay in catalogue order.
    /// </summary>
    public CharacterSkinButton Button(int skin) => Shop.CharacterSkinButtons!.GetChild(skin).GetComponent<CharacterSkinButton>()!;

    public int ShownSkin => Scene.Player.GetComponent<CharacterSkinController>()!.ShownSkin;

    public void Tap(Button button) => Touch.Tap(Scene, button.rectTransform);

    public void Open() => Tap(Shop.OpenButton!);

    public void Step(int frames = 1) => Scene.Step(frames);

    public void Dispose() => Scene.Dispose();
}
