/*
 * Builds a runner scene whose content callback sets up one of two screens, depending on the bricks
 * flag, and fills only the matching property: Shop or Purchase; the other stays null. The callback
 * runs again at each level load and replaces that property, so read it afresh after ReloadLevel
 * instead of keeping an earlier reference. The constructor returns once the loading screen is
 * gone; tests then arrange progress with Lock, press with Tap and pass time with StepSeconds.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Bricks;
using BrikHill.Game.UI.EndShop;
using BrikHill.Game.UI.Start;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI.EndShop;

/// <summary>
/// The runner scene with, rebuilt at every level load, either the end-screen shop on a screen of
/// its own or the start screen carrying the brick purchase; and a finger to press them.
/// </summary>
internal sealed class ShopScene : IDisposable
{
    public ShopScene(EndGameShopConfig? shop = null, string? cohort = null, bool bricks = false)
    {
        Scene = new RunnerScene(cohort, () =>
        {
            var gameplay = GameplayManager.Instance!;
            if (bricks)
            {
                gameplay.TapToStartPanel = StartScreen.Build(gameplay);
                Purchase = BrickPurchaseSetup.Build(gameplay.TapToStartPanel);
                return;
            }
            var screen = new GameObject("Screen", ScreenCanvas.Build("WinCanvas", 20).transform).AddComponent<RectTransform>();
            screen.Stretch();
            Shop = EndScreenShopSetup.Build(screen.transform, EndScreenShopSetup.DefaultPlace);
        }, configure: kit => kit.SetRecord(shop ?? new EndGameShopConfig { UseEndGameShop = true }));
        Touch = ScreenTouch.On(Scene);
        // A missing preloader or panel also counts as gone, because null is not true.
        Assert.True(Scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
    }

    public RunnerScene Scene { get; }

    public ScreenTouch Touch { get; }

    public EndScreenShop Shop { get; private set; } = null!;

    public BrickPurchase Purchase { get; private set; } = null!;

    public FakeKit Kit => Scene.Game.Kit;

    public GameManager Manager => Scene.Game.Manager;

    public CharacterSkinController Skins => Scene.Player.GetComponent<CharacterSkinController>()!;

    /// <summary>Owns every skin but the last <paramref name="locked"/> of the catalogue, wearing skin 0.</summary>
    public void Lock(int locked)
    {
        // With 10 skins and 3 locked, skins 0 to 6 are owned. Locking more than the catalogue
        // holds makes Range throw.
        Manager.Progress.purchasedCharacterSkins = [.. Enumerable.Range(0, SkinInfo.Current.Count - locked)];
        Manager.Progress.currentCharSkin = 0;
    }

    public void Tap(Component widget) => Touch.Tap(Scene, widget.gameObject.GetComponent<RectTransform>()!);

    /// <summary>
    /// Runs at 60 frames a second, rounded to the nearest frame: 0.25 seconds is 15 frames, and
    /// less than half a frame steps nothing.
    /// </summary>
    public void StepSeconds(float seconds) => Scene.Step((int)MathF.Round(seconds * 60f));

    public void ReloadLevel()
    {
        Manager.ReloadLevel();
        Scene.Runtime.StepThroughLevelChange();
        Assert.True(Scene.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } && Scene.Player is not null, 60), "The level never reloaded.");
        Scene.Step(2);
    }

    public void Dispose() => Scene.Dispose();
}
