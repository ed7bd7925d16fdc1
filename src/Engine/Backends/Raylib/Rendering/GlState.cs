using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// The GL state the passes change. Passes run inside BeginMode3D and EndMode3D, which save and
/// restore the 2D matrices around them, and replace the camera they were given straight away.
/// </summary>
internal static class GlState
{
    /// <summary>Any valid camera for BeginMode3D; its matrices are overwritten at once.</summary>
    public static readonly Camera3D Placeholder = new(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective);

    /// <summary>
    /// The size in pixels of what is drawn into: the render texture in use, else the window. Rlgl
    /// keeps its framebuffer size from the window's start until a render texture is used, so after
    /// a resize only the window's render size is right.
    /// </summary>
    public static (int Width, int Height) TargetSize() =>
        Rlgl.GetActiveFramebuffer() == 0
            ? (RL.GetRenderWidth(), RL.GetRenderHeight())
            : (Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());

    /// <summary>What the next draws see: <paramref name="view"/> and <paramref name="projection"/> in System.Numerics form.</summary>
    public static void SetMatrices(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Rlgl.SetMatrixProjection(ViewMatrices.ToRaylib(projection));
        Rlgl.SetMatrixModelView(ViewMatrices.ToRaylib(view));
    }

    /// <summary>Whatever is drawn next, clears included, lands only inside <paramref name="area"/>; what is queued is drawn first.</summary>
    public static void ClipTo(in PixelArea area, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.x, area.GlY(targetHeight), area.width, area.height);
    }

    /// <summary>3D views fill <paramref name="area"/> instead of the whole target; what is queued is drawn first.</summary>
    public static void ViewInto(in PixelArea area, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(area.x, area.GlY(targetHeight), area.width, area.height);
    }

    /// <summary>Back to drawing over the whole target, as the UI and the next camera's shadow map expect.</summary>
    public static void DrawIntoWhole(int targetWidth, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    /// <summary>Draws only back faces, for shells and the shadow map, until <see cref="CullBackFaces"/>.</summary>
    public static void CullFrontFaces() => Rlgl.SetCullFace(0);

    /// <summary>Raylib's usual culling: only front faces are drawn.</summary>
    public static void CullBackFaces() => Rlgl.SetCullFace(1);
}
