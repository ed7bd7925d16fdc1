using System.Numerics;

namespace BrikHill.Engine.Rendering;

/// <summary>A texture slot of a material: the texture's name (null: none) and how its coordinates are moved and repeated.</summary>
public readonly record struct MaterialTexture(string? name, Vector2 offset, Vector2 scale)
{
    /// <summary>An empty slot, neither moved nor repeated.</summary>
    public static readonly MaterialTexture None = new(null, Vector2.Zero, Vector2.One);
}
