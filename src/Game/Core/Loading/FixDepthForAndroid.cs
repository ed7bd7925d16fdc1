using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core.Loading;

/// <summary>Asks its camera for a depth texture, which some devices leave out unless asked.</summary>
public sealed class FixDepthForAndroid : Component
{
    protected override void Awake()
    {
        if (GetComponent<Camera>() is { } camera)
            camera.depthTextureMode |= DepthTextureMode.Depth;
    }
}
