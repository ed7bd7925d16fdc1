using BrikHill.Engine.Scenes;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Generation;

/// <summary>Scene switches for easier start levels: shows one set of objects and hides the other when the configuration asks for it.</summary>
public sealed class EasierLevelObjects : Component
{
    public List<GameObject> ObjectsToDeactivate = [];
    public List<GameObject> ObjectsToActivate = [];

    protected override void Start()
    {
        var easier = BootLoader.GeneralConfig.EasierStartLevels;
        SetAllActive(ObjectsToActivate, easier);
        SetAllActive(ObjectsToDeactivate, !easier);
    }

    static void SetAllActive(List<GameObject> objects, bool active)
    {
        foreach (var target in objects)
        {
            if (target.IsAlive())
                target.SetActive(active);
        }
    }
}
