using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Start;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.Level.Environment;

/// <summary>A booted run whose every level scene carries its run and a zone bar, with an environment loader to start in the main scene's place.</summary>
public sealed class ZoneGame : IDisposable
{
    readonly BootedGame game;

    public ZoneGame(EnvironmentsConfig environments)
    {
        var kit = new FakeKit();
        kit.SetRecord(environments);
        kit.FinishInitialisation();
        game = new BootedGame(kit, levelContent: NewZoneBar);
    }

    public RuntimeFixture Runtime => game.Runtime;

    public GameManager Manager => game.Manager;

    /// <summary>The zone bar of the level now played.</summary>
    public ZoneProgression Bar => ZoneProgression.Instance ?? throw new InvalidOperationException("No zone bar.");

    /// <summary>Replaces the main scene's loader, and its scenery, with one showing <paramref name="sets"/>.</summary>
    public BackgroundLoader StartLoader(IEnumerable<EnvironmentGroup> sets)
    {
        foreach (var shipped in EngineObject.FindObjectsOfType<BackgroundLoader>())
            EngineObject.Destroy(shipped.gameObject);
        var loader = new GameObject("Environment").AddComponent<BackgroundLoader>();
        loader.Environments = [.. sets];
        Runtime.Step();
        return loader;
    }

    public void Play(int level)
    {
        Manager.CurrentLevel = level;
        Manager.LoadMainScene();
        Runtime.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>The start screen's zone bar, as the game builds it, on a canvas of the stand-in level, which holds its run as a level scene does.</summary>
    static void NewZoneBar()
    {
        LevelRunHolder.Build();
        ZoneBar.Build(ScreenCanvas.Build("StartCanvas", ScreenCanvas.StartOrder).transform, 200f);
    }
}
