/*
 * Exercises coroutines by stepping an engine frame by frame and checking a text log that the
 * routines write. Each test starts routines on a Runner component, mostly through Mark, which
 * waits on one object and then logs a name with the phase it resumed in. Runner supplies that
 * phase by recording which of its callbacks ran last. Frames last 1/60 s, so frame counts below
 * convert directly to seconds.
 */
using System.Collections;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the engine exists before runner creates its
    /// GameObject.
    /// </summary>
    readonly EngineFixture engine = new();
    readonly Runner runner = new GameObject("runner").AddComponent<Runner>();
    readonly List<string> log = [];

    public void Dispose() => engine.Dispose();

    int Frame => Time.frameCount;

    [Fact]
    public void Routine_runs_to_its_first_yield_at_once_and_resumes_next_frame()
    {
        runner.StartCoroutine(Steps());
        Assert.Equal(["0:a"], log);
        engine.Step();
        Assert.Equal(["0:a", "1:b"], log);
        // Nested runs to its own first yield within frame 1, so its line carries frame 2; a nested
        // start that cost a frame would give 3. The spare frames show that nothing more is logged.
        engine.Step(3);
        Assert.Equal(["0:a", "1:b", "2:c"], log);

        IEnumerator Steps()
        {
            log.Add($"{Frame}:a");
            yield return null;
            log.Add($"{Frame}:b");
            yield return Nested();
        }

        IEnumerator Nested()
        {
            yield return null;
            log.Add($"{Frame}:c");
        }
    }

    public static TheoryData<string, float, float> TimedWaits => new()
    {
        // wait, time scale, expected seconds of real time before resuming
        { "game", 1f, 0.5f },
        { "game", 0.5f, 1f },
        { "real", 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(TimedWaits))]
    public void Timed_waits_count_game_or_real_time(string clock, float timeScale, float expectedRealSeconds)
    {
        Time.timeScale = timeScale;
        // The value -1 marks "not resumed yet", since real time is never negative.
        var resumedAt = -1f;
        runner.StartCoroutine(WaitThenMark());
        engine.Host.RunUntil(() => resumedAt >= 0, 600);
        // A wait can only end on a frame, so it may overrun by up to 1/60 s. For 0.5 s the
        // accepted range is about 0.499 to 0.518.
        Assert.InRange(resumedAt, expectedRealSeconds - 0.001f, expectedRealSeconds + 1 / 60f + 0.001f);

        IEnumerator WaitThenMark()
        {
            yield return clock == "game" ? new WaitForSeconds(0.5f) : new WaitForSecondsRealtime(0.5f);
            resumedAt = Time.unscaledTime;
        }
    }

    [Fact]
    public void Time_scale_zero_holds_game_time_waits_but_not_real_time_ones()
    {
        Time.timeScale = 0f;
        runner.StartCoroutine(Mark(new WaitForSeconds(0.1f), "game"));
        runner.StartCoroutine(Mark(new WaitForSecondsRealtime(0.1f), "real"));
        // Sixty frames are one real second, ten times the wait, yet game time has not moved. The
        // later ten frames give 0.167 s of game time, enough for 0.1.
        engine.Step(60);
        Assert.Equal(["real"], log);
        Time.timeScale = 1f;
        engine.Step(10);
        Assert.Equal(["real", "game"], log);
    }

    [Fact]
    public void Condition_fixed_step_and_end_of_frame_waits_resume_in_their_phase()
    {
        // The lambdas capture the variable itself, so setting it later is seen by waits already
        // under way.
        var flag = false;
        runner.StartCoroutine(Mark(new WaitUntil(() => flag), "until"));
        runner.StartCoroutine(Mark(new WaitWhile(() => !flag), "while"));
        runner.StartCoroutine(Mark(WaitForFixedUpdate.Instance, "fixed"));
        runner.StartCoroutine(Mark(WaitForEndOfFrame.Instance, "end"));
        engine.Step();
        Assert.Equal(["end after late update"], log);

        // The first 1/60 s frame is shorter than a 0.02 s fixed step; the second holds one.
        flag = true;
        engine.Step();
        // Update has already replaced the "late" left by the first frame when the two conditions
        // resume, so they carry no suffix.
        Assert.Equal(["end after late update", "fixed in fixed step", "until", "while"], log);
    }

    [Fact]
    public void Waiting_for_another_routine_resumes_after_it_ends()
    {
        var inner = runner.StartCoroutine(Mark(new WaitForSeconds(0.2f), "inner"));
        runner.StartCoroutine(Mark(inner, "outer"));
        engine.Step(20);
        Assert.Equal(["inner", "outer"], log);
    }

    [Fact]
    public void Routines_stop_with_their_component_when_disabled_or_destroyed()
    {
        runner.StartCoroutine(Mark(new WaitForSeconds(0.1f), "disabled"));
        runner.enabled = false;
        // Enabling again in the same frame must not revive the routine that disabling stopped.
        runner.enabled = true;
        var other = new GameObject("other").AddComponent<Runner>();
        other.StartCoroutine(Mark(new WaitForSeconds(0.1f), "destroyed"));
        EngineObject.Destroy(other.gameObject);
        var stopped = runner.StartCoroutine(Mark(new WaitForSeconds(0.1f), "stopped"));
        runner.StopCoroutine(stopped);

        engine.Step(30);
        Assert.Empty(log);
        Assert.False(stopped.isRunning);
        // An empty log alone would not reveal a stopped routine that is still registered.
        Assert.Equal(0, engine.Host.Runtime.Routines.runningCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_that_switches_its_own_object_off_just_ends(bool thenYields)
    {
        var routine = runner.StartCoroutine(SwitchesOff(runner.gameObject, thenYields));
        engine.Step(3);

        Assert.Empty(engine.Log.Errors);
        Assert.False(routine.isRunning);
        Assert.False(runner.gameObject.activeSelf);
        Assert.Equal(0, engine.Host.Runtime.Routines.runningCount);

        static IEnumerator SwitchesOff(GameObject owner, bool thenYields)
        {
            // Yielding first makes the switch-off happen while the engine is resuming the routine,
            // not inside StartCoroutine.
            yield return null;
            owner.SetActive(false);
            if (thenYields)
                yield return null;
        }
    }

    [Fact]
    public void A_failing_routine_is_stopped_and_reported()
    {
        runner.StartCoroutine(Fails());
        // The routine throws on the first of these frames; the others would expose a second report
        // if it were still being run.
        engine.Step(3);
        Assert.Single(engine.Log.Errors, line => line.Contains("failed and was stopped", StringComparison.Ordinal));

        static IEnumerator Fails()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    IEnumerator Mark(object wait, string name)
    {
        yield return wait;
        // The fixed step is tested first because phase still reads "late" from the previous frame
        // while fixed steps run.
        var phase = Time.inFixedTimeStep ? " in fixed step" : runner.phase == "late" ? " after late update" : "";
        log.Add(name + phase);
    }

    sealed class Runner : Component, IUpdate, ILateUpdate
    {
        public string phase = "";

        public void Update() => phase = "update";

        public void LateUpdate() => phase = "late";
    }
}
