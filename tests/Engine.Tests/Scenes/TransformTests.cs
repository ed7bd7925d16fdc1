/*
 * Checks that transforms keep local and world values in agreement through moves, turns, scaling
 * and changes of parent, and that activity and parent messages pass down the hierarchy. Each test
 * builds a small hierarchy in a fresh engine and compares placements within a small tolerance, as
 * rotations leave rounding errors.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Scenes;

public sealed class TransformTests : IDisposable
{
    readonly EngineFixture engine = new();

    public void Dispose() => engine.Dispose();

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_follow_the_parent_chain()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Rotations.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent).transform;
        child.localPosition = new Vector3(0, 0, 1);

        // The local offset (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // moved by the parent's 10 to (12, 0, 0).
        Near(new Vector3(12, 0, 0), child.position);
        Near(Vector3.UnitX, child.forward);
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.position));

        parent.position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.position);

        child.position = new Vector3(0, 5, 4);
        // Setting a world position works backwards: (0, 0, 4) from the parent turns back to (-4,
        // 0, 0) and halves to (-2, 0, 0).
        Near(new Vector3(-2, 0, 0), child.localPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_unless_told_not_to()
    {
        var a = new GameObject("a").transform;
        a.position = new Vector3(1, 2, 3);
        var b = new GameObject("b").transform;
        b.position = new Vector3(5, 5, 5);
        b.rotation = Rotations.Euler(0, 45, 0);

        a.SetParent(b);
        Near(new Vector3(1, 2, 3), a.position);
        Assert.Same(b, a.parent);
        Assert.DoesNotContain(a.gameObject, SceneManager.GetActiveScene().GetRootGameObjects());

        // Here the local values are kept instead, so the object may jump in the world. With no
        // parent, local and world positions are the same.
        a.SetParent(null, worldPositionStays: false);
        Near(a.localPosition, a.position);
        Assert.Contains(a.gameObject, SceneManager.GetActiveScene().GetRootGameObjects());
        Assert.Throws<InvalidOperationException>(() => b.SetParent(b));
    }

    [Fact]
    public void Moving_under_an_inactive_parent_deactivates()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var go = new GameObject("go");
        go.transform.SetParent(hidden.transform);
        // Only the state in the hierarchy changes. The object's own flag stays set, which is why
        // it becomes active again on leaving.
        Assert.False(go.activeInHierarchy);
        Assert.True(go.activeSelf);
        go.transform.SetParent(null);
        Assert.True(go.activeInHierarchy);
    }

    [Fact]
    public void Components_in_a_moved_subtree_hear_of_the_new_parent()
    {
        var mover = new GameObject("mover");
        var child = new GameObject("child", mover.transform);
        var onMover = mover.AddComponent<ParentWatcher>();
        var onChild = child.AddComponent<ParentWatcher>();
        var stranger = new GameObject("stranger").AddComponent<ParentWatcher>();

        // The child's direct parent stays the same, yet it must hear once too. The watchers were
        // added after the hierarchy was built, so they count this move alone.
        mover.transform.SetParent(new GameObject("holder").transform);

        Assert.Equal(1, onMover.heard);
        Assert.Equal(1, onChild.heard);
        Assert.Equal(0, stranger.heard);
    }

    sealed class ParentWatcher : Component
    {
        public int heard;

        protected override void OnTransformParentChanged() => heard++;
    }
}
