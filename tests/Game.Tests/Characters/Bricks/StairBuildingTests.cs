/*
 * Checks how a climb turns carried bricks into stairs: the pace of laying, the reuse of a fixed
 * ring of bricks, and how stairs stand, fall and freeze. The constructor starts play, sets a
 * half-second interval and gives 40 bricks. Tests then hold and release the press through Climb
 * and Release, or call SpawnBrick directly. Used counts what left the stack and Laid counts active
 * ring bricks, so the two can differ when one frame spends several bricks or the ring wraps round.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public sealed class StairBuildingTests : IDisposable
{
    const int Carried = 40;

    readonly RunnerScene scene = new();

    public StairBuildingTests()
    {
        scene.StartPlay();
        Stairs.SpawnInterval = 0.5f;
        // With tweening off, a stair's position can be read as soon as it is laid.
        Stairs.Tuning = Stairs.Tuning with { TweenPlace = false };
        CarriedBricks.Give(scene.Player, Carried);
    }

    public void Dispose()
    {
        // The time scale is static and outlives the scene, so it is put back for the tests that
        // run afterwards.
        Time.timeScale = 1f;
        scene.Dispose();
    }

    BrickPlacement Stairs => scene.Player.BrickPlacement!;

    BrickPickup Stack => scene.Player.BrickPickup!;

    int Used => Carried - Stack.BrickCount;

    int Laid => Stairs.BrickPool.Count(b => b.activeSelf);

    void Climb(int frames)
    {
        scene.Press.Held = true;
        scene.Step(frames);
        Assert.Equal(CharacterState.Climbing, scene.Player.State);
    }

    void Release()
    {
        scene.Press.Held = false;
        scene.Step();
    }

    /// <summary>Lays the ring anew with <paramref name="size"/> bricks, so a climb can go round it in a few seconds.</summary>
    void UseRingOf(int size)
    {
        // The size in the tuning takes effect when the template is set again, even to the same
        // one. Read BrickPool after this call, not before.
        Stairs.Tuning = Stairs.Tuning with { RingSize = size };
        Stairs.ChangeBrickTemplate(Stairs.BrickTemplate!);
    }

    /// <summary>
    /// At 60 frames per second the interval is 30 frames, so 29 frames lay nothing, 31 lay one
    /// brick and 61 lay two.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(31, 1)]
    [InlineData(61, 2)]
    public void A_climb_lays_one_brick_per_full_interval_each_from_the_stack(int frames, int bricks)
    {
        Climb(frames);
        Release();

        Assert.Equal(bricks, Used);
        Assert.Equal(bricks, Laid);
    }

    [Fact]
    public void A_frame_of_one_point_two_seconds_spends_two_bricks_lays_one_and_keeps_the_rest_of_the_interval()
    {
        // One frame now lasts 72 / 60 = 1.2 seconds: two intervals of 0.5 are paid for, one brick
        // is placed, and 0.2 stays in the phase.
        Time.timeScale = 72f;
        Climb(1);

        Assert.Equal(2, Used);
        Assert.Equal(1, Laid);
        Assert.Equal(0.2f, Stairs.SpawnPhase, 1e-4f);
    }

    [Fact]
    public void Without_carried_bricks_nothing_is_laid_and_the_interval_keeps_running()
    {
        // Eighteen frames are 0.3 seconds, too short for a brick but enough to leave a phase that
        // a reset would visibly change.
        Climb(18);
        while (Stack.RemoveBrick())
        {
        }
        var phase = Stairs.SpawnPhase;

        Stairs.SpawnBrick(false, true);

        Assert.Equal(phase, Stairs.SpawnPhase);
        Assert.Equal(0, Laid);
    }

    [Fact]
    public void The_sixteenth_stair_of_a_ring_of_fifteen_takes_back_the_first()
    {
        UseRingOf(15);
        Stairs.SpawnInterval = 0.05f;
        var ring = Stairs.BrickPool;

        scene.Press.Held = true;
        // An interval of 0.05 is three frames, so 15 bricks take about 45 of the 60 frames
        // allowed.
        Assert.True(scene.Runtime.StepUntil(() => Used == 15, 60));
        var firstSpot = ring[0].transform.position;
        Assert.All(ring, b => Assert.True(b.activeSelf));
        Assert.True(scene.Runtime.StepUntil(() => Used == 16, 10));

        Assert.True(ring[0].transform.position.Y > ring[14].transform.position.Y, "the first brick was not moved up to the new stair");
        Assert.True(ring[0].transform.position.Y > firstSpot.Y);
    }

    [Fact]
    public void Released_stairs_are_listed_once_and_leave_the_list_when_a_new_staircase_takes_them_back()
    {
        UseRingOf(15);
        Stairs.SpawnInterval = 0.05f;
        var ring = Stairs.BrickPool.Select(b => b.GetComponent<Engine.Physics.Rigidbody>()!).ToList();

        scene.Press.Held = true;
        Assert.True(scene.Runtime.StepUntil(() => Used == 10, 60));
        Release();
        Assert.Equal(ring.Take(10), Stairs.BricksUsed);

        scene.Press.Held = true;
        Assert.True(scene.Runtime.StepUntil(() => Used == 20, 60));
        // The ring goes on where it stopped: the second climb takes bricks 10 to 14 and then 0 to
        // 4. Those five leave the released list, and 5 to 9 remain in order.
        Assert.Equal(ring.Skip(5).Take(5), Stairs.BricksUsed);
        Release();

        // The count rules out duplicates, which the set comparison below would hide.
        Assert.Equal(15, Stairs.BricksUsed.Count);
        Assert.Equal(ring.ToHashSet(), Stairs.BricksUsed.ToHashSet());
        Assert.Empty(Stairs.BricksOnStair);
    }

    [Fact]
    public void A_staircase_stands_during_the_climb_falls_on_release_and_hangs_still_while_the_runner_is_frozen()
    {
        Stairs.SpawnInterval = 0.1f;
        Climb(40);
        // Copied because releasing empties BricksOnStair, while the test must follow the same
        // bricks through fall and freeze.
        var stair = Stairs.BricksOnStair.ToList();
        Assert.NotEmpty(stair);
        Assert.All(stair, b => Assert.True(b.isKinematic && !b.useGravity));
        var top = stair[^1].transform;

        Release();
        var released = top.position.Y;
        scene.Step(5);
        Assert.All(stair, b => Assert.True(!b.isKinematic && b.useGravity));
        Assert.True(top.position.Y < released, "the released stairs did not fall");

        scene.Player.MovementSystem!.FreezeToggle(true);
        Assert.All(stair, b => Assert.True(b.isKinematic && !b.useGravity));
        var frozen = top.position;
        scene.Step(20);
        Assert.Equal(frozen, top.position);

        scene.Player.MovementSystem.FreezeToggle(false);
        scene.Step(10);
        Assert.All(stair, b => Assert.True(!b.isKinematic && b.useGravity));
        Assert.True(top.position.Y < frozen.Y, "the released stairs did not fall on after the freeze");
    }

    /// <summary>
    /// The relative position is (0.3, -0.5, 0.5). Facing along z uses its z part and facing along x
    /// its x part, so 90 degrees gives 0.3 ahead. Simply rotating the vector would give (0.5, -0.5,
    /// -0.3).
    /// </summary>
    public static TheoryData<float, Vector3> FacingCases => new()
    {
        { 0f, new Vector3(0f, -0.5f, 0.5f) },
        { 90f, new Vector3(0.3f, -0.5f, 0f) },
        { 180f, new Vector3(0f, -0.5f, -0.5f) },
    };

    [Theory]
    [MemberData(nameof(FacingCases))]
    public void A_stair_goes_ahead_by_the_matching_component_of_the_relative_position(float yaw, Vector3 offset)
    {
        Stairs.Tuning = Stairs.Tuning with { RelativePosition = new Vector3(0.3f, -0.5f, 0.5f) };
        var runner = scene.Player.transform;
        runner.rotation = Rotations.Euler(0f, yaw, 0f);

        Stairs.SpawnBrick(false, true);

        var stair = Stairs.BrickPool[0].transform;
        Assert.True(Vector3.Distance(runner.position + offset, stair.position) < 1e-4f, $"stair at {stair.position}, runner at {runner.position}");
        Assert.Equal(runner.rotation, stair.rotation);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-9.5f)]
    public void With_no_interval_left_each_frame_lays_one_brick_and_spends_one_more(float interval)
    {
        Stairs.SpawnInterval = interval;

        Climb(10);

        Assert.Equal(0, Used % 2);
        // Two bricks per frame make 20 in ten frames; 18 allows for one frame without laying.
        // Thirty more frames are enough to use up the remaining 20 or so.
        Assert.InRange(Used, 18, 20);
        scene.Step(30);
        Assert.Equal(0, Stack.BrickCount);
    }
}
