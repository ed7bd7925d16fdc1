/*
 * Covers the life of single tweens: timing, easing, delay, loops, pause, kill, time scale and
 * reuse of finished tweens. Most tests animate the shared value field through the Linear helper,
 * step a known number of 1/60 s frames and compare. Linear easing keeps the expected numbers
 * simple: after n frames the tween has covered n / 60 of a one-second stretch.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly EngineFixture engine = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so this starts at 0 every time.
    /// </summary>
    float value;

    public void Dispose() => engine.Dispose();

    Tween Linear(float end, float duration) => Tweening.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Tween_ends_exactly_its_duration_after_the_frame_it_was_made_in()
    {
        var completed = 0;
        var tween = Linear(10f, 1f).OnComplete(() => completed++);

        engine.Step(30);
        Assert.Equal(5f, value, 3);
        Assert.Equal(0.5f, tween.ElapsedPercentage(), 3);
        // Frame 59 must not complete the tween and frame 60 must, landing on exactly 10.
        engine.Step(29);
        Assert.Equal(0, completed);
        engine.Step();
        Assert.Equal(10f, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Default_easing_applies_when_none_is_set()
    {
        Tweening.To(() => value, v => value = v, 1f, 1f);
        engine.Step(30);
        // OutQuad gives 0.75 at half time, clearly apart from the 0.5 of a linear tween.
        Assert.Equal(Easing.Evaluate(Ease.OutQuad, 0.5f), value, 3);
    }

    [Fact]
    public void Delay_holds_the_start_value_until_the_tween_begins()
    {
        value = 2f;
        Linear(4f, 1f).SetDelay(0.5f);
        engine.Step(30);
        Assert.Equal(2f, value);
        // Changing the value during the delay shows when the start is read. Read after the delay,
        // it runs from 0 to 4 and is at 2 halfway; read at creation, it would be at 3.
        value = 0f;
        engine.Step(30);
        Assert.Equal(2f, value, 3);
    }

    /// <summary>
    /// At 1.5 s each tween is halfway through its second loop: Restart goes 0 to 10, Yoyo 10 to 0
    /// and Incremental 10 to 20. An even number of Yoyo loops therefore ends at 0 and an odd number
    /// at 10.
    /// </summary>
    public static TheoryData<LoopType, int, float, float> Loops => new()
    {
        // loop type, loops, value after 1.5 s, value at the end (tween 0 -> 10 over 1 s)
        { LoopType.Restart, 2, 5f, 10f },
        { LoopType.Yoyo, 2, 5f, 0f },
        { LoopType.Yoyo, 3, 5f, 10f },
        { LoopType.Incremental, 2, 15f, 20f },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_restart_go_back_or_add_up(LoopType type, int loops, float atOneAndHalf, float atEnd)
    {
        var completed = 0;
        var tween = Linear(10f, 1f).SetLoops(loops, type).OnComplete(() => completed++);
        engine.Step(90);
        Assert.Equal(atOneAndHalf, value, 3);
        Assert.Equal(1, tween.CompletedLoops());
        // This runs well past the last loop, so a repeated completion would be counted.
        engine.Step(60 * loops);
        Assert.Equal(atEnd, value, 3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        var completed = false;
        var tween = Linear(1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        engine.Step(600);
        Assert.True(tween.IsActive());
        Assert.False(completed);
        Assert.Equal(float.PositiveInfinity, tween.Duration());
    }

    [Fact]
    public void Kill_by_id_skips_completion_unless_asked()
    {
        var events = new List<string>();
        Linear(1f, 1f).SetId(7).OnComplete(() => events.Add("a complete")).OnKill(() => events.Add("a killed"));
        Linear(1f, 1f).SetId(7).OnComplete(() => events.Add("b complete"));
        Linear(1f, 1f).SetId(8).OnComplete(() => events.Add("c complete"));
        engine.Step(10);

        Assert.Equal(2, Tweening.Kill(7));
        // Both tweens with id 7 are gone, but only the first had a kill callback, and neither
        // completion ran.
        Assert.Equal(["a killed"], events);
        Assert.False(Tweening.IsTweening(7));

        Assert.Equal(1, Tweening.Kill(8, complete: true));
        Assert.Equal(["a killed", "c complete"], events);
        // Completing on kill jumps to the end value; ten frames of play alone would have left
        // about 0.17.
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Old_handles_go_inert_when_their_tween_is_reused()
    {
        var first = Linear(1f, 0.1f);
        engine.Step(10);
        Assert.False(first.IsActive());

        var reused = Linear(5f, 1f);
        // The old handle must no longer reach the tween now playing, although that tween may
        // occupy the same pooled slot.
        first.Kill();
        first.Pause();
        engine.Step(30);
        Assert.True(reused.IsActive());
        // The new tween starts from the 1 the first one left, so halfway to 5 it is at 3.
        Assert.Equal(3f, value, 2);
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_tweens_and_delayed_calls_but_not_unscaled_ones()
    {
        var scaled = 0f;
        var unscaled = 0f;
        var calls = new List<string>();
        Tweening.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tweening.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(true);
        Tweening.DelayedCall(0.25f, () => calls.Add("scaled"));
        Tweening.DelayedCall(0.25f, () => calls.Add("unscaled"), ignoreTimeScale: true);
        Time.timeScale = 0f;
        // One real second outlasts all the durations and delays, so whatever has not moved is held
        // by the time scale.
        engine.Step(60);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
        Assert.Equal(["unscaled"], calls);
    }

    [Fact]
    public void Pause_holds_and_play_resumes()
    {
        var tween = Linear(1f, 1f);
        engine.Step(30);
        tween.Pause();
        engine.Step(60);
        Assert.Equal(0.5f, value, 3);
        Assert.False(tween.IsPlaying());
        tween.Play();
        // Only played time counts: 30 frames before the pause and 30 after make up the full
        // second.
        engine.Step(30);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Tween_of_a_destroyed_object_is_killed_without_completing()
    {
        var go = new GameObject("mover");
        var completed = false;
        go.transform.TweenMove(new Vector3(5, 0, 0), 1f).OnComplete(() => completed = true);
        engine.Step(10);
        EngineObject.Destroy(go);
        engine.Step(120);
        Assert.False(completed);
        // The count shows that the tween was removed, not just left idle.
        Assert.Equal(0, Tweening.activeCount);
    }

    [Fact]
    public void A_tween_may_kill_itself_or_start_another_from_its_callbacks()
    {
        var order = new List<string>();
        // The variable needs a value before the lambda can capture it; the lambda reads the real
        // handle when it runs.
        Tween self = default;
        self = Linear(1f, 1f).OnUpdate(() => self.Kill());
        Tweening.DelayedCall(0.1f, () =>
        {
            order.Add("first");
            // This call is added while the engine is running callbacks, and falls due about twelve
            // frames in, within the thirty stepped.
            Tweening.DelayedCall(0.1f, () => order.Add("second"));
        });
        engine.Step(30);
        Assert.False(self.IsActive());
        Assert.Equal(["first", "second"], order);
    }
}
