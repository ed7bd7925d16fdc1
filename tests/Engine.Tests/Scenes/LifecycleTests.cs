/*
 * Checks the order in which components wake, enable, start, update, disable and are destroyed.
 * Most tests attach a Probe, which writes each call to a shared journal, then change the object or
 * step the engine and compare the journal. Waking and enabling happen at once, while starting,
 * updating and destruction happen during a step. The constructor empties the journal because it
 * outlives a single test.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly EngineFixture engine = new();

    public LifecycleTests() => Probe.ClearJournal();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Component_on_active_object_wakes_at_once_and_starts_before_its_first_update()
    {
        var go = new GameObject("a");
        Probe.Add(go, "a");
        Assert.Equal(["a.Awake", "a.OnEnable"], Probe.Journal);

        engine.Step();
        // Fixed updates are filtered out, so the check covers only starting and the calls made
        // once per frame.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], Probe.Journal.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void Disable_and_destroy_close_the_lifecycle_in_order()
    {
        var go = new GameObject("a");
        var probe = Probe.Add(go, "a");
        engine.Step();
        // Start has run by now, so clearing the journal lets the last assertion prove that
        // enabling again does not start the component twice.
        Probe.ClearJournal();

        probe.enabled = false;
        probe.enabled = true;
        EngineObject.Destroy(go);
        Assert.Equal(["a.OnDisable", "a.OnEnable"], Probe.Journal);
        Assert.True(go.IsAlive(), "destruction waits for the end of the frame");

        engine.Step();
        // The component was enabled when its object was destroyed, so it is disabled first.
        // Earlier entries include the updates of that last frame.
        Assert.Equal("a.OnDisable", Probe.Journal[^2]);
        Assert.Equal("a.OnDestroy", Probe.Journal[^1]);
        Assert.False(go.IsAlive());
        Assert.False(probe.IsAlive());
        Assert.DoesNotContain(Probe.Journal, e => e == "a.Start");
    }

    [Fact]
    public void Object_activated_later_gets_awake_then_and_its_children_too()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        Probe.Add(parent, "p");
        // The child is active itself but has an inactive parent, so its component must not wake
        // yet.
        Probe.Add(new GameObject("child", parent.transform), "c");
        Assert.Empty(Probe.Journal);

        parent.SetActive(true);
        // The parent finishes both calls before the child begins.
        Assert.Equal(["p.Awake", "p.OnEnable", "c.Awake", "c.OnEnable"], Probe.Journal);

        parent.SetActive(false);
        Assert.Equal(["p.OnDisable", "c.OnDisable"], Probe.Journal[^2..]);
    }

    [Fact]
    public void Disabled_component_starts_only_once_enabled_and_skips_updates_meanwhile()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var probe = Probe.Add(go, "a");
        probe.enabled = false;
        go.SetActive(true);
        engine.Step(3);
        // Awake depends on the object being active, not on the component being enabled, so it
        // comes even to a disabled component. Start waits for both.
        Assert.Equal(["a.Awake"], Probe.Journal);

        probe.enabled = true;
        engine.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], Probe.Journal.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void Components_without_per_frame_steps_cost_nothing_per_frame()
    {
        var go = new GameObject("a");
        go.AddComponent<Idle>();
        Probe.Add(go, "a");
        // Two components were added but only the probe has an update, so the scheduler counts one.
        Assert.Equal(1, engine.Host.Runtime.Scheduler.updateCount);
    }

    [Fact]
    public void Never_activated_object_gets_no_destroy_call()
    {
        // A template never wakes its components, and one that never had Awake must not get
        // OnDestroy either.
        var template = GameObject.CreateTemplate("t");
        Probe.Add(template, "t");
        EngineObject.Destroy(template);
        engine.Step();
        Assert.Empty(Probe.Journal);
        Assert.False(template.IsAlive());
    }

    [Fact]
    public void Delayed_destroy_happens_after_that_much_game_time()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.5f);
        // The limit of 100 makes the test fail rather than run on if the object is never
        // destroyed.
        Assert.True(engine.Host.RunUntil(() => !go.IsAlive(), 100));
        Assert.InRange(engine.Host.Runtime.Time.time, 0.49f, 0.52f);
    }

    [Fact]
    public void Faulty_update_is_reported_and_the_others_still_run()
    {
        var go = new GameObject("a");
        // The faulty component is added before the probe, so its exception would keep the probe
        // from updating if it were not caught.
        go.AddComponent<Throws>();
        Probe.Add(go, "b");
        engine.Step();
        Assert.Contains("b.Update", Probe.Journal);
        Assert.Contains(engine.Log.Errors, line => line.Contains("Update of a (Throws) failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Component_that_disables_itself_in_awake_is_never_enabled_nor_disabled()
    {
        var go = new GameObject("a");
        go.AddComponent<SelfDisabling>();
        Assert.Equal(["awake"], SelfDisabling.Calls);
        engine.Step();
        Assert.Equal(["awake"], SelfDisabling.Calls);
    }

    sealed class SelfDisabling : Component
    {
        /// <summary>
        /// Each thread has its own list, so tests running in parallel do not mix. A field
        /// initializer would run on one thread only, which is why Calls creates the list on first
        /// use.
        /// </summary>
        [ThreadStatic]
        static List<string>? calls;

        public static List<string> Calls => calls ??= [];

        /// <summary>
        /// Construction comes before Awake, so each new component starts with an empty record.
        /// </summary>
        public SelfDisabling() => Calls.Clear();

        protected override void Awake()
        {
            Calls.Add("awake");
            // Disabling here comes before OnEnable would be called. As the component was never
            // enabled, OnDisable is not owed either.
            enabled = false;
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void Start() => Calls.Add("start");
    }

    sealed class Idle : Component;

    sealed class Throws : Component, IUpdate
    {
        public void Update() => throw new InvalidOperationException("boom");
    }
}
