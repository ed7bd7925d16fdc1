/*
 * Builds sequences of tweens, steps the engine at 60 frames a second and checks values and
 * callbacks at chosen points on the timeline. The tests cover placement of steps, start values
 * handed from one step to the next, looping, killing by id and the refusal of late additions.
 * Vector3Tolerance, at the end, lets position checks absorb rounding.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Append_join_insert_and_callbacks_keep_their_places_on_the_timeline()
    {
        float a = 0, b = 0, c = 0;
        var events = new List<string>();
        // Here a runs from 0 to 1 s and its callback sits at 1 s. Then b runs from 1 to 2 s, and c
        // joins it at 1 s and ends at 1.5 s.
        var sequence = Tweening.Sequence()
            .Append(Tweening.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => events.Add($"after a, b={b}"))
            .Append(Tweening.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweening.To(() => c, v => c = v, 1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => events.Add($"at 0.5, a={a:0.0}"))
            .OnComplete(() => events.Add("done"));
        Assert.Equal(2f, sequence.Duration());

        engine.Step(60);
        Assert.Equal(1f, a);
        Assert.Equal(0f, b);
        engine.Step(30);
        Assert.Equal(0.5f, b, 3);
        Assert.Equal(1f, c);
        engine.Step(30);
        // Callbacks fire by their time, not in the order they were added, and the one at 1 s runs
        // before b has moved.
        Assert.Equal(["at 0.5, a=0.5", "after a, b=0", "done"], events);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void Later_moves_start_from_where_the_earlier_ones_left_the_object()
    {
        var go = new GameObject("mover");
        Tweening.Sequence()
            .Append(go.transform.TweenMoveX(4f, 1f).SetEase(Ease.Linear))
            .Append(go.transform.TweenMoveY(2f, 1f).SetEase(Ease.Linear))
            .Insert(0.5f, go.transform.TweenScale(2f, 0.5f).SetEase(Ease.Linear));
        // At 1.5 s the X move is done, the Y move is halfway and the scale, inserted from 0.5 to 1
        // s, has finished.
        engine.Step(90);
        Assert.Equal(new Vector3(4f, 1f, 0f), go.transform.position, new Vector3Tolerance(0.01f));
        Assert.Equal(2f, go.transform.localScale.X, 3);
    }

    [Fact]
    public void Killing_a_sequence_by_id_stops_its_tweens_without_their_completions()
    {
        float a = 0;
        var completions = 0;
        var sequence = Tweening.Sequence()
            .Append(Tweening.To(() => a, v => a = v, 1f, 1f).OnComplete(() => completions++))
            .AppendInterval(0.5f)
            .SetId(42)
            .OnComplete(() => completions++);
        engine.Step(30);
        Tweening.Kill(42);
        var frozen = a;
        // These two seconds exceed the sequence's 1.5 s, so a surviving tween or completion would
        // show. Both completions share one counter.
        engine.Step(120);
        Assert.Equal(frozen, a);
        Assert.Equal(0, completions);
        Assert.False(sequence.IsActive());
    }

    [Theory]
    [InlineData(LoopType.Restart)]
    [InlineData(LoopType.Yoyo)]
    public void Two_steps_on_one_value_play_in_turn_on_every_loop(LoopType loops)
    {
        float value = 0;
        Tweening.Sequence()
            .Append(Tweening.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear))
            .Append(Tweening.To(() => value, v => value = v, -10f, 1f).SetEase(Ease.Linear))
            .SetLoops(-1, loops);

        // The second loop, a quarter in: the first step's stretch, played forward or back.
        engine.Step(150);
        // At 2.5 s, Restart is halfway from 0 to 10, giving 5. Yoyo is half a second back from the
        // end, halfway from -10 to 10, giving 0.
        var expected = loops == LoopType.Restart ? 5f : 0f;
        Assert.Equal(expected, value, 0.3f);
    }

    [Fact]
    public void Looping_sequence_replays_its_callbacks_each_loop()
    {
        var calls = 0;
        Tweening.Sequence().AppendInterval(0.5f).AppendCallback(() => calls++).SetLoops(3);
        // Three loops take 90 frames; the other 30 would reveal a fourth call.
        engine.Step(120);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_sequence_refuses_tweens_once_it_has_started()
    {
        var sequence = Tweening.Sequence().AppendInterval(1f);
        engine.Step(2);
        float x = 0;
        sequence.Append(Tweening.To(() => x, v => x = v, 1f, 0.1f));
        // The refusal is reported in the log and not thrown, so Append returns normally.
        Assert.Single(engine.Log.Errors);
    }
}

/// <summary>Compares vectors component by component within a tolerance.</summary>
public sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// The limit applies to the length of the difference: being 0.01 off on two axes is a distance
    /// of 0.014 and fails a tolerance of 0.01.
    /// </summary>
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash, and only a constant guarantees that for a
    /// tolerance.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
