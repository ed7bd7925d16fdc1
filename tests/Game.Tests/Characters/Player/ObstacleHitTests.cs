/*
 * A runner meets an obstacle, and the tests follow what the hit does to its bricks, movement, look
 * and game state. RunIntoAWall starts play with the obstacle in place and then hands over the
 * bricks, and StepUntilKnockedBack runs on to the first frame in which the detector reports
 * Collided. With bricks, a hit on the body costs part of the stack and throws the runner back
 * until time runs out or a press ends it. Without bricks, a lethal obstacle kills unless the run
 * is already won.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class ObstacleHitTests
{
    const float WallZ = 5f;

    static RunnerScene RunIntoAWall(int bricks, Action? content = null)
    {
        // The default wall is built only when no content is passed, so a test with its own
        // obstacle never has both.
        var scene = RunnerScene.Playing(content: content ?? (() => RunnerScene.Wall(WallZ, 3f)));
        CarriedBricks.Give(scene.Player, bricks);
        return scene;
    }

    /// <summary>
    /// It stops on the first frame of the knock-back, so step counts after it are measured from the
    /// hit.
    /// </summary>
    static void StepUntilKnockedBack(RunnerScene scene) =>
        Assert.True(scene.Runtime.StepUntil(() => scene.Player.CollisionDetector!.Collided, 120), "The runner never hit the wall.");

    static CharacterBody Body(MainCharacter player) => player.GetComponentInChildren<CharacterBody>(true)!;

    [Fact]
    public void A_wall_hit_with_twenty_five_bricks_leaves_six_and_throws_the_runner_back()
    {
        using var scene = RunIntoAWall(25);
        var player = scene.Player;
        var stack = player.BrickPickup!;
        // Both bricks are taken before the hit, because afterwards the top one is no longer in the
        // list.
        var top = stack.Bricks[^1];
        var bottom = stack.Bricks[0];

        StepUntilKnockedBack(scene);
        var hitAt = player.transform.position;

        // The count and the list are checked separately, as they must agree after 19 of the 25
        // bricks are gone.
        Assert.Equal(6, stack.BrickCount);
        Assert.Equal(6, stack.Bricks.Count);
        // A lost brick is unparented and handed to physics, while the bottom brick keeps its place
        // in the stack.
        Assert.Null(top.transform.parent);
        Assert.False(top.GetComponent<Rigidbody>()!.isKinematic);
        Assert.Same(bottom, stack.Bricks[0]);
        Assert.Equal(CharacterState.ForceMove, player.State);
        Assert.False(player.BrickPlacement!.enabled);
        Assert.Same(player.CollisionDetector!.HitMaterial, Body(player).Material);
        // Twenty steps are about a third of a second, so the throw of 0.75 s is still under way
        // when the position is read.
        scene.Step(20);
        Assert.True(player.transform.position.Z < hitAt.Z - 1f, "The runner is thrown back.");
        Assert.True(player.transform.position.Y > hitAt.Y + 2f, "The runner is thrown up.");
        Assert.False(player.CollisionDetector.Failed);
    }

    [Theory]
    // Two knock-backs take the 25 bricks, the third hit kills.
    [InlineData(CharacterCollisionDetector.ObstacleTag, 25, true)]
    // A harmless wall throws the runner back for as long as it keeps running into it.
    [InlineData(CharacterCollisionDetector.NonLethalObstacleTag, 0, false)]
    public void A_runner_that_never_presses_comes_down_in_front_of_a_low_wall_it_hit_and_runs_into_it_again(string tag, int bricks, bool dies)
    {
        // Two stairs: far lower than the top of the arc.
        using var scene = RunIntoAWall(bricks, () => RunnerScene.Wall(WallZ, 1.82f, tag: tag));
        var player = scene.Player;
        var detector = player.CollisionDetector!;
        var furthest = float.MinValue;
        var hits = 0;
        var wasCollided = false;

        // The result is not asserted because the two cases end differently: the lethal wall stops
        // the stepping at the death, the harmless one uses all 600 steps.
        scene.Runtime.StepUntil(() =>
        {
            // The maximum is kept, so a runner that crossed the wall and came back would still be
            // caught.
            furthest = MathF.Max(furthest, player.transform.position.Z);
            // Only the change from not collided to collided counts. A knock-back that lasts 45
            // frames is one hit, not 45.
            hits += detector.Collided && !wasCollided ? 1 : 0;
            wasCollided = detector.Collided;
            return detector.Failed;
        }, 600);

        Assert.True(furthest < WallZ, $"The runner got to {furthest}, over the wall at {WallZ}.");
        Assert.True(hits >= 2, $"The runner was thrown back {hits} times: it never came down to run into the wall again.");
        Assert.Equal(dies, detector.Failed);
    }

    [Fact]
    public void A_second_obstacle_during_the_knock_back_costs_nothing()
    {
        using var scene = RunIntoAWall(25);
        var player = scene.Player;
        StepUntilKnockedBack(scene);
        scene.Step(5);

        // The runner is flying backwards, so a tall wall placed one unit behind it is in its way.
        RunnerScene.Wall(player.transform.position.Z - 1f, 30f, 2f);
        scene.Step(5);

        // Still 6, as after the first hit. Only ten steps have passed, so Collided must still be
        // true from that first knock-back.
        Assert.Equal(6, player.BrickPickup!.BrickCount);
        Assert.True(player.CollisionDetector!.Collided);
        Assert.False(player.CollisionDetector.Failed);
    }

    [Fact]
    public void A_knock_back_ends_on_its_own_after_three_quarters_of_a_second_of_real_time()
    {
        using var scene = RunIntoAWall(25);
        var player = scene.Player;
        var detector = player.CollisionDetector!;
        StepUntilKnockedBack(scene);
        // At half speed a game-time delay would take twice as many frames.
        Time.timeScale = 0.5f;

        // At 60 frames a second 0.75 s is 45 frames: still on after 40, over by 50. Scaled by the
        // half speed it would take 90.
        scene.Step(40);
        Assert.True(detector.Collided);
        Assert.True(scene.Runtime.StepUntil(() => !detector.Collided, 10), "The knock-back outlasted 0.75 s of real time.");

        // The state becomes Climbing even without a press, so brick laying is enabled again but
        // must not be spawning.
        Assert.Equal(CharacterState.Climbing, player.State);
        Assert.True(player.BrickPlacement!.enabled);
        Assert.False(player.BrickPlacement.SpawningBricks);
        Assert.Same(detector.BodyMaterial, Body(player).Material);
        // A throw tween left running would go on moving the runner after control is back.
        Assert.False(Tweening.IsTweening(player.transform.GetInstanceID()));
    }

    [Fact]
    public void A_press_during_the_knock_back_ends_it_at_once_and_climbs()
    {
        using var scene = RunIntoAWall(25);
        var player = scene.Player;
        StepUntilKnockedBack(scene);
        scene.Step(10);

        scene.Press.Held = true;
        scene.Step();

        Assert.False(player.CollisionDetector!.Collided);
        Assert.Equal(CharacterState.Climbing, player.State);
        Assert.False(Tweening.IsTweening(player.transform.GetInstanceID()));
        // Measured after the first climbing frame, so the rise and the forward move belong to the
        // climb and not to the throw.
        var before = player.transform.position;
        scene.Step(3);
        Assert.Equal(CharacterState.Climbing, player.State);
        Assert.True(player.transform.position.Y > before.Y, "The climb rises.");
        Assert.True(player.transform.position.Z > before.Z, "The climb goes on forward.");
    }

    [Fact]
    public void An_obstacle_striking_the_stack_high_above_the_head_takes_only_the_bricks_above_it()
    {
        // The beam's underside is 2.5 above the head of a runner 1.5 tall.
        const float beamBottom = 4f;
        using var scene = RunIntoAWall(180, () =>
            RunnerScene.Box("Beam", new Vector3(0f, beamBottom + 0.5f, WallZ), new Vector3(6f, 1f, 0.5f)).tag = CharacterCollisionDetector.ObstacleTag);
        var player = scene.Player;
        var stack = player.BrickPickup!;
        // Bricks with their centre 0.3 or more under the beam have to stay. Those nearer to it may
        // go either way, so the count below is a range that only demands at least one loss from
        // 180.
        var low = stack.Bricks.Where(b => b.transform.position.Y < beamBottom - 0.3f).ToList();
        Assert.NotEmpty(low);

        // The beam's back face is at 5.25, so at 6 the runner is past it and the losses are
        // settled.
        Assert.True(scene.Runtime.StepUntil(() => player.transform.position.Z > WallZ + 1f, 60), "The runner never passed under the beam.");

        Assert.InRange(stack.BrickCount, low.Count, 179);
        Assert.All(low, b => Assert.Contains(b, stack.Bricks));
        Assert.All(stack.Bricks, b => Assert.True(b.transform.position.Y < beamBottom, "A brick as high as the beam stayed."));
        Assert.Equal(CharacterState.Running, player.State);
        Assert.False(player.CollisionDetector!.Collided);
    }

    [Fact]
    public void A_wall_hit_without_bricks_kills_the_runner()
    {
        using var scene = RunIntoAWall(0);
        var player = scene.Player;
        var failures = 0;
        // The listener is added before the hit and counts, so a failure announced twice would show
        // up as 2.
        EventManager.StartListening(GameEventType.PlayerFailed, () => failures++);

        Assert.True(scene.Runtime.StepUntil(() => player.CollisionDetector!.Failed, 120), "The runner never died.");
        scene.Step();

        Assert.Equal(1, failures);
        Assert.Equal(GameState.Failed, scene.Game.Manager.CurrentState);
        Assert.Equal(CharacterState.Ragdolling, player.State);
        var body = player.MovementSystem!.Body!;
        // These three settings together leave the body to physics, free to fall and turn.
        Assert.False(body.isKinematic);
        Assert.True(body.useGravity);
        Assert.Equal(RigidbodyConstraints.None, body.constraints);
        Assert.Null(Camera.main!.transform.parent);
        // Only entries equal to this text are counted, so other requests may be in the list, but
        // the failed finish is reported just once.
        Assert.Single(scene.Game.Kit.Requests, "finished:False:0");
    }

    [Fact]
    public void A_wall_hit_without_bricks_after_the_win_is_harmless()
    {
        using var scene = RunIntoAWall(0);
        var player = scene.Player;
        // Set before the runner reaches the wall, so the hit itself is judged as happening after
        // the win.
        player.CollisionDetector!.Won = true;

        Assert.True(scene.Runtime.StepUntil(() => player.transform.position.Z > WallZ, 60), "The runner never reached the wall.");
        // Extra steps let a late failure show itself before the checks.
        scene.Step(10);

        Assert.False(player.CollisionDetector.Failed);
        Assert.Equal(GameState.Gameplay, scene.Game.Manager.CurrentState);
        Assert.DoesNotContain("finished:False:0", scene.Game.Kit.Requests);
    }
}
