using BrikHill.Engine.Scenes;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Environment;

/// <summary>Marks a level's fixed scenery, which gives way when the environment sets are used.</summary>
public sealed class BackgroundDeactivator : Component
{
    protected override void Start()
    {
        if (BootLoader.Environments.UseNewEnvironmnets)
            gameObject.SetActive(false);
    }
}
