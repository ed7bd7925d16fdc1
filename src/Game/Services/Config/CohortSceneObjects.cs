using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Services.Config;

/// <summary>Swaps a group of scene objects for its test variant in cohort "NoTails1xOnGround", before anything sees a frame of them.</summary>
public sealed class CohortSceneObjects : Component
{
    public List<GameObject> OriginalObjects = [];

    public List<GameObject> TestObjects = [];

    protected override void Start()
    {
        if (!Cohort.Is(Cohorts.NoTailsOnGround))
            return;
        SetAllActive(OriginalObjects, false);
        SetAllActive(TestObjects, true);
    }

    // Authored groups may hold references to objects removed from the scene since.
    static void SetAllActive(List<GameObject> objects, bool active)
    {
        foreach (var item in objects)
        {
            if (item.IsAlive())
                item.SetActive(active);
        }
    }
}
