using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>Light from far away along its object's +Z, with the ambient light that fills the shade. The backend uses the first enabled one.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>The light's colour, before <see cref="intensity"/>.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Multiplies the colour: 0 dark, 1 as given.</summary>
    public float intensity { get; set; } = 1f;

    /// <summary>The light every surface gets wherever it faces.</summary>
    public Color ambientColor { get; set; } = new(0.4f, 0.4f, 0.4f);

    /// <summary>Whether renderers that cast shadows do so from this light.</summary>
    public bool shadows { get; set; } = true;

    /// <summary>Where the light travels, in world space.</summary>
    public Vector3 direction => transform.forward;

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    protected override void OnEnable() => world.lightRoster.Add(this);

    protected override void OnDisable() => world.lightRoster.Remove(this);
}
