using BrikHill.Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// The light's depth in a depth texture of its own framebuffer, drawn each frame between
/// <see cref="Begin"/> and <see cref="End"/>, then sampled by the surface shader. Back faces are
/// drawn into it, so a lit face is never compared with itself.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Texels along each side.</summary>
    public const int Size = 2048;

    /// <summary>The texture unit the surface shader samples the map from, clear of the material's own maps.</summary>
    public const int TextureSlot = 10;

    readonly uint depthTexture;
    readonly uint framebuffer;
    uint target;
    int targetWidth, targetHeight;

    public ShadowMap()
    {
        depthTexture = Rlgl.LoadTextureDepth(Size, Size, false);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        isReady = depthTexture != 0 && Rlgl.FramebufferComplete(framebuffer);
        if (!isReady)
            Log.Error("The shadow map's framebuffer could not be made; the scene is drawn without shadows.");
    }

    /// <summary>False when the driver refused the framebuffer; nothing throws shadows then.</summary>
    public bool isReady { get; }

    /// <summary>Starts drawing casters into the map as the light sees <paramref name="volume"/>. Call outside any 3D mode.</summary>
    public void Begin(in ShadowVolume volume)
    {
        target = Rlgl.GetActiveFramebuffer();
        (targetWidth, targetHeight) = GlState.TargetSize();
        RL.BeginMode3D(GlState.Placeholder);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        GlState.SetMatrices(volume.view, volume.projection);
        GlState.CullFrontFaces();
    }

    /// <summary>Returns to the render target and viewport drawn into before, and binds the map for the surfaces.</summary>
    public void End()
    {
        GlState.CullBackFaces();
        Rlgl.EnableFramebuffer(target);
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        RL.EndMode3D();
        Bind(depthTexture);
    }

    /// <summary>Takes the map off its texture unit once the frame's surfaces are drawn.</summary>
    public static void Unbind() => Bind(0);

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depthTexture);
    }

    static void Bind(uint texture)
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        if (texture == 0)
            Rlgl.DisableTexture();
        else
            Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
