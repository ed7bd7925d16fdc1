using System.Numerics;
using BrikHill.Engine.Input;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.EndToEnd;
using BrikHill.Kit;
using BrikHill.Kit.Config;

namespace BrikHill.Game.Tests.UI.Layout;

/// <summary>
/// The shipped game with its level content and the local kit, whose banner, tile, privacy card and
/// advert cards are the real ones, in a window of the given size, with every offer of
/// <c>examples/offers.json</c> on. The player comes back owning two skins and some coins, so the
/// skin shop is offered. Input is a finger the test moves, or the built-in player while it plays.
/// </summary>
internal sealed class KitGame : IDisposable
{
    public KitGame(Vector2 window, int level)
    {
        Runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions()));
        Runtime.Runtime.Screen.size = window;
        var returning = PlayerData.GetDefaultPlayerData();
        returning.softCurrency = 2000;
        returning.purchasedCharacterSkins = [0, 1];
        returning.lastPlayedMapNumber = level;
        ProgressStore.SaveProgress(returning);
        var kit = new LocalKit(KitSettings.Default with
        {
            InitDelaySeconds = 0,
            AdvertSeconds = 1,
            RemoteConfig = RemoteConfigRecords.Load(ExampleFiles.PathOf("offers.json")),
        });
        Runtime.Runtime.Input.Source = Touch;
        GameLaunch.Start(Runtime.Runtime, kit);
        Assert.True(Runtime.StepUntil(() => BetweenLevels.StartScreenShows(level), 900), "The start screen never came up.");
    }

    public RuntimeFixture Runtime { get; }

    public ScreenTouch Touch { get; } = new();

    public UiSystem Ui => UiSystem.For(Runtime.Runtime);

    public void Step(int frames = 1) => Runtime.Step(frames);

    /// <summary>Presses and releases at the centre of <paramref name="button"/>, then lets what it opens settle.</summary>
    public void Press(Button? button)
    {
        Assert.NotNull(button);
        Touch.Position = button.rectTransform.screenRect.center;
        Touch.Held = true;
        Step();
        Touch.Held = false;
        Step(Settle);
    }

    public void PressBack()
    {
        Touch.Back = true;
        Step();
        Touch.Back = false;
        Step(Settle);
    }

    /// <summary>Hands the game to <paramref name="player"/> until <paramref name="done"/>, then takes the finger back and lets the screen settle.</summary>
    public void PlayUntil(IInputSource player, Func<bool> done, string what)
    {
        Runtime.Runtime.Input.Source = player;
        Assert.True(Runtime.StepUntil(done, BetweenLevels.FramesForALevel), $"{what} never came.");
        Runtime.Runtime.Input.Source = Touch;
        Step(Settle);
    }

    /// <summary>Frames for a screen's slides and fades to end.</summary>
    const int Settle = 60;

    public void Dispose() => Runtime.Dispose();
}
