/*
 * Covers the golden snitch: which levels show it, what a catch pays, how it picks a height, and
 * how it moves before and during play. OnLevel builds the snitch for a chosen level and steps
 * once, and each test then drives it through the scene or by calling its methods directly. Until
 * StartPlay is called the snitch holds its position, which the contact test relies on to keep its
 * geometry exact.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Snitch;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Snitch;

public sealed class SnitchTests
{
    /// <summary>
    /// The level has to be set before LevelRun.ForCurrentLevel is read, since the run is taken from
    /// it. The returned snitch may be inactive.
    /// </summary>
    static GoldenSnitch OnLevel(RunnerScene scene, int currentLevel)
    {
        scene.Game.Manager.CurrentLevel = currentLevel;
        // Handed the run of the level now chosen, as a level scene built for it would be.
        var snitch = SnitchSetup.Build(LevelMaterials.Current, scene.Player, LevelRun.ForCurrentLevel());
        scene.Step();
        return snitch;
    }

    /// <summary>
    /// Levels count from 0, so the shown ones are 2 and 8, where the level plus one divides by
    /// three. The start distance is compared only when the snitch shows.
    /// </summary>
    [Theory]
    [InlineData(2, true, 9f)]
    [InlineData(8, true, 50f)]
    [InlineData(0, false, 0f)]
    [InlineData(1, false, 0f)]
    [InlineData(3, false, 0f)]
    [InlineData(4, false, 0f)]
    public void Every_third_level_shows_the_snitch_nearer_on_early_levels(int currentLevel, bool shown, float startZ)
    {
        using var scene = new RunnerScene(Cohorts.GoldenSnitch);

        var snitch = OnLevel(scene, currentLevel);

        Assert.Equal(shown, snitch.gameObject.activeSelf);
        if (shown)
            Assert.Equal(startZ, snitch.transform.position.Z, 3);
    }

    [Fact]
    public void Outside_its_cohort_the_snitch_hides()
    {
        using var scene = new RunnerScene();

        Assert.False(OnLevel(scene, 2).gameObject.activeSelf);
    }

    [Fact]
    public void A_catch_pays_forty_bricks_and_thirty_coins_once()
    {
        using var scene = new RunnerScene(Cohorts.GoldenSnitch);
        var snitch = OnLevel(scene, 2);
        scene.StartPlay();
        scene.Step(70);
        var stack = scene.Player.GetComponentInChildren<BrickPickup>(true)!;
        var bricks = stack.BrickCount;
        var coins = scene.Game.Manager.Progress.softCurrency;
        var body = scene.Player.GetComponentInChildren<Collider>()!;
        // Read before the catch, because the burst must appear where the snitch was at that
        // moment.
        var caughtAt = snitch.transform.position;

        snitch.OnTriggerEnter(body);
        var burst = GameObject.Find("SnitchBurst")!.GetComponent<ParticleSystem>()!;
        Assert.Equal(caughtAt, burst.transform.position);
        scene.Step();
        Assert.True(burst.particleCount > 0, "The catch did not burst.");
        scene.Step(150);
        // The second touch comes after the first reward has had 150 frames to arrive. Both totals
        // are compared exactly, so paying again would fail the test.
        snitch.OnTriggerEnter(body);
        scene.Step(150);

        Assert.Equal(bricks + GoldenSnitch.RewardBricks, stack.BrickCount);
        Assert.Equal(coins + GoldenSnitch.RewardCoins, scene.Game.Manager.Progress.softCurrency);
        Assert.False(snitch.GetComponent<Collider>()!.enabled);
    }

    /// <summary>
    /// A draw less than 1 from world zero is replaced by the next one, even with the player at
    /// -200: 0.5 gives way to 30 and -0.99 to -150, while 5 is kept.
    /// </summary>
    [Theory]
    [InlineData(-200f, 0.5f, 30f)]
    [InlineData(-200f, -0.99f, -150f)]
    [InlineData(0f, 5f, 5f)]
    public void A_height_near_world_zero_is_drawn_again(float playerHeight, float first, float second)
    {
        using var scene = new RunnerScene(Cohorts.GoldenSnitch);
        var snitch = OnLevel(scene, 2);
        scene.Player.transform.position = scene.Player.transform.position with { Y = playerHeight };
        var draws = new Queue<float>([first, second]);

        // The stub ignores the range it is given and holds two values, so a third draw would throw
        // on the empty queue.
        var height = snitch.DrawHeight((_, _) => draws.Dequeue());

        Assert.Equal(Math.Abs(first) < 1f ? second : first, height);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_snitch_aims_two_above_whatever_solid_it_touches(bool trigger, bool rises)
    {
        using var scene = new RunnerScene(Cohorts.GoldenSnitch);
        var snitch = OnLevel(scene, 2);
        var at = snitch.transform.position;
        // A slab whose top is just under the snitch's centre.
        var slab = RunnerScene.Box("Slab", at - new Vector3(0f, 0.7f, 0f), new Vector3(4f, 1f, 4f));
        slab.GetComponent<Collider>()!.isTrigger = trigger;

        scene.Step(5);

        var aim = at with { Y = at.Y - 0.2f + GoldenSnitch.RiseOffContact };
        Assert.Equal(rises, Vector3.Distance(aim, snitch.TargetPosition) < 1e-3f);
    }

    [Fact]
    public void Before_play_the_snitch_stays_put()
    {
        using var scene = new RunnerScene(Cohorts.GoldenSnitch);
        var snitch = OnLevel(scene, 2);
        var start = snitch.transform.position;

        scene.Step(120);

        Assert.Equal(start, snitch.transform.position);
    }

    [Fact]
    public void In_play_the_snitch_rises_to_its_target_and_drifts_away_while_the_player_is_far_below()
    {
        using var scene = new RunnerScene(Cohorts.GoldenSnitch);
        var snitch = OnLevel(scene, 2);
        scene.StartPlay();
        // Taken after play starts, so the comparison measures only the rise during the 60 frames
        // that follow.
        var start = snitch.transform.position;

        scene.Step(60);

        Assert.True(snitch.transform.position.Y > start.Y, "The snitch did not rise.");
        Assert.True(snitch.RelativeSpeed > 0f, "The snitch did not speed away.");
    }
}
