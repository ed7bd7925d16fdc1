using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;

namespace BrikHill.Game.Tests.Support;

/// <summary>
/// A booted game whose level is a long flat ground with the real runner (shipped tuning) at the
/// origin facing +z, a gameplay manager and an end marker, plus whatever <paramref name="content"/>
/// adds; pressed through <see cref="Press"/>. <paramref name="tuning"/> stands in for the shipped
/// runner values when given; <paramref name="level"/> (0-based) is the level the game starts on.
/// <see cref="StartPlay"/> starts play and waits until
/// the screen is clear.
/// </summary>
public sealed class RunnerScene : IDisposable
{
    public const float GroundLength = 400f;

    public RunnerScene(string? cohort = null, Action? content = null, bool withOpponent = false, Action<FakeKit>? configure = null, bool testPanel = false, RunnerTuning? tuning = null, int? level = null)
    {
        var kit = new FakeKit { Cohort = cohort };
        configure?.Invoke(kit);
        Game = new BootedGame(kit, startLevel: level, levelContent: () => Build(content, withOpponent, tuning ?? Tuning), testPanel: testPanel);
        Game.Runtime.Runtime.Input.Source = Press;
        Assert.True(Game.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } && Player is not null), "The runner scene never got ready.");
    }

    public BootedGame Game { get; }

    public ManualPress Press { get; } = new();

    public RuntimeFixture Runtime => Game.Runtime;

    public MainCharacter Player => EngineObject.FindObjectOfType<MainCharacter>()!;

    public OpponentCharacter? Opponent => EngineObject.FindObjectOfType<OpponentCharacter>();

    public GameplayManager Gameplay => GameplayManager.Instance!;

    public static RunnerTuning Tuning => RunnerTuningReader.Load(RunnerTuningReader.ShippedPath);

    /// <summary>A scene in play, as <see cref="StartPlay"/> leaves it.</summary>
    public static RunnerScene Playing(string? cohort = null, Action? content = null, Action<FakeKit>? configure = null, int? level = null)
    {
        var scene = new RunnerScene(cohort, content, configure: configure, level: level);
        scene.StartPlay();
        return scene;
    }

    /// <summary>
    /// Starts play and waits out the loading screen's fade: a press that goes down on the screen
    /// belongs to it until released, so the runner would never hear it.
    /// </summary>
    public void StartPlay()
    {
        Gameplay.OnStartGame();
        Assert.True(Runtime.StepUntil(() => Game.Manager.CurrentState == GameState.Gameplay, 10), "Play never started.");
        Assert.True(Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 60), "The loading screen never went.");
    }

    public void Step(int frames = 1) => Runtime.Step(frames);

    /// <summary>A solid box standing on the ground, tagged and layered as a wall unless told otherwise.</summary>
    public static GameObject Wall(float z, float height, float thickness = 0.5f, string tag = WallPiece.Tag)
    {
        var wall = Box("Wall", new Vector3(0f, height / 2f, z + thickness / 2f), new Vector3(TrackUnits.TrackWidth, height, thickness));
        wall.tag = tag;
        wall.layer = ContentLayers.Obstacle;
        return wall;
    }

    public static GameObject Box(string name, Vector3 centre, Vector3 size)
    {
        var box = new GameObject(name);
        box.transform.position = centre;
        box.transform.localScale = size;
        box.AddComponent<BoxCollider>();
        return box;
    }

    static void Build(Action? content, bool withOpponent, RunnerTuning tuning)
    {
        var materials = LevelMaterials.Current;
        Box("Ground", new Vector3(0f, -0.25f, GroundLength / 2f - 10f), new Vector3(40f, 0.5f, GroundLength));
        var end = new GameObject("End") { tag = TrackEndPiece.Tag };
        end.transform.position = new Vector3(0f, 0f, GroundLength - 20f);
        var run = LevelRunHolder.Build();
        var managerObject = new GameObject("GameplayManager");
        managerObject.AddComponent<GameplayManager>().Run = run;
        RunnerFactory.BuildPlayer(tuning, materials, Vector3.Zero, Quaternion.Identity, run);
        if (withOpponent)
            RunnerFactory.BuildOpponent(tuning, materials, tuning.RaceLaneOffset, Quaternion.Identity, run);
        content?.Invoke();
    }

    public void Dispose() => Game.Dispose();
}
