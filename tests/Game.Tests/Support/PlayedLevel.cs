using BrikHill.Engine.Input;
using BrikHill.Engine.Storage;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;

namespace BrikHill.Game.Tests.Support;

/// <summary>
/// The real game with its shipped level content, launched at one level and stepped until that
/// level is ready, driven by <paramref name="input"/> (the autoplay player unless given).
/// <paramref name="beforeLaunch"/> runs once the runtime is up and before the game boots, for
/// stored preferences a returning player would have.
/// </summary>
public sealed class PlayedLevel : IDisposable
{
    /// <param name="testPanel">Launch as <c>--test-panel</c> does: the settings lead to the test panel.</param>
    /// <param name="fileSync">The disk stored files reach; null is the disk itself.</param>
    public PlayedLevel(int level, string? cohort = null, IInputSource? input = null, Action<FakeKit>? configure = null, bool testPanel = false, Action? beforeLaunch = null, IFileSync? fileSync = null)
    {
        Kit = new FakeKit { Cohort = cohort };
        configure?.Invoke(Kit);
        Runtime = new RuntimeFixture(GameBuild.Scenes(LevelScenes.Definitions()), fileSync: fileSync);
        Runtime.Runtime.Input.Source = input ?? new AutoplayInput();
        beforeLaunch?.Invoke();
        GameLaunch.Start(Runtime.Runtime, Kit, level, testPanel: testPanel);
        Kit.FinishInitialisation();
        Assert.True(Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }, 900), "The level never became ready.");
    }

    public FakeKit Kit { get; }

    public RuntimeFixture Runtime { get; }

    public GameplayManager Gameplay => GameplayManager.Instance ?? throw new InvalidOperationException("No gameplay manager.");

    public MainCharacter Player => Engine.Scenes.EngineObject.FindObjectOfType<MainCharacter>() ?? throw new InvalidOperationException("No player.");

    public GameState State => GameManager.Instance?.CurrentState ?? throw new InvalidOperationException("No game manager.");

    public void Dispose() => Runtime.Dispose();
}
