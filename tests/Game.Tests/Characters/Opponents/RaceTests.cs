/*
 * Plays a whole level in the race cohort and checks the course from both lanes, then checks that
 * other cohorts get no opponent. In the long test a WallWatch per runner collects heights every
 * frame, and the verdict on each wall is read only after both have passed their last one. The
 * other tests look at the level as it stands once loaded: the copied lane, the shared endgame
 * course, and what is left when race mode is off.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Opponents;

public sealed class RaceTests
{
    /// <summary>Over the course of a race, the highest each runner got while over each wall of its own lane.</summary>
    sealed class WallWatch(Character runner, IReadOnlyList<Bounds> walls)
    {
        /// <summary>
        /// Starting from the lowest float means that a wall whose stretch the runner was never seen
        /// in counts as not climbed.
        /// </summary>
        readonly float[] highest = walls.Select(_ => float.MinValue).ToArray();

        public Character Runner => runner;

        public IReadOnlyList<Bounds> Walls => walls;

        /// <summary>
        /// The walls have to be sorted by Z and not empty, which InLaneOf sees to; the last one
        /// then stands for them all.
        /// </summary>
        public bool PastEveryWall => runner.transform.position.Z > walls[^1].max.Z;

        /// <summary>
        /// Has to be called every frame, because a height missed while the runner is over a wall
        /// cannot be recovered later. Only Z is compared, so a runner that goes round a wall is
        /// recorded at its low height.
        /// </summary>
        public void Watch()
        {
            var p = runner.transform.position;
            for (var i = 0; i < walls.Count; i++)
            {
                if (p.Z >= walls[i].min.Z && p.Z <= walls[i].max.Z)
                    highest[i] = Math.Max(highest[i], p.Y);
            }
        }

        /// <summary>The walls it got past without ever being above them: through or round, not over.</summary>
        public IEnumerable<int> NotClimbed() => Enumerable.Range(0, walls.Count).Where(i => highest[i] < walls[i].max.Y - 0.1f);

        public static WallWatch InLaneOf(Character runner)
        {
            // The lane is taken from the runner's X at this moment, so the call belongs before the
            // race, while the runner is still at its start.
            var x = runner.transform.position.X;
            var walls = GameObject.FindGameObjectsWithTag(WallPiece.Tag)
                .Select(w => w.GetComponent<Collider>()!.bounds)
                .Where(b => b.min.X <= x && x <= b.max.X)
                .OrderBy(b => b.min.Z)
                .ToList();
            Assert.NotEmpty(walls);
            return new WallWatch(runner, walls);
        }
    }

    [Fact]
    public void Both_runners_climb_over_every_wall_of_their_lanes_and_the_opponent_s_progress_advances()
    {
        using var level = new PlayedLevel(0, "RaceMode");
        var opponent = EngineObject.FindObjectOfType<OpponentCharacter>()!;
        var player = new WallWatch(level.Player, WallWatch.InLaneOf(level.Player).Walls);
        var ai = WallWatch.InLaneOf(opponent);
        var middle = ai.Walls[ai.Walls.Count / 2];
        var progressAtMiddle = 0f;

        var finished = level.Runtime.StepUntil(() =>
        {
            player.Watch();
            ai.Watch();
            // Zero serves as the mark for not yet sampled, so the progress is normally taken once,
            // in the first frame past the middle wall.
            if (progressAtMiddle == 0f && opponent.transform.position.Z > middle.max.Z)
                progressAtMiddle = level.Gameplay.OpponentProgress;
            return player.PastEveryWall && ai.PastEveryWall;
        }, 3600);

        Assert.True(finished, $"player at {level.Player.transform.position}, opponent at {opponent.transform.position}");
        Assert.Empty(player.NotClimbed());
        Assert.Empty(ai.NotClimbed());
        Assert.InRange(progressAtMiddle, 0.2f, 0.8f);
        Assert.True(level.Gameplay.OpponentProgress > progressAtMiddle);
        Assert.NotEqual(GameState.Failed, level.State);
    }

    [Fact]
    public void In_the_race_cohort_the_opponent_runs_and_a_copy_of_the_course_lies_in_its_lane()
    {
        using var level = new PlayedLevel(0, "RaceMode");

        var opponent = EngineObject.FindObjectOfType<OpponentCharacter>();
        Assert.NotNull(opponent);
        Assert.True(opponent.gameObject.activeInHierarchy);
        var lane = EngineObject.FindObjectOfType<LevelManager>()!.AiPath;
        Assert.NotNull(lane);
        Assert.True(lane.activeSelf);
        Assert.Equal(opponent.transform.position.X, lane.transform.position.X);
        Assert.Contains(lane.GetComponentsInChildren<Collider>(), c => c.CompareTag(WallPiece.Tag));
        // One endgame course, wide enough for both lanes.
        var course = Assert.Single(EngineObject.FindObjectsOfType<EndgameCourse>());
        Assert.Equal(MathF.Abs(opponent.transform.position.X - level.Player.transform.position.X), GameManager.Instance!.RaceLaneDistance, 3);
        // One step has to span both runners' X, or the outer runner would have nothing to land on
        // at the end.
        var step = course.Steps[0].Renderer!.bounds;
        Assert.InRange(opponent.transform.position.X, step.min.X, step.max.X);
        Assert.InRange(level.Player.transform.position.X, step.min.X, step.max.X);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Acceleration")]
    public void Outside_the_race_cohort_the_opponent_is_removed_before_play(string? cohort)
    {
        using var level = new PlayedLevel(0, cohort);

        var setUp = EngineObject.FindObjectOfType<LevelManager>()!;
        // The level manager still holds its reference, but the object behind it has been
        // destroyed, so it is asked whether it is alive instead of being compared with null.
        Assert.False(setUp.AiPlayer.IsAlive());
        Assert.Null(setUp.AiPath);
        Assert.Null(EngineObject.FindObjectOfType<OpponentCharacter>());
        Assert.Contains(level.Runtime.Log.Lines, l => l.Line == LevelManager.RaceModeOffLine);
    }
}
