/*
 * Checks loading scenes at once, at the next frame and in the background, and finding objects in
 * them. The constructor registers three scenes whose builders note their names in a list and make
 * one recognisable object each. Tests usually request a load, step the engine so that it takes
 * effect, and then look for those objects. Host.LoadScene builds before it returns, whereas
 * SceneManager.LoadScene waits for a step.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    readonly EngineFixture engine;
    readonly List<string> built = [];

    public SceneLoadingTests()
    {
        // A scene's position in this array is its build index, so Boot is 0, Main 1 and Extra 2.
        engine = new EngineFixture(
        [
            new SceneDefinition("Boot", _ => { built.Add("Boot"); new GameObject("boot-object"); }),
            new SceneDefinition("Main", _ => { built.Add("Main"); new GameObject("main-object").AddComponent<Marker>(); }),
            new SceneDefinition("Extra", _ => { built.Add("Extra"); new GameObject("extra-object"); }),
        ]);
        Probe.ClearJournal();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Single_load_replaces_scenes_but_keeps_survivors()
    {
        engine.Host.LoadScene(0);
        var survivor = new GameObject("survivor");
        EngineObject.DontDestroyOnLoad(survivor);
        var boot = GameObject.Find("boot-object");
        Assert.NotNull(boot);

        SceneManager.LoadScene("Main");
        // The request only queues the load, so the old scene's objects can still be found until
        // the next step.
        Assert.NotNull(GameObject.Find("boot-object"));
        engine.Step();

        Assert.False(boot.IsAlive());
        Assert.True(survivor.IsAlive());
        Assert.Equal("Main", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.NotNull(GameObject.Find("survivor"));
        Assert.NotNull(EngineObject.FindObjectOfType<Marker>());
    }

    [Fact]
    public void Active_scene_change_is_announced_with_old_and_new()
    {
        var changes = new List<string>();
        SceneManager.activeSceneChanged.Add((from, to) => changes.Add($"{from.name}->{to.name}"));
        engine.Host.LoadScene(0);
        // An additive load leaves the active scene as it is, so only the change from Untitled to
        // Boot is announced, though two scenes are then open.
        SceneManager.LoadScene(2, LoadSceneMode.Additive);
        engine.Step();

        Assert.Equal(["Untitled->Boot"], changes);
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.NotNull(GameObject.Find("extra-object"));
        Assert.NotNull(GameObject.Find("boot-object"));
    }

    [Fact]
    public void Background_load_waits_at_ninety_percent_until_activation_is_allowed()
    {
        var operation = SceneManager.LoadSceneAsync("Main")!;
        // Must be set before the first step, or the load could activate before the test holds it
        // back.
        operation.allowSceneActivation = false;
        engine.Step(5);
        Assert.Equal(0.9f, operation.progress);
        Assert.False(operation.isDone);
        // While held back the builder has not run at all, so no object of the new scene exists
        // yet.
        Assert.Empty(built);

        var completed = 0;
        // Added while the load is still waiting, so the handler must hear of its completion
        // exactly once.
        operation.completed += _ => completed++;
        operation.allowSceneActivation = true;
        engine.Step();
        Assert.True(operation.isDone);
        Assert.Equal(["Main"], built);
        Assert.Equal(1, completed);
        Assert.Same(operation.scene, SceneManager.GetActiveScene());
    }

    [Fact]
    public void Unknown_scene_is_reported_and_nothing_happens()
    {
        SceneManager.LoadScene("Nowhere");
        SceneManager.LoadScene(42);
        Assert.Null(SceneManager.LoadSceneAsync(-1));
        engine.Step();
        // One error for each bad request: an unknown name, an index past the end and a negative
        // index. The background request also returns null instead of an operation.
        Assert.Equal(3, engine.Log.Errors.Count());
        Assert.Equal("Untitled", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Objects_made_while_a_scene_builds_belong_to_it_and_wake_in_it()
    {
        var scenes = new List<Scene?>();
        // The builder notes the scene of an object while building, to compare with the active
        // scene afterwards. The using block ends this second engine before the class's own is
        // disposed.
        var fixture = new EngineFixture([new SceneDefinition("S", s => scenes.Add(new GameObject("x").scene))]);
        using (fixture)
        {
            fixture.Host.LoadScene(0);
            Assert.Same(SceneManager.GetActiveScene(), scenes.Single());
        }
    }

    [Fact]
    public void A_scene_that_loads_another_while_it_builds_hands_over_a_frame_later()
    {
        var builds = new List<string>();
        using var fixture = new EngineFixture(
        [
            new SceneDefinition("Boot", _ => { builds.Add("Boot"); SceneManager.LoadScene("Boot"); }),
        ]);
        fixture.Host.LoadScene(0);
        Assert.Equal(["Boot"], builds);
        fixture.Step();
        Assert.Equal(["Boot", "Boot"], builds);
    }

    [Fact]
    public void Singleton_is_the_live_instance_and_is_found_again_after_destruction()
    {
        Assert.Null(TheManager.Instance);
        var first = new GameObject("m1").AddComponent<TheManager>();
        Assert.Same(first, TheManager.Instance);

        EngineObject.Destroy(first.gameObject);
        // The first manager is still alive here, as destruction waits for the step. Afterwards the
        // lookup must let go of it and find the second.
        var second = new GameObject("m2").AddComponent<TheManager>();
        engine.Step();
        Assert.Same(second, TheManager.Instance);
    }

    [Fact]
    public void Find_by_name_tag_and_type_sees_only_active_objects()
    {
        var root = new GameObject("root");
        var hidden = new GameObject("hidden", root.transform) { tag = "Coin" };
        var shown = new GameObject("shown", root.transform) { tag = "Coin" };
        hidden.SetActive(false);

        Assert.Null(GameObject.Find("hidden"));
        Assert.Same(shown, GameObject.Find("shown"));
        Assert.Same(shown, GameObject.Find("root/shown"));
        Assert.Same(shown, GameObject.FindWithTag("Coin"));
        Assert.Equal([shown], GameObject.FindGameObjectsWithTag("Coin"));
        // Searching from a transform does reach inactive children, unlike the searches by name and
        // tag above.
        Assert.NotNull(root.transform.Find("hidden"));
        // The root's own transform counts too: root, hidden and shown make 3, and leaving out
        // hidden makes 2.
        Assert.Equal(3, root.GetComponentsInChildren<Transform>(includeInactive: true).Count);
        Assert.Equal(2, root.GetComponentsInChildren<Transform>().Count);
    }

    sealed class Marker : Component;

    sealed class TheManager : SceneSingleton<TheManager>;
}
