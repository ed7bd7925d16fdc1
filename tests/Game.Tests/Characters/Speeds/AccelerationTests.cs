/*
 * Drives AccelerationEffector frame by frame and checks how its Adder moves between minimum and
 * maximum and which completion actions run. Accelerate and Decelerate start a tween that advances
 * only as runtime.Step passes frames, so each test starts a move, steps and then reads. Actions
 * made by Note append to the shared list reached, whose contents and order show which moves ran to
 * their end. Further cases cover easing, interruption, restarting, the time scale and removal from
 * a Speed by the effector's own callback.
 */
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Tests.Characters.Speeds;

public sealed class AccelerationTests : IDisposable
{
    /// <summary>
    /// Converts seconds to steps: the fixture's frames last 1/60 s at time scale 1, so 30 steps
    /// bring a one-second move to its middle.
    /// </summary>
    const int FramesPerSecond = 60;
    const float Tolerance = 1e-3f;

    readonly RuntimeFixture runtime = new();
    readonly List<string> reached = [];

    public void Dispose() => runtime.Dispose();

    /// <summary>From 0 up to 10 in one second, back down in two.</summary>
    static AccelerationEffector Boost() => new(0f, 1f, 2f, 0f, 10f);

    /// <summary>
    /// Returns an action that records the label when it runs, not when Note is called, so a dropped
    /// action leaves no trace in the list.
    /// </summary>
    Action Note(string what) => () => reached.Add(what);

    [Fact]
    public void It_is_stackable_and_adds_its_current_value()
    {
        // The first argument is the starting Adder. The effector is held twice, so the speed reads
        // 13 + 4 + 4 = 21.
        var boost = new AccelerationEffector(4f, 1f, 1f, 0f, 10f);
        var speed = MovementSpeeds.Horizontal();

        Assert.True(speed.AddEffector(boost, EffectorType.Temporary));
        Assert.True(speed.AddEffector(boost, EffectorType.Temporary));

        Assert.Equal(21f, speed.Value);
    }

    /// <summary>
    /// Halfway through the climb to 10, linear gives 5, InQuad 0.5² × 10 = 2.5 and OutQuad 7.5. The
    /// null row leaves SetEase uncalled and expects the linear result.
    /// </summary>
    [Theory]
    [InlineData(null, 5f)]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.InQuad, 2.5f)]
    [InlineData(Ease.OutQuad, 7.5f)]
    public void Accelerating_follows_its_easing_and_reports_the_maximum_once(Ease? ease, float atHalfTime)
    {
        var boost = Boost();
        if (ease is { } chosen)
            boost.SetEase(chosen, Ease.Linear);

        boost.Accelerate(Note("max"));
        runtime.Step(FramesPerSecond / 2);
        Assert.Equal(atHalfTime, boost.Adder, Tolerance);
        Assert.Empty(reached);

        runtime.Step(FramesPerSecond / 2);
        Assert.Equal(10f, boost.Adder);
        // Ten more frames after the end would expose an action that is repeated while the value
        // rests at the maximum.
        runtime.Step(10);
        Assert.Equal(["max"], reached);
    }

    /// <summary>
    /// The fall from 10 takes two seconds, so 60 frames are its midpoint. InQuad has then covered a
    /// quarter of the way, which leaves 7.5.
    /// </summary>
    [Theory]
    [InlineData(null, 5f)]
    [InlineData(Ease.InQuad, 7.5f)]
    public void Decelerating_follows_its_own_easing_and_duration(Ease? ease, float atHalfTime)
    {
        var boost = new AccelerationEffector(10f, 1f, 2f, 0f, 10f);
        if (ease is { } chosen)
            boost.SetEase(Ease.Linear, chosen);

        boost.Decelerate(Note("min"));
        runtime.Step(FramesPerSecond);
        Assert.Equal(atHalfTime, boost.Adder, Tolerance);

        runtime.Step(FramesPerSecond);
        Assert.Equal(0f, boost.Adder);
        Assert.Equal(["min"], reached);
    }

    [Fact]
    public void Accelerating_again_while_accelerating_keeps_the_first_tween_and_only_its_action()
    {
        var boost = Boost();
        boost.Accelerate(Note("first"));
        runtime.Step(20);

        boost.Accelerate(Note("second"));
        // Together with the 20 frames before, this makes exactly one second. A tween restarted by
        // the second call would still be short of 10.
        runtime.Step(FramesPerSecond - 20);

        Assert.Equal(10f, boost.Adder);
        Assert.Equal(["first"], reached);
        runtime.Step(FramesPerSecond);
        Assert.Equal(["first"], reached);
    }

    [Fact]
    public void Decelerating_midway_drops_the_acceleration_and_falls_from_where_it_stood()
    {
        var boost = Boost();
        boost.Accelerate(Note("max"));
        runtime.Step(FramesPerSecond / 2);

        boost.Decelerate(Note("min"));
        runtime.Step(FramesPerSecond);
        // The fall starts at 5 and still takes its full two seconds, so it stands at 2.5 after
        // one; the distance left doesn't shorten the duration.
        Assert.Equal(2.5f, boost.Adder, Tolerance);

        runtime.Step(FramesPerSecond);
        Assert.Equal(0f, boost.Adder);
        Assert.Equal(["min"], reached);
    }

    [Fact]
    public void Accelerating_during_a_deceleration_drops_its_action_and_climbs_from_where_it_stood()
    {
        var boost = Boost();
        boost.Accelerate(Note("max"));
        // One frame past the second makes sure that the rise has finished and "max" is recorded
        // before the fall begins.
        runtime.Step(FramesPerSecond + 1);
        boost.Decelerate(Note("min"));
        runtime.Step(FramesPerSecond);
        Assert.Equal(5f, boost.Adder, Tolerance);

        boost.Accelerate(Note("max again"));
        runtime.Step(FramesPerSecond / 2);
        // The new rise goes from 5 to 10 in a full second, so its midpoint is 7.5. "min" must
        // never appear, since this rise replaced the fall.
        Assert.Equal(7.5f, boost.Adder, Tolerance);

        runtime.Step(FramesPerSecond * 3);
        Assert.Equal(10f, boost.Adder);
        Assert.Equal(["max", "max again"], reached);
    }

    [Fact]
    public void A_finished_acceleration_can_start_again()
    {
        var boost = Boost();
        boost.Accelerate(Note("first"));
        runtime.Step(FramesPerSecond + 1);

        boost.Accelerate(Note("second"));
        runtime.Step(FramesPerSecond + 1);

        Assert.Equal(["first", "second"], reached);
    }

    [Fact]
    public void It_runs_on_game_time_and_holds_still_while_the_game_is_stopped()
    {
        var boost = Boost();
        Time.timeScale = 0f;
        boost.Accelerate(Note("max"));
        runtime.Step(FramesPerSecond * 2);
        Assert.Equal(0f, boost.Adder);

        Time.timeScale = 0.5f;
        // Sixty frames at half speed are half a second of game time, which is half of the rise.
        runtime.Step(FramesPerSecond);
        Assert.Equal(5f, boost.Adder, Tolerance);
        Assert.Empty(reached);
    }

    [Fact]
    public void A_track_object_can_take_the_effector_off_when_it_reaches_the_minimum()
    {
        var boost = new AccelerationEffector(0f, 0.1f, 0.5f, 0f, 40f);
        var speed = MovementSpeeds.Vertical();
        speed.AddEffector(boost, EffectorType.Temporary);

        // The callbacks are nested, so the fall starts when the maximum is reached and the
        // effector is taken off the speed when the minimum is.
        boost.Accelerate(() => boost.Decelerate(() => speed.RemoveEffector(boost, EffectorType.Temporary)));
        // The rise of 0.1 s takes six frames. Seven must still show the top, because the fall
        // loses 40 / 30, about 1.33, per frame and would break the tolerance at once.
        runtime.Step(7);
        Assert.Equal(40f, speed.Value, Tolerance);

        runtime.Step(FramesPerSecond);
        Assert.Empty(speed.EffectorTypes[EffectorType.Temporary]);
        Assert.Equal(0f, speed.Value);
    }
}
