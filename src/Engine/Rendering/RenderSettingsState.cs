using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Rendering;

/// <summary>The scene-wide look of one runtime: distance fog and the sky gradient (see <see cref="RenderSettings"/>).</summary>
public sealed class RenderSettingsState
{
    /// <summary>Whether distant surfaces fade into <see cref="fogColor"/>.</summary>
    public bool fog { get; set; }

    /// <summary>The colour distant surfaces fade into.</summary>
    public Color fogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Distance from the camera where the fog begins (linear fog).</summary>
    public float fogStartDistance { get; set; }

    /// <summary>Distance from the camera where the fog hides everything.</summary>
    public float fogEndDistance { get; set; } = 300f;

    /// <summary>The top of the sky, for cameras that clear with <see cref="CameraClearFlags.Skybox"/>.</summary>
    public Color skyTopColor { get; set; } = new(0.35f, 0.6f, 0.95f);

    /// <summary>The bottom of the sky gradient.</summary>
    public Color skyBottomColor { get; set; } = new(0.85f, 0.9f, 1f);
}
