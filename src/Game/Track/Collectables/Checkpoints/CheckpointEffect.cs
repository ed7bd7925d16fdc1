using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>A checkpoint's burst, set off where the runner passing it is.</summary>
public static class CheckpointEffect
{
    public static void PlayAt(Transform? effect, Vector3 position)
    {
        if (effect is null)
            return;
        effect.position = position;
        effect.GetComponent<ParticleSystem>()?.Play();
    }
}
