using BrikHill.Engine.Scenes;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Generation;

/// <summary>Scene switches for easier start levels: shows one set of objects and hides the other when the configuration asks for it.</summary>
public sealed class EasierLevelObjects : Component
{
    public List<GameObject> _objectsToDeactivate = [];
    public List<GameObject> _objectsToActivate = [];

    protected override void Start()
    {
        var easier = BootLoader.GeneralConfig.EasierStartLevels;
        SetAllActive(_objectsToActivate, easier);
        SetAllActive(_objectsToDeactivate, !easier);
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
