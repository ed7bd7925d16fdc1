using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's place. It is drawn while enabled on an active
/// object with both a mesh and a material; drawn renderers sharing mesh and material form one
/// <see cref="RenderBatch"/>. Reading <see cref="material"/> gives the renderer its own copy of
/// the shared material the first time (later reads return that copy), so changing it changes
/// this renderer only; <see cref="sharedMaterial"/> never copies.
/// </summary>
public sealed class MeshRenderer : Component
{
    Mesh? meshField;
    Material? materialField;

    // Copies of this renderer make their own instance on first use rather than share this one's.
    [NotCopied]
    bool ownsMaterial;

    [NotCopied]
    internal RenderBatch? batch;

    [NotCopied]
    internal int batchSlot = -1;

    [NotCopied]
    internal int visibilitySlot = -1;

    /// <summary>The shape drawn; null draws nothing.</summary>
    public Mesh? mesh
    {
        get => meshField;
        set
        {
            meshField = value;
            Regroup();
        }
    }

    /// <summary>The material as given, shared with every renderer that has it.</summary>
    public Material? sharedMaterial
    {
        get => materialField;
        set
        {
            materialField = value;
            ownsMaterial = false;
            Regroup();
        }
    }

    /// <summary>This renderer's own material, copied from the shared one on first read; setting it makes the given material this renderer's own.</summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial || materialField is null)
            {
                materialField = materialField is null ? new Material() : new Material(materialField) { name = $"{materialField.name} (Instance)" };
                ownsMaterial = true;
                Regroup();
            }
            return materialField;
        }
        set
        {
            materialField = value;
            ownsMaterial = true;
            Regroup();
        }
    }

    /// <summary>Whether it throws a shadow from the directional light.</summary>
    public bool castShadows { get; set; } = true;

    /// <summary>Whether shadows fall on it.</summary>
    public bool receiveShadows { get; set; } = true;

    /// <summary>Whether the main camera saw it at the last visibility pass (the end of the frame).</summary>
    [field: NotCopied]
    public bool isVisible { get; internal set; }

    /// <summary>The mesh's bounds around the object as it is placed now, in world space.</summary>
    public Bounds bounds =>
        meshField is null ? new Bounds(transform.position, default) : meshField.bounds.Transformed(transform.localToWorldMatrix);

    /// <summary>The batch it is drawn in; null while not drawn.</summary>
    public RenderBatch? renderBatch => batch;

    internal bool isDrawn => meshField is not null && materialField is not null && isActiveAndEnabled && !isDestroyed;

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    protected override void OnEnable() => Regroup();

    protected override void OnDisable() => Regroup();

    void Regroup()
    {
        if (gameObject is not null)
            world.Place(this);
    }
}
