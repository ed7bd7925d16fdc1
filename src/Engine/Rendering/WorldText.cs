using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// A label placed in the world at its object, in the plane of its object's X and Y, read from
/// the -Z side (like <see cref="Mesh.quad"/>), scaled with the object; or turned to face the camera.
/// </summary>
public sealed class WorldText : Component
{
    /// <summary>What it reads; line breaks start new lines.</summary>
    public string text { get; set; } = "";

    /// <summary>The height of a line in world units, before the object's scale.</summary>
    public float fontSize { get; set; } = 1f;

    /// <summary>The letters' fill.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>The colour around the letters.</summary>
    public Color outlineColor { get; set; } = Color.black;

    /// <summary>The outline's thickness as a share of <see cref="fontSize"/>; 0 draws none.</summary>
    public float outlineWidth { get; set; }

    /// <summary>Turns the label to face the camera wherever its object points.</summary>
    public bool faceCamera { get; set; }

    /// <summary>Where the lines sit across the origin.</summary>
    public WorldTextAlignment alignment { get; set; } = WorldTextAlignment.Center;

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    protected override void OnEnable() => world.textRoster.Add(this);

    protected override void OnDisable() => world.textRoster.Remove(this);
}
