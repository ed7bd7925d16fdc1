using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.Rendering;
using Raylib_cs;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Particles, trails and world texts, after the surfaces: blended, seen from both sides, hidden by surfaces but hiding nothing.</summary>
internal sealed class EffectsPass(FontFace textFace)
{
    readonly WorldTextPainter texts = new(textFace);

    /// <summary>Returns the draw calls made, counting one per kind of effect drawn.</summary>
    public int Draw(RenderWorld world, in ViewPoint view, in DistanceFog fog)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        var calls = 0;
        if (ParticlePainter.Draw(world.particleSystems, view, fog))
            calls++;
        if (TrailPainter.Draw(world.trails, view, fog))
            calls++;
        if (texts.Draw(world.worldTexts, view))
            calls++;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        return calls;
    }
}
