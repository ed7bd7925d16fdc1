using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Level.Authored.Scenes;

namespace BrikHill.Bench;

/// <summary>
/// The player's runner alone on a long flat ground, its stack filled before play starts (so no
/// pickup runs during play), then climbing for as long as the press is held: nothing but stair
/// laying and what the runner does each frame.
/// </summary>
internal sealed class ClimbScene : IDisposable
{
    const float GroundLength = 2000f;
    readonly HeldPress press = new();
    readonly HeadlessGame game;

    public ClimbScene(int bricks)
    {
        game = new HeadlessGame(StandInLevels(), cohort: null, press, startLevel: 0);
        try
        {
            game.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }, 900, "a ready level");
            Player = game.Player;
            FillStack(Player, bricks);
            GameplayManager.Instance!.OnStartGame();
            game.StepUntil(() => game.State == GameState.Gameplay, 60, "play");
            // A press that goes down on the loading screen belongs to it until released.
            game.StepUntil(() => Preloader.Instance?.LoadingScreenPanel is not { activeInHierarchy: true }, 60, "a clear screen");
            press.Held = true;
            game.StepUntil(() => Player.State == CharacterState.Climbing, 60, "a climb");
        }
        catch
        {
            // No one holds the scene yet to dispose of it and its data folder.
            game.Dispose();
            throw;
        }
    }

    public MainCharacter Player { get; }

    public void Step() => game.Host.Step();

    public void Dispose() => game.Dispose();

    static void FillStack(MainCharacter player, int bricks)
    {
        var template = RunnerFactory.CarriedBrickTemplate(LevelMaterials.Current.Brick);
        for (var i = 0; i < bricks; i++)
        {
            var brick = EngineObject.Instantiate(template);
            brick.SetActive(true);
            player.BrickPickup!.PickupBrick(brick.transform, isPlayer: true);
        }
    }

    /// <summary>Every level position of the build list holds the same flat scene, so any start level lands on it.</summary>
    static List<SceneDefinition> StandInLevels()
    {
        var levels = new List<SceneDefinition>();
        for (var i = 0; i < LevelRouting.PremadeLevelCount; i++)
            levels.Add(new SceneDefinition(LevelScenes.PremadeSceneName(i), _ => Build()));
        levels.Add(new SceneDefinition(LevelRouting.GeneratedLevelScene, _ => Build()));
        return levels;
    }

    static void Build()
    {
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, -0.25f, GroundLength / 2f - 10f);
        ground.transform.localScale = new Vector3(40f, 0.5f, GroundLength);
        ground.AddComponent<BoxCollider>();
        var end = new GameObject("End") { tag = TrackEndPiece.Tag };
        end.transform.position = new Vector3(0f, 0f, GroundLength - 20f);
        var run = LevelRunHolder.Build();
        new GameObject("GameplayManager").AddComponent<GameplayManager>().Run = run;
        var tuning = Runtime.Current.Services.Get<RunnerTuningCache>().Tuning;
        RunnerFactory.BuildPlayer(tuning, LevelMaterials.Current, Vector3.Zero, Quaternion.Identity, run);
    }
}
