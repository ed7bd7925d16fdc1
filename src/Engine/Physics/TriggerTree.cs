using Jitter2.Collision;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>
/// The trigger colliders' world boxes in a tree of their own: a moving solid collider looks for
/// triggers near it here, a small tree, instead of among every collider of the level.
/// </summary>
internal sealed class TriggerTree
{
    // Only queried: the tree never pairs its proxies up.
    readonly DynamicTree tree = new(static (_, _) => false);

    public bool isEmpty => tree.Proxies.Count == 0;

    public void Add(Collider trigger)
    {
        var proxy = new TriggerProxy(trigger);
        trigger.triggerProxy = proxy;
        proxy.Fit();
        tree.AddProxy(proxy, false);
    }

    public void Remove(Collider trigger)
    {
        tree.RemoveProxy(trigger.triggerProxy!);
        trigger.triggerProxy = null;
    }

    /// <summary>Follows the trigger's shape after it moved or changed size.</summary>
    public void Refit(TriggerProxy proxy)
    {
        proxy.Fit();
        tree.Update(proxy);
    }

    public void Query(List<IDynamicTreeProxy> hits, in JBoundingBox box) => tree.Query(hits, box);
}

internal sealed class TriggerProxy(Collider collider) : IDynamicTreeProxy
{
    JBoundingBox box;

    public Collider collider { get; } = collider;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => box;

    public void Fit()
    {
        var shape = collider.shape!;
        var body = shape.RigidBody;
        shape.CalculateBoundingBox(body.Orientation, body.Position, out box);
    }
}
