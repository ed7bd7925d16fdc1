/*
 * Checks what Instantiate copies, what it shares and what it points at anew. The tests build a
 * template, which sleeps outside any scene, or a live object, copy it, and compare the copy with
 * its source. Holder carries one field of each kind that copying must handle, and Probe journals
 * lifecycle calls. That journal is shared between tests, so the constructor empties it first.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

public sealed class InstantiateTests : IDisposable
{
    readonly EngineFixture engine = new();

    public InstantiateTests() => Probe.ClearJournal();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Copy_remaps_references_inside_the_hierarchy_and_keeps_those_outside()
    {
        var outside = new GameObject("outside");
        var root = GameObject.CreateTemplate("stack");
        var child = new GameObject("brick", root.transform);
        var holder = root.AddComponent<Holder>();
        // One reference to the root itself, one to a child's component and one to an object
        // outside the hierarchy. The first two must lead to the copies, the last to the same
        // object.
        holder.self = root;
        holder.child = child.transform;
        holder.outside = outside;
        // The list mixes an inside and an outside reference, so remapping has to be decided for
        // each element.
        holder.list = [child, outside];
        holder.array = [child.transform];
        holder.numbers = [1, 2];
        holder.amount = 7;

        var copy = EngineObject.Instantiate(root);
        var copied = copy.GetComponent<Holder>()!;
        var copiedChild = copy.transform.GetChild(0);

        Assert.NotSame(holder, copied);
        Assert.Same(copy, copied.self);
        Assert.Same(copiedChild, copied.child);
        Assert.Same(outside, copied.outside);
        Assert.Equal([copiedChild.gameObject, outside], copied.list);
        // Collections must be new instances, or a change to the copy's list would also change the
        // source's.
        Assert.NotSame(holder.list, copied.list);
        Assert.Same(copiedChild, copied.array[0]);
        Assert.NotSame(holder.numbers, copied.numbers);
        Assert.Equal(7, copied.amount);
        Assert.Null(copied.listener);
        Assert.Equal(0, copied.notCopied);
    }

    [Fact]
    public void Copy_of_a_template_wakes_active_in_the_scene_and_the_template_stays_asleep()
    {
        var template = GameObject.CreateTemplate("t");
        Probe.Add(template, "t");
        Assert.Empty(Probe.Journal);

        var copy = EngineObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);

        Assert.True(copy.activeInHierarchy);
        Assert.Same(SceneManager.GetActiveScene(), copy.scene);
        // A template belongs to no scene, which is why it stays asleep while its copy wakes in the
        // active one.
        Assert.Null(template.scene);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        Assert.Equal(["t.Awake", "t.OnEnable"], Probe.Journal);
    }

    [Fact]
    public void Copy_of_a_live_object_keeps_its_active_flag_and_world_placement()
    {
        var live = new GameObject("live");
        live.transform.position = new Vector3(4, 0, 0);
        var inactive = new GameObject("off", live.transform);
        inactive.SetActive(false);

        var copy = EngineObject.Instantiate(live);
        Assert.True(copy.activeSelf);
        Assert.Equal(new Vector3(4, 0, 0), copy.transform.position);
        Assert.False(copy.transform.GetChild(0).gameObject.activeSelf);

        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(0, 10, 0);
        // The copy keeps its local placement under the given parent: (4, 0, 0) under a parent at
        // (0, 10, 0) lands at (4, 10, 0).
        var underParent = EngineObject.Instantiate(live, parent.transform);
        Assert.Equal(new Vector3(4, 10, 0), underParent.transform.position);
    }

    [Fact]
    public void Component_copy_returns_the_matching_component()
    {
        var live = new GameObject("live");
        live.AddComponent<Holder>();
        var second = live.AddComponent<Holder>();
        // The first Holder keeps amount 0, so reading 2 from the result shows that the second
        // component was matched, not merely the first of that type.
        second.amount = 2;

        var copy = EngineObject.Instantiate(second);
        Assert.Equal(2, copy.amount);
        Assert.NotSame(live, copy.gameObject);
    }

    sealed class Holder : Component
    {
        public GameObject? self;
        public Transform? child;
        public GameObject? outside;
        public List<GameObject> list = [];
        public Transform[] array = [];
        public int[] numbers = [];
        public int amount;
        public Action? listener = () => { };
        [NotCopied] public int notCopied;

        /// <summary>
        /// Holders on a sleeping template do not run this. It runs on their live copies, and on
        /// holders added straight to an active object.
        /// </summary>
        protected override void Awake()
        {
            listener = null;
            notCopied = 0;
        }
    }
}
