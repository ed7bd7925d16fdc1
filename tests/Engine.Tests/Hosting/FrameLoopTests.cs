/*
 * Checks the frame loop: phase order, fixed steps, time scale and shutdown. The fixture advances
 * the engine by frames of 1/60 s, while small components and callbacks record what they hear.
 * Fixed steps last 0.02 s of game time, so their number in a frame varies, and the expected counts
 * follow from that ratio.
 */
using System.Collections;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Timing;
using BrikHill.Engine.Tweens;

namespace BrikHill.Engine.Tests.Hosting;

public sealed class FrameLoopTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void One_frame_runs_its_phases_in_order()
    {
        var order = new List<string>();
        var go = new GameObject("phases");
        var phases = go.AddComponent<Phases>();
        phases.order = order;
        // Two frames bring game time to about 0.033 s. The next ends at 0.05 s and crosses 0.04 s,
        // so it owes exactly one fixed step.
        engine.Step(2);
        order.Clear();
        phases.StartCoroutine(phases.Resumes());
        Tweening.DelayedCall(0f, () => order.Add("tween"));
        // Destruction waits for the end of the frame, so the object still hears all the earlier
        // phases.
        EngineObject.Destroy(go);
        engine.Step();

        Assert.Equal(["fixed", "update", "routine", "tween", "late", "end of frame", "destroy"], order);
    }

    [Fact]
    public void Fixed_steps_follow_game_time_and_a_long_stall_is_cut_short()
    {
        var go = new GameObject("counter");
        var counter = go.AddComponent<FixedCounter>();
        engine.Step(60);
        Assert.InRange(counter.steps, 49, 50);

        var before = counter.steps;
        // A ten-second frame would owe 500 steps; both the step count and the reported delta are
        // capped, and the frame is marked as lagged.
        engine.Host.Runtime.Loop.RunFrame(10.0);
        Assert.Equal(TimeState.MaximumFixedStepsPerFrame, counter.steps - before);
        Assert.InRange(Time.unscaledDeltaTime, (float)TimeState.MaximumDeltaTime - 1e-4f, (float)TimeState.MaximumDeltaTime + 1e-4f);
        Assert.True(engine.Host.Runtime.Time.lagged);
    }

    [Fact]
    public void Time_scale_zero_stops_fixed_steps_and_game_time()
    {
        var counter = new GameObject("counter").AddComponent<FixedCounter>();
        Time.timeScale = 0f;
        engine.Step(30);
        Assert.Equal(0, counter.steps);
        Assert.Equal(0f, Time.time);
        Assert.Equal(0.5f, Time.unscaledTime, 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.timeScale = -1f);
    }

    [Fact]
    public void Quit_stops_the_host_and_the_run_ends_with_the_quit_notice_then_a_save()
    {
        var heard = new List<string>();
        Application.quitting.Add(() =>
        {
            heard.Add("quitting");
            Prefs.SetInt("saved at quit", 1);
        });
        Tweening.DelayedCall(0.1f, Application.Quit);

        // The 0.1 s delay is about six frames; 600 merely bounds the run should quitting fail.
        var ran = engine.Host.RunFrames(600);
        Assert.InRange(ran, 6, 8);
        engine.Host.Runtime.Stop();
        // A second stop must not send the quit notice again.
        engine.Host.Runtime.Stop();

        Assert.Equal(["quitting"], heard);
        // Reading through a new Preferences proves the value reached the disk, and so that saving
        // comes after the quit handlers.
        Assert.Equal(1, new Preferences(Path.Combine(engine.DataDirectory, Preferences.FileName)).GetInt("saved at quit"));
    }

    sealed class Phases : Component, IFixedUpdate, IUpdate, ILateUpdate
    {
        public List<string> order = [];

        public void FixedUpdate() => order.Add("fixed");

        public void Update() => order.Add("update");

        public void LateUpdate() => order.Add("late");

        protected override void OnDestroy() => order.Add("destroy");

        public IEnumerator Resumes()
        {
            // Waiting here first puts the next entry in the resume phase of the tested frame, not
            // in the StartCoroutine call.
            yield return null;
            order.Add("routine");
            yield return WaitForEndOfFrame.Instance;
            order.Add("end of frame");
        }
    }

    sealed class FixedCounter : Component, IFixedUpdate
    {
        public int steps;

        public void FixedUpdate()
        {
            // A mismatch throws before the count rises, so it also shows up as missing steps.
            Assert.Equal(Time.fixedDeltaTime, Time.deltaTime);
            steps++;
        }
    }
}
