using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;

namespace BrikHill.Kit.Initialisation;

/// <summary>Finishes the kit's initialisation in the first frame its unscaled time reaches the due moment, then rests.</summary>
internal sealed class KitInitialiser : Component, IUpdate
{
    const double Tolerance = 1e-9;

    double dueAt;
    Action finish = null!;

    public static void Schedule(GameObject host, double delaySeconds, Action finish)
    {
        var initialiser = host.AddComponent<KitInitialiser>();
        initialiser.dueAt = Runtime.Current.Time.unscaledTimeAsDouble + delaySeconds;
        initialiser.finish = finish;
    }

    public void Update()
    {
        if (Runtime.Current.Time.unscaledTimeAsDouble + Tolerance < dueAt)
            return;
        enabled = false;
        finish();
    }
}
