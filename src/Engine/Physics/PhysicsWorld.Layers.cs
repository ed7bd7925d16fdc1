/*
 * Reads and changes which layer pairs collide, and makes a changed rule reach existing contacts by
 * clearing caches, waking bodies and asking for a full overlap search.
 */
namespace BrikHill.Engine.Physics;

internal sealed partial class PhysicsWorld
{
    public bool GetIgnoreLayerCollision(int a, int b) => !layers.Collides(a, b);

    /// <summary>Changes the rule for two layers at once, also for colliders already touching.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if (!layers.Set(a, b, !ignore))
            return;
        foreach (var rb in bodies)
        {
            foreach (var collider in rb.colliders)
            {
                if (collider.solverLayer == a || collider.solverLayer == b)
                {
                    // The cache belongs to the whole body, so one matching collider is enough.
                    rb.body!.ClearContactCache();
                    break;
                }
            }
        }
        WakeAll();
        searchEveryBody = true;
    }
}
