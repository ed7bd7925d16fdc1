using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Fever;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>
/// What every level scene carries besides its course: the gameplay manager with the start panel,
/// the player's runner at the start, the race set-up with its opponent, and the remover of fallen bricks.
/// </summary>
internal static class LevelPlaySetup
{
    public static void Build(PatternLibrary library, Transform? premadeCourse, LevelRun? run)
    {
        var tuning = Runtime.Current.Services.Get<RunnerTuningCache>().Tuning;
        // Up before the runners, whose stacks find it as they wake.
        var manager = new GameObject("GameplayManager").AddComponent<GameplayManager>();
        manager.Run = run;
        LevelScreens.Build(manager);
        LevelLighting.Build();
        var player = RunnerFactory.BuildPlayer(tuning, library.Materials, Vector3.Zero, Quaternion.Identity, run);
        library.Materials.Player = player.GetComponentInChildren<CharacterBody>(true)?.OwnMaterial;
        BuildRace(library, tuning, premadeCourse, run);
        FeverSetup.Build(tuning.Fever, library.Materials, player);
        EndgameExtrasSetup.Build(library.Materials, player, run);
        new GameObject("FallenBrickCatcher").AddComponent<FallenBrickCatcher>();
    }

    /// <summary>
    /// The opponent waits inactive beside the course; the level manager brings it on in the race
    /// cohort, where it runs a copy of the course one lane over, and removes it otherwise. Without
    /// a premade course the level is generated, and its lane is laid once the generator is done.
    /// </summary>
    static void BuildRace(PatternLibrary library, RunnerTuning tuning, Transform? premadeCourse, LevelRun? run)
    {
        var setup = new GameObject("LevelManager");
        setup.SetActive(false);
        var levelManager = setup.AddComponent<LevelManager>();
        setup.AddComponent<OpponentProfileGenerator>();
        var opponent = RunnerFactory.BuildOpponent(tuning, library.Materials, tuning.RaceLaneOffset, Quaternion.Identity, run);
        library.Materials.Opponent = opponent.GetComponentInChildren<CharacterBody>(true)?.OwnMaterial;
        // On a generated track its lane runs beside the spline, as far over as it starts.
        opponent.GetComponent<MovementSystem>()!.LaneAcross = tuning.RaceLaneOffset.X;
        opponent.gameObject.SetActive(false);
        levelManager.AiPlayer = opponent.gameObject;
        if (GameManager.Instance is { } manager)
        {
            manager.OpponentStupidness = tuning.OpponentStupidness;
            // The endgame course widens by this to hold both lanes.
            manager.RaceLaneDistance = tuning.RaceLaneOffset.Length();
        }
        if (Cohort.Is(Cohorts.RaceMode))
        {
            if (premadeCourse is not null)
                levelManager.AiPath = RaceLane.Copy(premadeCourse, tuning.RaceLaneOffset);
            else if (LevelGenerator.Instance is { } generator)
                GeneratedRaceLane.LayWhenGenerated(generator, library, levelManager, tuning.RaceLaneOffset.X);
        }
        setup.SetActive(true);
    }
}
