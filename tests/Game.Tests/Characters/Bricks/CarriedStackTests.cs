/*
 * Checks how BrickPickup stacks bricks on a bare runner object: where each brick lies, what size
 * it gets and what removing one costs. The constructor fixes the start position and brick scale,
 * and the tests then add loose bricks through Pick or PickupBrick and read the Bricks list back.
 * Cohort names set on the shared fake kit switch the sizing and cost rules. Tests of tall stacks
 * write BrickCount directly instead of picking up that many bricks.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public sealed class CarriedStackTests : IDisposable
{
    static readonly Vector3 Start = new(-0.3f, 0.2f, 0.5f);
    static readonly Vector3 Scale = new(0.3f, 0.2f, 0.4f);

    /// <summary>
    /// Field initialisers run in textual order, so the runtime exists before the kit is installed
    /// and before the constructor creates objects.
    /// </summary>
    readonly RuntimeFixture runtime = new();
    readonly FakeKit kit = FakeKit.Install();
    readonly BrickPickup stack;

    public CarriedStackTests()
    {
        var runner = new GameObject("Runner");
        stack = runner.AddComponent<BrickPickup>();
        stack.Tuning = stack.Tuning with { Start = Start, BrickScale = Scale };
    }

    public void Dispose() => runtime.Dispose();

    static Transform LooseBrick()
    {
        var brick = new GameObject("Brick");
        // Starts as a trigger, so the pickup test can see the collider turn solid.
        brick.AddComponent<BoxCollider>().isTrigger = true;
        return brick.transform;
    }

    void Pick(int count)
    {
        for (var i = 0; i < count; i++)
            stack.PickupBrick(LooseBrick(), false);
    }

    Transform Carried(int index) => stack.Bricks[index].transform;

    /// <summary>
    /// A layer holds 5 x 3 = 15 bricks, with steps of 0.1 along x, -0.1 along z and 0.1 up. Index
    /// 31 is 2 x 15 + 1: two layers up, first row, second column, hence (0.1, 0.2, 0).
    /// </summary>
    public static TheoryData<int, Vector3> GridCases => new()
    {
        { 0, Start },
        { 4, Start + new Vector3(0.4f, 0f, 0f) },
        { 5, Start + new Vector3(0f, 0f, -0.1f) },
        { 14, Start + new Vector3(0.4f, 0f, -0.2f) },
        { 15, Start + new Vector3(0f, 0.1f, 0f) },
        { 31, Start + new Vector3(0.1f, 0.2f, 0f) },
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void A_default_stack_fills_rows_of_five_then_three_rows_deep_then_the_next_layer(int index, Vector3 expected)
    {
        Pick(32);

        var brick = Carried(index);
        Assert.Same(stack.transform, brick.parent);
        Assert.True(Vector3.Distance(expected, brick.localPosition) < 1e-5f, $"brick {index + 1} at {brick.localPosition}, expected {expected}");
    }

    [Fact]
    public void A_picked_up_brick_is_counted_laid_straight_and_made_solid()
    {
        var loose = LooseBrick();
        loose.rotation = Quaternion.CreateFromYawPitchRoll(1f, 0.5f, 0f);

        stack.PickupBrick(loose, false);

        Assert.Equal(1, stack.BrickCount);
        Assert.Equal([loose.gameObject], stack.Bricks);
        Assert.Equal(Quaternion.Identity, loose.localRotation);
        Assert.Equal(Scale, loose.localScale);
        Assert.False(loose.GetComponent<BoxCollider>()!.isTrigger);
    }

    [Theory]
    [InlineData(30, 1f)]
    [InlineData(31, 2f)]
    [InlineData(90, 2f)]
    [InlineData(91, 1f)]
    [InlineData(150, 2f)]
    [InlineData(181, 2f)]
    [InlineData(210, 2f)]
    [InlineData(211, 1f)]
    public void In_the_different_sizes_cohort_the_stack_height_chooses_the_brick_size(int carried, float factor)
    {
        kit.Cohort = "BricksDiffSize";
        // Only the count is raised and the list stays empty, so the brick picked next is
        // Carried(0) while its size is chosen for the taller stack.
        stack.BrickCount = carried;

        Pick(1);

        Assert.Equal(factor * Scale, Carried(0).localScale);
    }

    [Theory]
    [InlineData(151)]
    [InlineData(180)]
    public void In_the_different_sizes_cohort_a_brick_joining_a_stack_of_151_to_180_keeps_its_size_in_the_world(int carried)
    {
        kit.Cohort = "BricksDiffSize";
        // With the parent at half scale, keeping a world size of (2, 1, 3) needs a local scale of
        // (4, 2, 6), so an unchanged local scale would fail.
        stack.transform.localScale = new Vector3(0.5f);
        stack.BrickCount = carried;
        var loose = LooseBrick();
        loose.localScale = new Vector3(2f, 1f, 3f);

        stack.PickupBrick(loose, false);

        Assert.Equal(new Vector3(2f, 1f, 3f), loose.lossyScale);
    }

    [Fact]
    public void Outside_the_different_sizes_cohort_every_brick_has_the_stack_size()
    {
        stack.BrickCount = 31;

        Pick(1);

        Assert.Equal(Scale, Carried(0).localScale);
    }

    [Theory]
    [InlineData(null, 10, 7)]
    [InlineData("Buybricks", 10, 6)]
    [InlineData("Buybricks", 3, 0)]
    [InlineData("Buybricks", 4, 0)]
    public void Placing_three_bricks_costs_one_more_in_the_buy_bricks_cohort_while_any_is_left(string? cohort, int carried, int left)
    {
        kit.Cohort = cohort;
        Pick(carried);

        // In the cohort, three calls take four bricks: 10 becomes 6. With three carried all three
        // calls must still succeed, so the extra brick cannot be taken before the third, and the
        // count stops at 0.
        for (var i = 0; i < 3; i++)
            Assert.True(stack.RemoveBrick());

        Assert.Equal(left, stack.BrickCount);
        Assert.Equal(left, stack.Bricks.Count);
    }

    [Fact]
    public void Removing_takes_the_top_brick_and_an_empty_stack_gives_nothing()
    {
        Pick(2);
        var top = stack.Bricks[1];

        Assert.True(stack.RemoveBrick());
        // A frame passes before the check, so that a destroy deferred to the frame's processing
        // has run.
        runtime.Step();
        Assert.False(top.IsAlive());
        Assert.True(stack.RemoveBrick());

        Assert.False(stack.RemoveBrick());
        Assert.Equal(0, stack.BrickCount);
        Assert.Empty(stack.Bricks);
    }
}
