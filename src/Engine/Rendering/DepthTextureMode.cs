namespace BrikHill.Engine.Rendering;

/// <summary>The extra textures a camera can be asked to render.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,

    /// <summary>The depth of what the camera sees.</summary>
    Depth = 1,
}
