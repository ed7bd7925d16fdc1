using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>One piece of the chest under construction: see-through until a delivered brick makes it solid.</summary>
public sealed class EndingChestBrick : Component
{
    public Material? GhostMaterial;
    Material? solidMaterial;
    MeshRenderer? mesh;

    protected override void Awake()
    {
        mesh = GetComponent<MeshRenderer>();
        solidMaterial = mesh?.sharedMaterial;
    }

    public void SetGhostMaterial(bool enable)
    {
        if (mesh is not null)
            mesh.sharedMaterial = enable ? GhostMaterial : solidMaterial;
    }
}
