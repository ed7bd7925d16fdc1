using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Services.Config;

/// <summary>Swaps a group of scene objects for its test variant in cohort "NoTails1xOnGround", before anything sees a frame of them.</summary>
public sealed class ABTestSceneObjects : Component
{
    public List<GameObject> originalObjects = [];

    public List<GameObject> testObjects = [];

    protected override void Start()
    {
        if (!Cohort.Is(Constants.AB.ABTest_1))
            return;
        SetAllActive(originalObjects, false);
        SetAllActive(testObjects, true);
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
