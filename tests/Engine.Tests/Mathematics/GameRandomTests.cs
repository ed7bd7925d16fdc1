/*
 * Checks the static random source: range bounds, repeatable seeds and geometric draws. Bounds are
 * tested by drawing many times and comparing the set of values seen with the full expected set, so
 * both a stray value and a missing one fail. The fixture is not read by the tests; it lives around
 * each of them and is disposed afterwards.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Mathematics;

public sealed class GameRandomTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void Integer_ranges_exclude_the_upper_bound_and_reach_every_other_value(int min, int max)
    {
        // With at most four values, 2000 draws make missing one practically impossible.
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
            seen.Add(GameRandom.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    /// <summary>
    /// Min stays included and max excluded when running down, so 5 to 2 gives 5, 4 and 3; equal
    /// bounds give min itself.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(5, 2, new[] { 5, 4, 3 })]
    public void Empty_or_reversed_integer_ranges_run_down_from_min(int min, int max, int[] expected)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
            seen.Add(GameRandom.Range(min, max));
        Assert.Equal(expected.ToHashSet(), seen);
    }

    [Fact]
    public void Float_ranges_include_both_bounds()
    {
        // The mapping is tested directly because random draws would hardly ever hit an exact
        // bound. Both inputs that give 1 have their low 23 bits all set.
        Assert.Equal(0f, RandomGenerator.InclusiveUnit(0u));
        Assert.Equal(1f, RandomGenerator.InclusiveUnit(0x7FFFFFu));
        Assert.Equal(1f, RandomGenerator.InclusiveUnit(uint.MaxValue));
        for (var i = 0; i < 1000; i++)
            Assert.InRange(GameRandom.Range(-2f, 3f), -2f, 3f);
        Assert.Equal(3f, GameRandom.Range(3f, 3f));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_state_can_be_put_aside()
    {
        GameRandom.InitState(12);
        var first = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        GameRandom.InitState(12);
        // Taken before any draw, so putting it back replays the sequence from its start.
        var saved = GameRandom.state;
        var second = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        GameRandom.state = saved;
        var third = Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
        Assert.Equal(first, third);
        GameRandom.InitState(13);
        Assert.NotEqual(first, Enumerable.Range(0, 10).Select(_ => GameRandom.Range(0, 1000)).ToArray());
    }

    [Fact]
    public void Geometric_draws_stay_in_their_shapes()
    {
        for (var i = 0; i < 200; i++)
        {
            // The small allowance absorbs float rounding for points at the surface.
            Assert.True(GameRandom.insideUnitSphere.Length() <= 1f + 1e-6f);
            Assert.Equal(1f, GameRandom.onUnitSphere.Length(), 4);
            Assert.Equal(1f, GameRandom.rotationUniform.Length(), 4);
        }
    }
}
