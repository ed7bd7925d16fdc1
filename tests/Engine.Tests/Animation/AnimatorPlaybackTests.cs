/*
 * Checks how far an Animator's normalizedTime moves while frames run: wrapping or holding at the
 * end of a state, scaling with speeds and the time scale, standing still while switched off, and
 * jumping through Play. Each test puts a controller in an AnimatorFixture, changes the animator or
 * Time, advances f.Host and then compares the time and the current state. Settings must be made
 * before the frames run, since normalizedTime is the sum of what those frames added.
 */
using BrikHill.Engine.Animation;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Tests.Animation;

// Frames are 1/60 s, so 30 frames are half a second: a quarter of a 2 s state.
public class AnimatorPlaybackTests
{
    /// <summary>
    /// The first state added is the one playback begins in, so tests that never call Play measure
    /// the looping 2 s "Run". The speed argument reaches "Run" alone.
    /// </summary>
    static AnimatorController Chest(float runSpeed = 1f) => new AnimatorControllerBuilder()
        .AddState("Run", 2f, s => s.Looping().WithSpeed(runSpeed))
        .AddState("Open", 1f)
        .Build();

    [Fact]
    public void A_looping_state_wraps_and_another_holds_at_its_end()
    {
        using var f = new AnimatorFixture(Chest());

        // 150 frames are 2.5 s, or 1.25 lengths of the 2 s state, and wrapping leaves 0.25.
        f.Host.RunFrames(150);
        Assert.Equal(0.25f, f.Animator.normalizedTime, 3);

        f.Animator.Play("Open");
        f.Host.RunFrames(150);
        Assert.Equal(1f, f.Animator.normalizedTime);
    }

    /// <summary>
    /// Expected is 0.5 s x animatorSpeed x stateSpeed / 2 s, so 2 and 0.5 cancel out to 0.25, and a
    /// zero in either place stops the state.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 1f, 0.25f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 2f, 0.5f)]
    [InlineData(2f, 0.5f, 0.25f)]
    [InlineData(1f, 0f, 0f)]
    public void Animator_speed_and_state_speed_multiply(float animatorSpeed, float stateSpeed, float expected)
    {
        using var f = new AnimatorFixture(Chest(stateSpeed));
        f.Animator.speed = animatorSpeed;

        f.Host.RunFrames(30);

        Assert.Equal(expected, f.Animator.normalizedTime, 3);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.GameTime, 0f, 0f)]
    [InlineData(AnimatorUpdateMode.GameTime, 0.5f, 0.125f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0f, 0.25f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f, 0.25f)]
    public void Game_time_follows_the_time_scale_and_unscaled_time_does_not(AnimatorUpdateMode mode, float timeScale, float expected)
    {
        using var f = new AnimatorFixture(Chest());
        f.Animator.updateMode = mode;
        // At 0.5 the 30 frames bring 0.25 s of game time, an eighth of the state, while unscaled
        // time still brings the full quarter.
        Time.timeScale = timeScale;

        f.Host.RunFrames(30);

        Assert.Equal(expected, f.Animator.normalizedTime, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_or_inactive_animator_stands_still_and_keeps_its_values(bool deactivateObject)
    {
        var controller = new AnimatorControllerBuilder()
            .AddTrigger("Open")
            .AddState("Closed", 2f, s => s.Looping())
            .AddState("Open", 1f)
            .AddTransition("Closed", "Open", t => t.WhenTriggered("Open"))
            .Build();
        using var f = new AnimatorFixture(controller);
        f.Host.RunFrames(30);
        var before = f.Animator.normalizedTime;

        if (deactivateObject)
            f.Object.SetActive(false);
        else
            f.Animator.enabled = false;
        // Set while the animator stands still, the trigger must outlast the 30 idle frames,
        // because the single step after switching back on has to use it.
        f.Animator.SetTrigger("Open");
        f.Host.RunFrames(30);

        Assert.Equal((before, "Closed"), (f.Animator.normalizedTime, f.Animator.currentStateName));

        f.Object.SetActive(true);
        f.Animator.enabled = true;
        f.Host.Step();

        Assert.True(f.Animator.IsInState("Open"));
    }

    [Fact]
    public void Play_jumps_to_the_state_and_time_at_once()
    {
        using var f = new AnimatorFixture(Chest());
        f.Host.RunFrames(10);

        f.Animator.Play("Run", 0.5f);

        // Read before another frame runs, so Play must have done its work within the call.
        Assert.Equal((true, 0.5f), (f.Animator.IsInState("Run"), f.Animator.normalizedTime));
        f.Host.RunFrames(30);
        Assert.Equal(0.75f, f.Animator.normalizedTime, 3);
    }

    [Fact]
    public void Play_with_an_unknown_state_is_reported_once_and_keeps_playing()
    {
        using var f = new AnimatorFixture(Chest());

        // The name matches no state. Asking twice matters because Assert.Single fails both when
        // nothing is logged and when each call logs.
        f.Animator.Play("Opne");
        f.Animator.Play("Opne");
        f.Host.RunFrames(30);

        Assert.True(f.Animator.IsInState("Run"));
        Assert.Equal(0.25f, f.Animator.normalizedTime, 3);
        Assert.Single(f.Log.Errors, e => e.Contains("'Opne'", StringComparison.Ordinal));
    }
}
