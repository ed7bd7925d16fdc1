/*
 * Checks the variant in which carried bricks hang on a swaying chain instead of a rigid grid. The
 * constructor selects the "WobbleStack" cohort, builds a runner with two holders and a chain of
 * ten nested links, wires them to the stack and runs one frame. The tests then read the chain, the
 * parents of the bricks and the segments of the ElasticEffect, which the stack and the chain
 * share.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public sealed class WobbleStackTests : IDisposable
{
    const int ChainLength = 10;

    readonly RuntimeFixture runtime = new();
    readonly BrickPickup stack;
    readonly ElasticEffect elastic;
    readonly GameObject realBox;
    readonly GameObject wobbleBox;

    public WobbleStackTests()
    {
        FakeKit.Install("WobbleStack");
        var runner = new GameObject("Runner");
        realBox = new GameObject("RealBox", runner.transform);
        wobbleBox = new GameObject("WobbleBox", runner.transform);
        // Hidden at first, so the test can tell that the stack itself switched the holders.
        wobbleBox.SetActive(false);
        var root = new GameObject("ChainRoot", runner.transform);
        var link = root.transform;
        for (var i = 0; i < ChainLength; i++)
            link = new GameObject($"Link {i}", link).transform;
        elastic = root.AddComponent<ElasticEffect>();
        stack = runner.AddComponent<BrickPickup>();
        stack.WobbleChainRoot = root;
        stack.PlainHolder = realBox;
        stack.WobbleHolder = wobbleBox;
        stack.Tuning = stack.Tuning with { BrickScale = new Vector3(0.3f, 0.2f, 0.4f) };
        // The references must be set before this frame, as the tests expect the chain and holders
        // to be ready after it.
        runtime.Step();
    }

    public void Dispose() => runtime.Dispose();

    void Pick(int count)
    {
        for (var i = 0; i < count; i++)
            stack.PickupBrick(new GameObject("Brick").transform, false);
    }

    [Fact]
    public void The_chain_is_the_first_child_line_below_its_root_and_the_wobbling_holder_is_shown()
    {
        Assert.Equal(Enumerable.Range(0, ChainLength).Select(i => $"Link {i}"), stack.WobbleChain.Select(l => l.gameObject.name));
        Assert.True(wobbleBox.activeSelf);
        Assert.False(realBox.activeSelf);
        Assert.Equal(ChainLength, elastic.Segments.Count);
    }

    [Fact]
    public void Three_bricks_hang_side_by_side_on_each_link_and_the_31st_and_later_all_on_the_last()
    {
        Pick(36);

        // Gives each brick's link number, or -1 if its parent is not on the chain. Brick i belongs
        // on link i / 3, capped at 9, so indexes 27 to 35 share the last link.
        var links = stack.Bricks.Select(b => stack.WobbleChain.ToList().IndexOf(b.transform.parent!)).ToList();
        Assert.Equal([0, 0, 0, 1, 1, 1], links.Take(6));
        Assert.All(links.Skip(27), l => Assert.Equal(ChainLength - 1, l));
        Assert.Equal([-stack.WobbleBrickSpacing, Vector3.Zero, stack.WobbleBrickSpacing], stack.Bricks.Take(3).Select(b => b.transform.localPosition));
        // Indexes 33 to 35 repeat the left, middle, right offsets, so later bricks overlap earlier
        // ones on the last link.
        Assert.Equal([-stack.WobbleBrickSpacing, Vector3.Zero, stack.WobbleBrickSpacing], stack.Bricks.Skip(33).Select(b => b.transform.localPosition));
        Assert.All(stack.Bricks, b => Assert.Equal(stack.Tuning.BrickScale, b.transform.localScale));
    }

    [Fact]
    public void Every_brick_on_the_chain_sways_as_a_segment_numbered_after_the_links()
    {
        Pick(4);

        Assert.Equal(ChainLength + 4, elastic.Segments.Count);
        // Numbering starts at 1: the links take 1 to 10 and the four bricks 11 to 14, in list
        // order.
        Assert.Equal(Enumerable.Range(1, ChainLength + 4), elastic.Segments.Select(s => s.Index));
        Assert.All(stack.Bricks, b => Assert.NotNull(b.GetComponent<ElasticSegment>()));
    }
}
