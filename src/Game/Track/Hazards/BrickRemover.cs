using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;

namespace BrikHill.Game.Track.Hazards;

/// <summary>Clears away bricks knocked off a stack: any brick falling into its volume is switched off.</summary>
public sealed class BrickRemover : Component, ITriggerEnterListener
{
    public const string BrickTag = "Brick";

    public void OnTriggerEnter(Collider other)
    {
        // A brick picked up off the track keeps its loose-brick tag on the stack and when knocked off.
        if (other.CompareTag(BrickTag) || other.CompareTag(BricksPiece.Tag))
            other.gameObject.SetActive(false);
    }
}
