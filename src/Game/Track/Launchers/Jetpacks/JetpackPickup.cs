using BrikHill.Engine.Scenes;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Track.Launchers.Jetpacks;

/// <summary>
/// A jetpack pickup's cohort switch: the pickup is there only in the "JetPack" cohort, and the
/// "LevelFinishWithSkin" cohort also clears away the objects listed with it. Picking it up is the
/// runner's own collision detector's business.
/// </summary>
public sealed class JetpackPickup : Component
{
    public List<GameObject> ObjectsToDeactivate { get; set; } = [];

    protected override void Start()
    {
        if (!Cohort.Is(Cohorts.JetPack))
            gameObject.SetActive(false);
        if (!Cohort.Is(Cohorts.LevelFinishWithSkin))
            return;
        foreach (var other in ObjectsToDeactivate)
            other.SetActive(false);
    }
}
