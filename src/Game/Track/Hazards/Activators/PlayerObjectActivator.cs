using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Track.Hazards.Activators;

/// <summary>The hand-made levels' activator: reveals its objects when the player's collider enters, then goes.</summary>
public sealed class PlayerObjectActivator : Component, ITriggerEnterListener
{
    public GameObject[] ObjectsToActivate { get; set; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (gameObject.isDestroyPending || !other.CompareTag(RunnerFactory.PlayerTag))
            return;
        foreach (var target in ObjectsToActivate)
            target.SetActive(true);
        Destroy(gameObject);
    }
}
