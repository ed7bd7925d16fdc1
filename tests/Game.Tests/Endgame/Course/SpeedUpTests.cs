/*
 * Checks how entering the endgame shortens the interval between laid bricks for the player and the
 * opponent. The course stands at z 300, far ahead of the runners, and the tests call its start
 * methods directly, so time alone drives the interval.
 */
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class SpeedUpTests
{
    [Fact]
    public void The_interval_starts_at_the_endgame_rate_and_shrinks_past_nothing()
    {
        EndgameCourse course = null!;
        using var scene = RunnerScene.Playing(content: () => course = EndgameCourses.Build(5, z: 300f));
        var builder = scene.Player.BrickPlacement!;

        course.StartEndgame();
        Assert.True(builder.EndgameStarted);
        Assert.True(builder.SpawnInterval < EndgameSpeedUp.StartInterval);
        scene.Step(60);
        Assert.InRange(builder.SpawnInterval, 0.049f, 0.051f);

        // Six more seconds take it from 0.05 to below nothing.
        scene.Step(60 * 6);
        // Sixty steps make a second, and the interval loses about 0.01 in each: 0.05 - 6 × 0.01 =
        // -0.01. It is not held at zero.
        Assert.InRange(builder.SpawnInterval, -0.011f, -0.009f);
    }

    [Fact]
    public void A_second_entry_does_not_restart_the_speed_up()
    {
        EndgameCourse course = null!;
        using var scene = new RunnerScene(content: () => course = EndgameCourses.Build(5, z: 300f), withOpponent: true);
        scene.StartPlay();
        var player = scene.Player.BrickPlacement!;
        var opponent = scene.Opponent!;

        course.StartEndgame();
        course.StartOpponentEndgame();
        scene.Step(60);
        // After one second both intervals are near 0.05. A restart here would lift them back above
        // the 0.051 limit.
        course.StartEndgame();
        course.StartOpponentEndgame();
        scene.Step();

        Assert.True(player.SpawnInterval < 0.051f, $"Player's interval {player.SpawnInterval}.");
        Assert.True(opponent.BrickPlacement!.SpawnInterval < 0.051f, $"Opponent's interval {opponent.BrickPlacement.SpawnInterval}.");
        Assert.True(opponent.BrickPlacement!.EndgameStarted);
        Assert.False(opponent.CanCreateAdditionalBricks);
    }
}
