using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>A generated level in the race cohort, built by the game itself and played by the built-in player against the opponent.</summary>
public sealed class GeneratedRaceTests
{
    const float LaneTolerance = 0.5f;

    [Theory]
    [InlineData(9)]
    [InlineData(26)]
    public void The_opponent_races_its_own_lane_beside_the_generated_track_and_the_win_screen_gives_the_place(int level)
    {
        using var played = new PlayedLevel(level, Cohorts.RaceMode, configure: kit => kit.SetRecord(new GeneralConfig { UseAutoGenerator = true }));
        var opponent = EngineObject.FindObjectOfType<OpponentCharacter>();
        Assert.NotNull(opponent);
        var lane = EngineObject.FindObjectOfType<LevelManager>()!.AiPath;
        Assert.NotNull(lane);
        Assert.Contains(lane.GetComponentsInChildren<Collider>(), c => c.CompareTag(WallPiece.Tag));
        var laneAcross = played.Runtime.Runtime.Services.Get<RunnerTuningCache>().Tuning.RaceLaneOffset.X;
        var track = LevelGenerator.Instance!.Spline!;
        var sample = new SplineSample();
        var across = new List<float>();
        var finish = opponent.GetComponent<OpponentCollisionDetector>()!;

        var won = played.Runtime.StepUntil(() =>
        {
            // Until it reaches the endgame's first step, where its race ends.
            if (GameManager.Instance is { CurrentState: GameState.Gameplay } && !finish.Won)
            {
                track.Project(opponent.transform.position, ref sample);
                across.Add(Vector3.Dot(opponent.transform.position - sample.position, sample.right));
            }
            return BetweenLevels.WinScreenShows();
        }, BetweenLevels.FramesForALevel);

        Assert.True(won, $"Level {level} was not won: the game is in {played.State}, the opponent at {opponent.transform.position}.");
        // Its lane, as far beside the track as it started, round every bend.
        Assert.InRange(across.Min(), laneAcross - LaneTolerance, laneAcross + LaneTolerance);
        Assert.InRange(across.Max(), laneAcross - LaneTolerance, laneAcross + LaneTolerance);
        Assert.True(finish.Won, $"The opponent never reached the endgame: it stands at {opponent.transform.position}.");
        var place = EngineObject.FindObjectOfType<WinUI>()!.UpperText!.text;
        Assert.Contains(place, new[] { WinUI.FirstPlace, WinUI.SecondPlace });
        BetweenLevels.AssertNoErrorLines(played);
    }

    /// <summary>
    /// Level 15's track wanders past x = -10 while still heading mostly along z, where comparing x
    /// would judge the two lanes side by side rather than how far each runner got.
    /// </summary>
    [Theory]
    [InlineData(0.80, 0.79, true)]
    [InlineData(0.79, 0.80, false)]
    public void On_a_generated_track_the_one_further_along_it_is_first(double player, double opponent, bool playerFirst)
    {
        using var played = new PlayedLevel(15, Cohorts.RaceMode, configure: kit => kit.SetRecord(new GeneralConfig { UseAutoGenerator = true }));
        var laneAcross = played.Runtime.Runtime.Services.Get<RunnerTuningCache>().Tuning.RaceLaneOffset.X;
        var track = LevelGenerator.Instance!.Spline!;
        var racer = EngineObject.FindObjectOfType<OpponentCharacter>()!;
        var opponentAt = track.Evaluate(opponent);
        Assert.True(opponentAt.position.X < -10f, $"The track at {opponent:P0} is at {opponentAt.position}.");
        played.Player.transform.position = track.Evaluate(player).position;
        racer.transform.position = opponentAt.position + opponentAt.right * laneAcross;

        racer.CheckWhoWasFirst();

        Assert.Equal(playerFirst, played.Gameplay.PlayerIsFirst);
    }
}
