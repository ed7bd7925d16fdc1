using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tweens;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>A checkpoint's pair of flags: their look before passing, and their rise up the poles.</summary>
public static class CheckpointFlags
{
    public const float RiseHeight = 4.5f;

    public static void Paint(MeshRenderer[] flagMesh, Material? material)
    {
        foreach (var mesh in flagMesh)
            mesh.sharedMaterial = material;
    }

    /// <summary>Each flag rises in world height and takes the raised look as it arrives.</summary>
    public static void Raise(Transform[] flag, MeshRenderer[] flagMesh, Material? raisedMaterial, float time)
    {
        for (var i = 0; i < flag.Length && i < flagMesh.Length; i++)
        {
            var mesh = flagMesh[i];
            flag[i].TweenMoveY(flag[i].position.Y + RiseHeight, time).OnComplete(() => mesh.sharedMaterial = raisedMaterial);
        }
    }
}
