namespace BrikHill.Engine.Rendering;

/// <summary>What a camera fills the background with before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>The camera's background colour.</summary>
    SolidColor,

    /// <summary>The sky gradient of <see cref="RenderSettings"/>.</summary>
    Skybox,
}
