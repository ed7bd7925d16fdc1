/*
 * Checks the ledge climb, which lets a runner in one cohort get over a low wall it would otherwise
 * die on. Each test builds a wall of a chosen height ahead of a running player and waits for
 * either the climb or the failure. The detector's SafeFromCollisions flag marks the start of a
 * climb and stays set for a while after it, so the tests use it as a signal as well as a result.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class EdgeClimbingTests
{
    const float WallZ = 5f;
    // Deep enough that the ledge probe, two ahead of the runner, comes down on the wall's top.
    const float WallDepth = 6f;

    /// <summary>
    /// Together with the heights that kill, 2.1 and 3.5, these place the lower limit of reach
    /// between 2.1 and 2.3 and the upper one between 3.3 and 3.5.
    /// </summary>
    [Theory]
    [InlineData(2.3f)]
    [InlineData(2.8f)]
    [InlineData(3.3f)]
    public void A_wall_within_reach_is_climbed_instead_of_killing(float height)
    {
        using var scene = RunnerScene.Playing(Cohorts.EdgeClimbing, () => RunnerScene.Wall(WallZ, height, WallDepth));
        var player = scene.Player;
        var detector = player.CollisionDetector!;

        Assert.True(scene.Runtime.StepUntil(() => detector.SafeFromCollisions, 60), "The ledge climb never started.");
        Assert.Equal(CharacterState.ForceMove, player.State);
        // The climb is a forced move, so leaving that state marks its end; the ten frames after it
        // let the runner settle on top before its height is compared.
        Assert.True(scene.Runtime.StepUntil(() => player.State != CharacterState.ForceMove, 90), "The ledge climb never ended.");
        scene.Step(10);

        Assert.False(detector.Failed);
        Assert.Equal(CharacterState.Running, player.State);
        Assert.Equal(height, player.transform.position.Y, 0.05f);
        Assert.True(player.transform.position.Z > WallZ, "The runner is on the wall.");
    }

    [Theory]
    [InlineData(2.1f)]
    [InlineData(3.5f)]
    public void A_wall_out_of_reach_still_kills(float height)
    {
        using var scene = RunnerScene.Playing(Cohorts.EdgeClimbing, () => RunnerScene.Wall(WallZ, height, WallDepth));

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.CollisionDetector!.Failed, 60), "The runner survived a wall out of reach.");
        // The flag has to stay off, or the runner would have begun a climb before dying.
        Assert.False(scene.Player.CollisionDetector!.SafeFromCollisions);
    }

    [Fact]
    public void Outside_the_cohort_a_wall_within_reach_kills()
    {
        // The height is one that is climbed in the cohort, so only the missing cohort can explain
        // the death.
        using var scene = RunnerScene.Playing(content: () => RunnerScene.Wall(WallZ, 2.8f, WallDepth));

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.CollisionDetector!.Failed, 60), "The runner climbed a ledge outside the cohort.");
    }

    [Fact]
    public void Obstacles_hit_in_the_two_seconds_after_the_ledge_do_not_hurt()
    {
        const float ledge = 2.5f;
        using var scene = RunnerScene.Playing(Cohorts.EdgeClimbing, () =>
        {
            // The second wall starts 2.5 further on and is raised by the ledge's height, so the
            // runner meets it while still protected.
            RunnerScene.Wall(WallZ, ledge, WallDepth);
            // A wall standing on the ledge, far too tall to climb, straight after the landing.
            RunnerScene.Wall(WallZ + 2.5f, 20f).transform.position += new System.Numerics.Vector3(0f, ledge, 0f);
        });
        var detector = scene.Player.CollisionDetector!;
        Assert.True(scene.Runtime.StepUntil(() => detector.SafeFromCollisions, 60), "The ledge climb never started.");

        Assert.True(scene.Runtime.StepUntil(() => !detector.SafeFromCollisions, 150), "The safe time never ended.");

        Assert.False(detector.Failed);
        // Without this the test would also pass for a runner that stopped early and never met the
        // second wall. That wall is at 7.5, and the runner has to be beyond 7.
        Assert.True(scene.Player.transform.position.Z > WallZ + 2f, "The runner reached the second wall while safe.");
    }
}
