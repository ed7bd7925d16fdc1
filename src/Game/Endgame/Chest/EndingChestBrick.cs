using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>One piece of the chest under construction: see-through until a delivered brick makes it solid.</summary>
public sealed class EndingChestBrick : Component
{
    public Material? GhostMaterial;
    Material? _defaultMaterial;
    MeshRenderer? _mesh;

    protected override void Awake()
    {
        _mesh = GetComponent<MeshRenderer>();
        _defaultMaterial = _mesh?.sharedMaterial;
    }

    public void SetGhostMaterial(bool enable)
    {
        if (_mesh is not null)
            _mesh.sharedMaterial = enable ? GhostMaterial : _defaultMaterial;
    }
}
