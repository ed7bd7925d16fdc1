using System.Numerics;
using BrikHill.Engine.UI;
using Raylib_cs;
using Image = BrikHill.Engine.UI.Image;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>Draws an image as a plain, optionally rounded, rectangle showing its filled part (sprites are not drawn).</summary>
internal static unsafe class ImagePainter
{
    /// <summary>Automatic segment count: raylib picks one for smooth corners at the radius drawn.</summary>
    const int AutoSegments = 0;

    public static void Draw(Image image, in UiDrawItem item)
    {
        var color = NativeColor.From(item.color);
        if (color.A == 0 || image.fillAmount <= 0f)
            return;
        var rect = item.screenRect;
        var radius = image.cornerRadius * Math.Min(item.pixelScale.X, item.pixelScale.Y);
        if (image.fillMethod == FillMethod.Radial360 && image.fillAmount < 1f)
            DrawRadial(rect, radius, image.radialStartDegrees, image.radialSweepDegrees, color);
        else
            DrawRounded(image.FilledPart(rect), radius, color);
    }

    static void DrawRounded(Rect rect, float radius, Raylib_cs.Color color)
    {
        var shortSide = Math.Min(rect.width, rect.height);
        if (shortSide <= 0f)
            return;
        var native = new Rectangle(rect.x, rect.y, rect.width, rect.height);
        // Raylib's roundness is the radius as a share of half the short side.
        var roundness = Math.Min(1f, 2f * radius / shortSide);
        if (radius < 0.5f)
            RL.DrawRectangleRec(native, color);
        else
            RL.DrawRectangleRounded(native, roundness, AutoSegments, color);
    }

    /// <summary>A pie when the image is round, otherwise the rect cut by the sweep (its corners stay square).</summary>
    static void DrawRadial(Rect rect, float radius, float startDegrees, float sweepDegrees, Raylib_cs.Color color)
    {
        var shortSide = Math.Min(rect.width, rect.height);
        if (shortSide <= 0f)
            return;
        var isRound = 2f * radius >= shortSide && MathF.Abs(rect.width - rect.height) < 1f;
        if (isRound)
        {
            // Raylib measures from the +x axis, clockwise on screen; ours from straight up.
            var from = startDegrees - 90f + Math.Min(0f, sweepDegrees);
            RL.DrawCircleSector(rect.center, shortSide * 0.5f, from, from + Math.Abs(sweepDegrees), AutoSegments, color);
            return;
        }
        Span<Vector2> fan = stackalloc Vector2[RadialFan.MaxPoints];
        var count = RadialFan.Build(rect, startDegrees, sweepDegrees, fan);
        fixed (Vector2* points = fan)
            RL.DrawTriangleFan(points, count, color);
    }
}
