using Jitter2.Collision;

namespace BrikHill.Engine.Physics;

/// <summary>
/// Keeps triggers and pairs of ignored layers out of the solver. May run on worker threads: it
/// only reads values the world writes between steps.
/// </summary>
internal sealed class SolverPairFilter(LayerMatrix layers) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape { collider: var a } || proxyB is not IColliderShape { collider: var b })
            return true;
        return !a.solverTrigger && !b.solverTrigger && layers.Collides(a.solverLayer, b.solverLayer);
    }
}
