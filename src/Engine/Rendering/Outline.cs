using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>Draws a line of <see cref="color"/> around the mesh renderers of its object and its children while enabled.</summary>
public sealed class Outline : Component
{
    /// <summary>The line's colour.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Thickness in pixels.</summary>
    public float width { get; set; } = 2f;

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    protected override void OnEnable() => world.outlineRoster.Add(this);

    protected override void OnDisable() => world.outlineRoster.Remove(this);
}
