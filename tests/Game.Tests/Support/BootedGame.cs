using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.Support;

/// <summary>
/// The game's build list with stand-in level scenes ("Premade 0" to "Premade 26" at positions 2 to
/// 28, then "LevelContainer"), a fake kit, and a launched run stepped until the game manager has started.
/// </summary>
public sealed class BootedGame : IDisposable
{
    /// <param name="levelContent">Builds what every stand-in level scene holds besides its marker object.</param>
    /// <param name="testPanel">Launch as <c>--test-panel</c> does: the settings lead to the test panel.</param>
    public BootedGame(FakeKit? kit = null, int? startLevel = null, bool withLevels = true, bool boot = true, Action? levelContent = null, bool testPanel = false)
    {
        Kit = kit ?? new FakeKit();
        Runtime = new RuntimeFixture(GameBuild.Scenes(withLevels ? StandInLevels(levelContent) : null));
        GameLaunch.Start(Runtime.Runtime, Kit, startLevel, testPanel: testPanel);
        if (boot)
        {
            Assert.True(Runtime.StepUntil(() => GameManager.Instance is not null), "The game manager never came up.");
            // Its Start runs in the next frame, which also applies the level load it asks for.
            Runtime.Step();
        }
    }

    public FakeKit Kit { get; }

    public RuntimeFixture Runtime { get; }

    public GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("No game manager.");

    /// <summary>The name of the active scene once pending loads, and one waiting for the loading screen to fade in, are applied.</summary>
    public string ActiveScene
    {
        get
        {
            Runtime.StepThroughLevelChange();
            return SceneManager.GetActiveScene().name;
        }
    }

    public static IReadOnlyList<SceneDefinition> StandInLevels(Action? content = null)
    {
        var levels = new List<SceneDefinition>();
        for (var i = 0; i < LevelRouting.PremadeLevelCount; i++)
            levels.Add(new SceneDefinition($"Premade {i}", _ => Build("Level", content)));
        levels.Add(new SceneDefinition(LevelRouting.GeneratedLevelScene, _ => Build("Generator", content)));
        return levels;
    }

    static void Build(string marker, Action? content)
    {
        _ = new GameObject(marker);
        content?.Invoke();
    }

    public void Dispose() => Runtime.Dispose();
}
