using System.Runtime.InteropServices;

namespace BrikHill.Engine.Rendering;

/// <summary>The drawn renderers that share one mesh and one material: one instanced draw.</summary>
public sealed class RenderBatch
{
    internal readonly List<MeshRenderer> members = [];

    // Where the batch sits in the registry's list, so it leaves in constant time.
    internal int slot = -1;

    /// <summary>The shape every member draws.</summary>
    public Mesh mesh { get; internal set; } = null!;

    /// <summary>The material every member draws with.</summary>
    public Material material { get; internal set; } = null!;

    /// <summary>In no fixed order; each one's <see cref="MeshRenderer.isVisible"/> says whether to draw it this frame.</summary>
    public ReadOnlySpan<MeshRenderer> renderers => CollectionsMarshal.AsSpan(members);

    /// <summary>How many renderers draw in it.</summary>
    public int count => members.Count;
}
