using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Offers;

/// <summary>
/// Draws the swinging pointer: UI is laid out without rotation, so the needle is a line of dots
/// from its hub to the multiplier row, placed each frame at the angle of the swinging transform.
/// </summary>
public sealed class SwingNeedle : Component, ILateUpdate
{
    public Transform? Swing;
    public RectTransform[] Dots = [];
    public RectTransform? Head;

    /// <summary>From the hub up to the row's middle line, in canvas units.</summary>
    public float RowHeight;

    public Vector2 Hub;

    /// <summary>Where on the row a needle turned by <paramref name="degrees"/> about z points: a turn to negative angles points right.</summary>
    public static float RowX(float degrees, float rowHeight) => -rowHeight * MathF.Tan(degrees * MathF.PI / 180f);

    public void LateUpdate()
    {
        if (Swing is null)
            return;
        var q = Swing.localRotation;
        var degrees = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        // Canvas y points down: the row is above the hub.
        var tip = Hub + new Vector2(RowX(degrees, RowHeight), -RowHeight);
        for (var i = 0; i < Dots.Length; i++)
            Dots[i].anchoredPosition = Vector2.Lerp(Hub, tip, (i + 1f) / (Dots.Length + 1f));
        Head?.anchoredPosition = tip;
    }
}
