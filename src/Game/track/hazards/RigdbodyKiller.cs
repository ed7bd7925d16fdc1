using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Hazards;

/// <summary>Clears away bricks knocked off a stack: any brick falling into its volume is switched off.</summary>
public sealed class RigdbodyKiller : Component, ITriggerEnterListener
{
    public const string BrickTag = "Brick";

    public void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(BrickTag))
            other.gameObject.SetActive(false);
    }
}
