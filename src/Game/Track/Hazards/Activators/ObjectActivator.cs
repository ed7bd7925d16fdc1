using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Hazards.Activators;

/// <summary>A trigger zone that reveals hidden objects to the first runner through it, then goes.</summary>
public sealed class ObjectActivator : LevelObject, ITriggerable
{
    public GameObject[] ObjectsToActivate { get; set; } = [];

    public override void Initialize()
    {
    }

    public void TriggerEnter(Character runner)
    {
        // Two runners entering in one physics step would both get here before the object goes.
        if (gameObject.isDestroyPending)
            return;
        foreach (var target in ObjectsToActivate)
            target.SetActive(true);
        Destroy(gameObject);
    }

    public void TriggerExit(Character runner)
    {
    }
}
