using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Environment;

/// <summary>A booted run whose every level scene carries a zone bar, with an environment loader to start in the main scene's place.</summary>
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
    public BackGroundLoader StartLoader(IEnumerable<EnvironmentGroup> sets)
    {
        foreach (var shipped in EngineObject.FindObjectsOfType<BackGroundLoader>())
            EngineObject.Destroy(shipped.gameObject);
        var loader = new GameObject("Environment").AddComponent<BackGroundLoader>();
        loader.AvailableObjects = [.. sets];
        Runtime.Step();
        return loader;
    }

    public void Play(int level)
    {
        Manager.currentLevel = level;
        Manager.LoadMainScene();
        Runtime.Step();
    }

    public void Dispose() => game.Dispose();

    static void NewZoneBar()
    {
        var bar = new GameObject("ZoneBar").AddComponent<ZoneProgression>();
        bar._zoneText = new GameObject("Text", bar.transform).AddComponent<Text>();
        bar._imageFill = new GameObject("Fill", bar.transform).AddComponent<Image>();
        bar.CurrentZone = new GameObject("Current", bar.transform).AddComponent<Image>();
        bar.NextZone = new GameObject("Next", bar.transform).AddComponent<Image>();
    }
}
