/*
 * Plays move and scale tweens on 50 objects, round after round, and checks that once warmed up the
 * rounds allocate nothing.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Tweens;

/// <summary>
/// Tests that share a collection do not run in parallel with one another.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class TweenPoolingTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Steady_play_with_recycled_shortcut_tweens_allocates_nothing()
    {
        var movers = Enumerable.Range(0, 50).Select(i => new GameObject($"m{i}").transform).ToArray();
        void Round()
        {
            foreach (var m in movers)
            {
                m.TweenMove(new Vector3(1, 2, 3), 0.1f).SetEase(Ease.InOutSine).SetId(m.GetInstanceID());
                // Two loops of 0.05 last as long as the move's 0.1.
                m.TweenScale(2f, 0.05f).SetLoops(2, LoopType.Yoyo);
            }
            // Killing by target each round, as a pooled object taken back does, is part of steady play too.
            movers[0].KillTweens();
            engine.Step(8);
        }

        // First uses may allocate, so these rounds run before measuring.
        for (var i = 0; i < 5; i++)
            Round();
        Assert.Equal(0, SteadyAllocations.Of(() =>
        {
            for (var i = 0; i < 5; i++)
                Round();
        }));
    }
}
